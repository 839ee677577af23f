/*
 * Names vibration rows by their ids, so a number changed here must change in the table too.
 */
namespace Brookmere.Game;

/// <summary>Rows of the vibration table.</summary>
public enum eVibrationId
{
    None = 0,
    Casting = 1,
    CastingJump = 2,
    Hook = 3,
    FightStart = 4,
    FightRun = 5,
    Landing = 6,
    FishLineBroken = 7,
    ClickFishStruggle = 8,
    TensionMinMax = 9,
    Swipe = 10,
}
