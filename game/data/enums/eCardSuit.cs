/*
 * Names the suits that CardRow.parse casts from a cell's number.
 */
namespace Brookmere.Game;

public enum eCardSuit
{
    None = 0,
    Spade = 1,
    Heart = 2,
    Diamond = 3,
    Club = 4,
}
