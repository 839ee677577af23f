namespace Brookmere.Game;

/// <summary>An invisible window that swallows presses and the back key for as long as it is open.</summary>
public class UIBlock : UIWindow
{
    [Template("UI/UIBlock")]
    private static void template(UIBlock self) => self.Object.fill().blocking();
}
