/*
 * Holds the drawn amount, whether it was drawn, and when the wait ends. setCoolTime begins a new
 * round and setSpin records its draw, so they are called in that order.
 */
namespace Brookmere.Game;

/// <summary>The repeated advertisement reward. Its amount is drawn once per cool time, so reopening it changes nothing.</summary>
public sealed class VirtualAdsTimesRewardDB : GameVirtualDB, ITimedRecord
{
    private int m_itemCount;
    private long m_coolTime;
    private bool m_isSpined;

    public override eVirtualDB key => eVirtualDB.ADSTIMESREWARD;
    public int itemCount => m_itemCount;
    public long coolTime => m_coolTime;
    public bool isSpined => m_isSpined;

    public void setCoolTime(long coolTime)
    {
        Console.assert(coolTime > 0, "Invalid coolTime {0}", coolTime);
        // Allows a new draw; m_itemCount keeps the old amount until setSpin replaces it, so
        // isSpined tells whether it is current.
        m_isSpined = false;
        m_coolTime = Clock.Now.AddSeconds(coolTime).Ticks;
    }

    public void setSpin(int itemCount)
    {
        Console.assert(itemCount > 0, "Invalid itemCount {0}", itemCount);
        m_isSpined = true;
        m_itemCount = itemCount;
    }

    public bool limitWaits() =>
        SystemHelper.limitCoolTime(ref m_coolTime, tables.getRow<AdsTimesRewardRow>(eTable.AdsTimesReward, 1)!.coolTime);
}
