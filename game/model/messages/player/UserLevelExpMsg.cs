/*
 * Writes a level and experience into the user's mirror, then updates the top bar and the base
 * mission reward.
 */
namespace Brookmere.Game;

public sealed class UserLevelExpMsg : Msg
{
    private readonly int m_level;
    private readonly long m_exp;

    public UserLevelExpMsg(int priority, float delay) : base(priority, delay) { }

    public UserLevelExpMsg(int level, long exp)
    {
        m_level = level;
        m_exp = exp;
    }

    public override void action()
    {
        // Read before setLevelExp overwrites it, since the top bar takes both the old and the new
        // level.
        var oldLevel = User.instance.level;
        User.instance.setLevelExp(m_level, m_exp);
        MsgTargets.sceneUI?.top.setLevelExp(oldLevel, m_level, m_exp);
        MsgTargets.sceneUI?.idleButtons.refreshBaseMissionReward();
    }
}
