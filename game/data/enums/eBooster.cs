/*
 * Numbers the booster kinds; None is the default value 0.
 */
namespace Brookmere.Game;

public enum eBooster
{
    None = 0,
    Exp = 1,
    Gold = 2,
}
