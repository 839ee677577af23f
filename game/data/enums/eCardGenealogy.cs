/*
 * Ranks combinations so that a greater value is a stronger hand; Num counts the members before it.
 */
namespace Brookmere.Game;

/// <summary>Card combinations, weakest first.</summary>
public enum eCardGenealogy
{
    None = 0,
    OnePair = 1,
    TwoPair = 2,
    ThreeFull = 3,
    Straight = 4,
    Flush = 5,
    FullHouse = 6,
    FourOfAKind = 7,
    StraightFlush = 8,
    RoyalFlush = 9,
    Num = 10,
}
