namespace Brookmere.Game;

/// <summary>The side of the grip where the reel sits.</summary>
public enum eReelPosition
{
    Left = 1,
    Right = 2,
}
