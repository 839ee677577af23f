/*
 * Numbers the steps roughly in order of play, but the two outcomes interleave: Fail is 12,
 * SuccessResult 13, FailResult 14.
 */
namespace Brookmere.Game;

/// <summary>Steps of one fishing turn.</summary>
public enum eFishingState
{
    None = 0,
    Login = 1,
    Idle = 2,
    CastingGaugePlay = 3,
    CastingGaugeStop = 4,
    Casting = 5,
    Retry = 6,
    WaitingHook = 7,
    Hook = 8,
    HookJump = 9,
    Fight = 10,
    Landing = 11,
    Fail = 12,
    SuccessResult = 13,
    FailResult = 14,
}
