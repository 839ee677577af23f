namespace Brookmere.Game;

/// <summary>The value is also the item id of the currency.</summary>
public enum eCurrency
{
    None = 0,
    Gold = 1,
    Diamond = 2,
}
