namespace Brookmere.Game;

/// <summary>What the hooked fish is doing.</summary>
public enum eFishState
{
    None = 0,
    Run = 1,
    Groggy = 2,
    Provoke = 3,
    Crazy = 4,
    HardCrazy = 5,
    Jump = 6,
    Dive = 7,
    Invincible = 8,
    Landing = 9,
    SuccessResult = 10,
    HookJump = 11,
}
