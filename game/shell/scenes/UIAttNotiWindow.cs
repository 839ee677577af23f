namespace Brookmere.Game;

/// <summary>Prepares the player for the system's tracking question.</summary>
public class UIAttNotiWindow : UIGameWindow
{
    [Template("UI/UIAttNotiWindow")]
    private static void template(UIAttNotiWindow w) =>
        Kit.prompt(w, eString.Information,
            Kit.paragraph(eString.TrackingNotice),
            Kit.buttonRow(Kit.primary(eString.Ok, w.onClose)));
}
