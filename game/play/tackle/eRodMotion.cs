namespace Brookmere.Game;

/// <summary>The names of the rod's animation states, and the values of the parameter that asks for them.</summary>
public enum eRodMotion
{
    idle01,
    idle02,
    casting,
    hook,
    fight_def,
    fight_reverse,
    landing,
    fight_not_touch,
}
