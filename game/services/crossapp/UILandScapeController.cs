namespace Brookmere.Game;

/// <summary>The cross-promotion for a wide screen, which the game does not open. It shows each icon as it comes.</summary>
public sealed class UILandScapeController : UICrossAppController
{
    protected override void onAppData(bool success)
    {
        base.onAppData(success);
        setContentActive(success);
    }

    [Template("UI/UICrossAppLandscapeWindow")]
    private static void template(UILandScapeController w) =>
        Kit.dialog(w, eString.CrossAppTitle, Kit.row(w.featured().width(760), w.list(), w.failure()).size(1584, 660)).width(1680);
}
