namespace Brookmere.Game;

/// <summary>The button that halts a turn and offers to abandon it.</summary>
public class UIPause : UIPanel
{
    public void onClick() => UIMainScene.openGoMainMessageBox();

    [Template("UI/UIPause")]
    private static void template(UIPause self) =>
        self.Object.size(120).popping().add(Kit.iconButton("Pause", Palette.Blue, self.onClick));
}
