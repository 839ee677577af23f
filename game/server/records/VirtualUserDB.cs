/*
 * Holds the player's level and the experience gathered within it. addExp is the path that turns
 * experience into levels, while the property setters store values without any level-up.
 */
namespace Brookmere.Game;

public sealed class VirtualUserDB : GameVirtualDB
{
    private int m_level;
    private long m_exp;

    public override eVirtualDB key => eVirtualDB.USER;
    public int level { get => m_level; set => m_level = value; }

    /// <summary>The experience within the level. At the last level it keeps growing.</summary>
    public long exp { get => m_exp; set => m_exp = value; }

    public override void initialize() => m_level = 1;

    public override bool isSound() => tables.existRow(eTable.GameLevel, m_level);

    public void addExp(long exp)
    {
        try
        {
            // On overflow the assignment does not happen, so the old experience stays and no level
            // is gained.
            m_exp = checked(m_exp + exp);
        }
        catch (OverflowException e)
        {
            Console.warning("max exp exception : {0}", e.Message);
            return;
        }

        var levels = GameTableManager.instance.getTable<GameLevelTable>(eTable.GameLevel);
        // One gain can pass several levels. If level 1 needs 100 and level 2 needs 150, a gain of
        // 270 from zero leaves level 3 with 20. The loop ends at the last level or at a missing
        // row.
        while (m_level < levels.maxLevel && levels.getRow(m_level) is GameLevelRow row && m_exp >= row.needExp)
        {
            m_exp -= row.needExp;
            m_level++;
            FirebaseAnalyticsManager.instance.eventLevelUp(m_level);
        }
    }

    public void test()
    {
        const int gain = 1000000;
        Console.trace("level {0}, exp {1}, addExp {2},", m_level, m_exp, gain);
        addExp(gain);
        Console.trace("level {0}, exp {1}", m_level, m_exp);
    }
}
