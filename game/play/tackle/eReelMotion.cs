namespace Brookmere.Game;

/// <summary>The names of the reel's animation states.</summary>
public enum eReelMotion
{
    idle01,
    idle02,
    casting,
    hook,
    attack_left,
    attack_right,
    fight_def,
    fight_left,
    fight_right,
    landing,
}
