namespace Brookmere.Game;

/// <summary>Rows of the constant table.</summary>
public enum eConstant
{
    ShowSweepHandFishingCount = 1,
    NextReservationFishingCount = 2,
    FishingSuccessOpenCrossAppCount = 3,
}
