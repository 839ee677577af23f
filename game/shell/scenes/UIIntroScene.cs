namespace Brookmere.Game;

/// <summary>The intro scene's interface, which holds nothing but the windows that open over it.</summary>
public class UIIntroScene : UIGameScene;
