namespace Brookmere.Game;

/// <summary>The names of a fish's animation states, and the values of the parameter that asks for them.</summary>
public enum eFishMotion
{
    struggle = 1,
    move = 2,
    jump = 3,
}
