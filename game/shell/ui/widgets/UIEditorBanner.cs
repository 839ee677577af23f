namespace Brookmere.Game;

/// <summary>
/// Marks, for whoever lays out a screen, the place of a phone's advertisement banner. It hides itself in the game.
/// </summary>
public class UIEditorBanner : Component
{
    protected override void OnCreate() => Object.Active = false;

    [Template("UI/UIEditorBanner")]
    private static void template(UIEditorBanner self) =>
        self.Object.height(150).fillWidth().at(Align.Bottom).add(Kit.sheet(Palette.Dim));
}
