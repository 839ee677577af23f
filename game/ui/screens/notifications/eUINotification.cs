/*
 * Keys the badge flags; Catalog has its own badge picture, the others share the normal one.
 */
namespace Brookmere.Game;

public enum eUINotification
{
    None = 0,
    Map = 1,
    Catalog = 2,
}
