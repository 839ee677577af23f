namespace Brookmere.Game;

/// <summary>The mirror's current fishing turn, and the counters of this run's turns.</summary>
public sealed class Fishing
{
    private long m_fightStartTick;
    private float m_fishCurHp;
    private float m_fishMaxHp;

    public int castingPercentRowId { get; set; }
    public int fishId { get; set; }

    /// <summary>In centimetres.</summary>
    public float fishSize { get; set; }
    public eFishingFailReason fishingFailReason { get; set; } = eFishingFailReason.FishLine;
    public int fishingCount { get; set; }

    /// <summary>The retries of the current turn.</summary>
    public int retryCount { get; set; }
    public int todayFishingCount { get; set; }

    /// <summary>The cross-promotion offer after a catch is due.</summary>
    public bool isShowFishingSuccessCrossApp { get; set; }

    /// <summary>Failed turns, counted towards the next interstitial advertisement.</summary>
    public int failCount { get; set; }

    /// <summary>Finished catches, counted towards the next interstitial advertisement.</summary>
    public int sellOrPutInAquariumCount { get; set; }

    public void saveFightStartTime() => m_fightStartTick = Clock.Now.Ticks;

    public void resetFightStartTime() => m_fightStartTick = 0;

    /// <summary>The whole seconds since the fight began; 0 when there was none.</summary>
    public int getFightTime() =>
        m_fightStartTick == 0 ? 0 : (int)Math.Max(0, (Clock.Now.Ticks - m_fightStartTick) / TimeSpan.TicksPerSecond);

    public void resetFishHp() => setFishHp(100, 100);

    public void setFishHp(float curHp, float maxHp)
    {
        m_fishCurHp = curHp;
        m_fishMaxHp = maxHp;
    }

    /// <summary>The hit points that the fish had left when the fight ended, in percent.</summary>
    public float getFishHpRate() => m_fishMaxHp > 0 ? m_fishCurHp / m_fishMaxHp * 100 : 0;
}
