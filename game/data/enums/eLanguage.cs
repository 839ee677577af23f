namespace Brookmere.Game;

/// <summary>In the order of the string table's columns.</summary>
public enum eLanguage
{
    Kr = 0,
    En = 1,
    Jp = 2,
    Cn = 3,
    Tw = 4,
    Vn = 5,
    Th = 6,
    Ru = 7,
    Id = 8,
    Es = 9,
    Pt = 10,
    De = 11,
    Tr = 12,
}
