/*
 * Names the colours that CardRow.parse casts from a cell's number.
 */
namespace Brookmere.Game;

public enum eCardColor
{
    None = 0,
    Black = 1,
    Red = 2,
}
