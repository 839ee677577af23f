namespace Brookmere.Game;

/// <summary>The states of the main scene UI's animator.</summary>
public enum eMainSceneAnimation
{
    Idle,
    Show,
    Hide,
    SuccessResult,
    FailResult,
    Retry,
}
