namespace Brookmere.Game;

/// <summary>The units in which lengths are shown.</summary>
public enum eStandardUnit
{
    Meter = 0,
    Inch_Yard = 1,
    Num = 2,
}
