namespace Brookmere.Game;

/// <summary>What opened a swipe attack.</summary>
public enum eSweep
{
    Fever = 0,
    Jump = 1,
}
