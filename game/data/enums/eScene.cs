namespace Brookmere.Game;

/// <summary>A scene is loaded by the member's name.</summary>
public enum eScene
{
    None = 0,
    Intro = 1,
    Main = 2,
    Restart = 3,
    Narrative = 4,
    AppTrackingTransparency = 5,
}
