namespace Brookmere.Game;

/// <summary>Rarity of a fish; the value is its number of stars.</summary>
public enum eFishGrade
{
    None = 0,
    Grade_D = 1,
    Grade_C = 2,
    Grade_B = 3,
    Grade_A = 4,
    Grade_S = 5,
    Grade_SS = 6,
    Grade_SSS = 7,
    Max = Grade_SSS,
}
