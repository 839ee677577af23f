/*
 * Plays a sound and switches a sweep on or off in the scene UI.
 */
namespace Brookmere.Game;

/// <summary>Opens or closes a swipe attack.</summary>
public sealed class ActiveSweepMsg : Msg
{
    private readonly bool m_isActive;
    private readonly eSweep m_sweep;

    public ActiveSweepMsg(int priority, float delay) : base(priority, delay) { }

    public ActiveSweepMsg(bool isActive, eSweep sweep)
    {
        m_isActive = isActive;
        m_sweep = sweep;
    }

    public override void action()
    {
        // The sound does not depend on the scene UI, so it plays even when none is on screen.
        GameSoundManager.instance.playOneShot(eSoundId.FeverMax);
        MsgTargets.sceneUI?.setActiveSweep(m_isActive, m_sweep);
    }
}
