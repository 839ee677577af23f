/*
 * Names the causes of a failed catch; None is the default value.
 */
namespace Brookmere.Game;

public enum eFishingFailReason
{
    None = 0,
    Tension = 1,
    FishLine = 2,
    Hook = 3,
}
