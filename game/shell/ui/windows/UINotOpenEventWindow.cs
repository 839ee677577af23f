namespace Brookmere.Game;

/// <summary>A window that is simply there when it opens.</summary>
public class UINotOpenEventWindow : UIGameWindow
{
    protected override void addOpenEvent()
    {
    }
}
