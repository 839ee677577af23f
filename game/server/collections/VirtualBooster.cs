/*
 * Tracks until when one type of booster runs. setActive sets the end from the activeTime in the
 * booster table, isActive asks whether that end is still ahead, and limitActiveTime checks a
 * stored end against the same row.
 */
namespace Brookmere.Game;

public sealed class VirtualBooster
{
    private eBooster m_type;
    private long m_endTime;

    public VirtualBooster() { }

    public VirtualBooster(eBooster type) => m_type = type;

    public VirtualBooster(VirtualBooster booster)
    {
        m_type = booster.m_type;
        m_endTime = booster.m_endTime;
    }

    public eBooster type => m_type;

    /// <summary>In ticks; 0 when it was never activated.</summary>
    public long endTime => m_endTime;

    public VirtualBooster copy() => new(this);

    public bool isActive() => SystemHelper.isCoolTime(m_endTime);

    /// <summary>
    /// The old end time is not read, so activating a running booster replaces the time left instead
    /// of adding to it. A type without a table row leaves the end as it was.
    /// </summary>
    public void setActive()
    {
        if (GameTableManager.instance.getTable<BoosterTable>(eTable.Booster).getRow(m_type) is { } row)
            m_endTime = SystemHelper.getCoolTime(row.activeTime);
    }

    /// <summary>
    /// Returns false without touching the end time when the type has no row. Otherwise
    /// limitCoolTime gets the field by reference and can change it in place.
    /// </summary>
    public bool limitActiveTime() => GameTableManager.instance.getTable<BoosterTable>(eTable.Booster).getRow(m_type) is { } row
        && SystemHelper.limitCoolTime(ref m_endTime, row.activeTime);
}
