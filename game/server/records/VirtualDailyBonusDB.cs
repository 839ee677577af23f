namespace Brookmere.Game;

/// <summary>A reservation moves the daily bonus along its chain; without one the chain starts again.</summary>
public sealed class VirtualDailyBonusDB : GameVirtualDB, ITimedRecord
{
    private long m_reservationTick;
    private long m_receivedTick;
    private int m_reservationId;

    public override eVirtualDB key => eVirtualDB.DAILYBONUS;
    public long reservationTick => m_reservationTick;
    public long receivedTick => m_receivedTick;

    public void checkPassedReservationDate()
    {
        var passedHours = (Clock.Now.Ticks - m_reservationTick) / TimeSpan.TicksPerHour;
        if (passedHours >= Constants.DAILY_BONUS_RESERVATION_PASSED_HOUR)
            m_reservationTick = 0;
    }

    public bool isReserved() => m_reservationId != 0 && m_reservationTick != 0;

    /// <summary>The bonus row that is due.</summary>
    public int getReservationId() => isReserved() ? m_reservationId : 1;

    public void setReservation(int dailyBonusId)
    {
        m_reservationId = dailyBonusId;
        m_reservationTick = Clock.Now.Ticks;
    }

    public void setReceive() => m_receivedTick = Clock.Now.Date.Ticks;

    public bool isReceived() => m_receivedTick != 0 && m_receivedTick >= Clock.Now.Date.Ticks;

    /// <summary>A day ahead is left alone: that happens to a traveller, and the bonus must not be paid twice for it.</summary>
    public bool limitWaits()
    {
        if (m_receivedTick <= Clock.Now.Date.AddDays(1).Ticks)
            return false;
        setReceive();
        return true;
    }
}
