namespace Brookmere.Game;

public class GameLevelTable : Table<GameLevelRow>
{
    private int m_maxLevel;

    /// <summary>The row of the level that the client's mirror of the player holds.</summary>
    public static GameLevelRow playerRow
    {
        get
        {
            int level = User.instance.level;
            return GameTableManager.instance.getRow<GameLevelRow>(eTable.GameLevel, level)
                ?? throw new KeyNotFoundException($"The level table has no row for level {level}");
        }
    }

    public int maxLevel => m_maxLevel;

    protected override void loadDone()
    {
        base.loadDone();
        m_maxLevel = rows.Select(row => row.level).DefaultIfEmpty().Max();
    }
}
