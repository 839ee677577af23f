/*
 * Holds the roulette's state between requests: the wait until the next spin, a prize still to be
 * collected, and the day's advertisement spins. checkAdsFree must run before the spins are used,
 * since it grants them.
 */
namespace Brookmere.Game;

public sealed class VirtualRouletteDB : GameVirtualDB, ITimedRecord
{
    private long m_coolTime;
    private int m_rouletteItemId;
    /// <summary>
    /// Midnight of the day of the last refill, in ticks.
    /// </summary>
    private long m_adsFreeDateTick;
    private int m_lastAdsFreeCount;

    public override eVirtualDB key => eVirtualDB.ROULETTE;
    public long coolTime => m_coolTime;

    /// <summary>The prize that was drawn and not yet collected; 0 for none.</summary>
    public int rouletteItemId { get => m_rouletteItemId; set => m_rouletteItemId = value; }

    /// <summary>The advertisement spins left today.</summary>
    public int lastAdsFreeCount => m_lastAdsFreeCount;

    public void setCoolTime(int coolTime) => m_coolTime = SystemHelper.getCoolTime(coolTime);

    /// <summary>Refills the advertisement spins once a day.</summary>
    public bool checkAdsFree(int adsFreeCount)
    {
        Console.assert(adsFreeCount > 0, "Invalid ads free count {0}", adsFreeCount);
        var today = Clock.Now.Date.Ticks;
        if (m_adsFreeDateTick == today)
            return false;

        m_adsFreeDateTick = today;
        // Assigned, not added, so unused spins do not carry over: with 2 left and 5 a day, the new
        // day starts at 5.
        m_lastAdsFreeCount = adsFreeCount;
        return true;
    }

    public void useAdsFreeCount()
    {
        if (m_lastAdsFreeCount > 0)
            m_lastAdsFreeCount--;
        else
            Console.error("Failed useAdsFreeCount");
    }

    /// <summary>
    /// The field goes by reference so that the helper can shorten a wait, measured against the cool
    /// time of Roulette row 1.
    /// </summary>
    public bool limitWaits() =>
        SystemHelper.limitCoolTime(ref m_coolTime, tables.getRow<RouletteRow>(eTable.Roulette, 1)!.coolTime);
}
