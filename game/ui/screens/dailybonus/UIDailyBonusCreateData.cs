namespace Brookmere.Game;

public class UIDailyBonusCreateData : GameUIWindowCreateData
{
    /// <summary>Today's bonus was reserved yesterday.</summary>
    public bool isReserved;

    /// <summary>The row to receive.</summary>
    public int reservationId;

    /// <summary>Above 0, the window offers to reserve that row instead.</summary>
    public int nextReservationId;
}
