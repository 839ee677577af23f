namespace Brookmere.Game;

/// <summary>A reservation moves the daily bonus along its chain; without one the chain starts again.</summary>
public sealed class VirtualDailyBonusDB : GameVirtualDB
{
    const int ReservationHours = 48;

    long m_reservationTick;
    long m_receivedTick;
    int m_reservationId;

    public override eVirtualDB key => eVirtualDB.DAILYBONUS;
    public long reservationTick => m_reservationTick;
    public long receivedTick => m_receivedTick;

    public void checkPassedReservationDate()
    {
        if (m_reservationTick != 0 && (Clock.Now.Ticks - m_reservationTick) / TimeSpan.TicksPerHour >= ReservationHours)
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
}
