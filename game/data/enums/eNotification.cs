/*
 * Numbers the notification kinds, with 0 kept for none.
 */
namespace Brookmere.Game;

/// <summary>Local notifications.</summary>
public enum eNotification
{
    None = 0,
    DailyBonus = 1,
    InduceLogin = 2,
}
