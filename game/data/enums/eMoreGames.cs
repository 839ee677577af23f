/*
 * Identifies a MoreGamesRow, whose parse casts the cell's number; values jump from 4 to 100.
 */
namespace Brookmere.Game;

public enum eMoreGames
{
    None = 0,
    Vantorel = 1,
    Pirouelle = 2,
    Grimsnare = 3,
    Brickvane = 4,
    Tarnwick = 100,
    FacebookLike = 101,
}
