namespace Brookmere.Game;

/// <summary>The interface of <see cref="AppTrackingTransparencyScene"/>.</summary>
public class UIAppTrackingTransparencyScene : UIGameScene;
