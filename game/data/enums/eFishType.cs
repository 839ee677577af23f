/*
 * Tells ordinary species from bosses; FishModelRow.parse casts it from a number.
 */
namespace Brookmere.Game;

public enum eFishType
{
    None = 0,
    Normal = 1,
    Boss = 2,
}
