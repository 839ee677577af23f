namespace Brookmere.Game;

/// <summary>Kinds of things a player can own.</summary>
public enum eItem
{
    None = 0,
    Currency = 1,
    Rod = 2,
    Reel = 3,
    FishLine = 4,
    FishBait = 5,
}
