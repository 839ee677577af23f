/*
 * Plays the inherited pulse once with the swipe settings; as it does not loop, it hides itself and
 * needs no stop.
 */
namespace Brookmere.Game;

/// <summary>The golden flash of a successful swipe.</summary>
public class UIScreenSwipe : UIScreenFocus
{
    public override void play()
    {
        var settings = GameSettings.instance.screenEffect.swipe;
        play(false, settings.pingPongAlpha, settings.pingPongV);
    }

    [Template("UI/UIScreenSwipe")]
    private static void template(UIScreenSwipe self) => self.layOut(Palette.Amber.Lighter(0.5f));
}
