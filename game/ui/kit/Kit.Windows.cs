namespace Brookmere.Game;

// Whole windows. Each fills in the window's root, sets its event object and input block, and returns its sheet: a column.
public static partial class Kit
{
    public const float DIALOG_WIDTH = 936;

    /// <summary>The room that a page leaves at the top for the bar with the player's level and money.</summary>
    public const float TOP_BAR_HEIGHT = 156;

    /// <summary>A sheet as tall as its content, under a title ribbon, with a close button. Content is 840 wide.</summary>
    public static SceneObject dialog(UIWindow window, Words title, params SceneObject[] content) =>
        prompt(window, title, content).withClose(window.onClose);

    /// <summary>A dialog that must be answered: it has no close button.</summary>
    public static SceneObject prompt(UIWindow window, Words title, params SceneObject[] content) =>
        overlay(window, titledSheet(title, content));

    /// <summary>Only the sheet of a prompt, for a screen that is no window of the game's.</summary>
    public static SceneObject titledSheet(Words title, params SceneObject[] content) =>
        column(content).named("Sheet").skin(Skins.Window).width(DIALOG_WIDTH).gap(32).pad(new Edges(48, 112, 48, 60))
            .add(ribbon(title).on(Align.Top, 0, -8)).at(0, -16);

    /// <summary>A sheet that fills the screen below the top bar, over deep water. Content is 968 wide and 1540 high.</summary>
    public static SceneObject page(UIWindow window, Words title, params SceneObject[] content)
    {
        var sheet = column(content).named("Sheet").skin(Skins.Window).fill(new Edges(GAP, TOP_BAR_HEIGHT + 68, GAP, GAP))
            .pad(new Edges(32, 92, 32, 40)).align(Align.Top)
            .add(ribbon(title).on(Align.Top, 0, -8)).withClose(window.onClose);
        return frame(window, node("Backdrop").skin(sprite("Kit/Deep")).fill().blocking().with<UIBackdrop>()
            .with<ScreenCover>(), sheet);
    }

    /// <summary>Any content over a dimmed backdrop, for a window of its own shape.</summary>
    public static SceneObject overlay(UIWindow window, SceneObject content) => frame(window, backdrop(), content);

    /// <summary>The dimming behind a window. It stops presses from its first frame.</summary>
    public static SceneObject backdrop() => sheet(Palette.Dim).named("Backdrop").blocking().with<UIBackdrop>();

    /// <summary>An invisible sheet that stops all presses, hidden until it is needed.</summary>
    public static SceneObject block() => node("Block").cover().blocking().hidden();

    /// <summary>The banner that carries a title. Its label is named "Title".</summary>
    public static SceneObject ribbon(Words title, float width = 712) =>
        box(width, 152, outlined(title, 56).named("Title").fill(new Edges(96, 12, 96, 44))).named("Ribbon")
            .skin(sprite("Kit/Ribbon"));

    /// <summary>Stores the title's label, for a title that code fills in.</summary>
    public static SceneObject bindTitle(this SceneObject sheet, out Label title)
    {
        title = sheet.Child("Ribbon")!.need<Label>();
        return sheet;
    }

    /// <summary>A close button on the sheet's corner, for a prompt that closes in its own way.</summary>
    public static SceneObject withClose(this SceneObject sheet, Action onClose) =>
        sheet.add(closeButton(onClose).sound(eSoundId.CloseWindow).on(Align.TopRight, -52, -20));

    /// <summary>The place where a scene shows its toasts.</summary>
    public static SceneObject toasts() => part<UIInstanceMessageManager>(manager =>
        manager.Object.size(DIALOG_WIDTH, 200).at(0, UIInstanceMessageManager.USUAL_Y).onTop(UIInstanceMessage.SORT_ORDER)
            .bind(out manager.m_instanceMessageParent));

    private static SceneObject frame(UIWindow window, SceneObject behind, SceneObject content)
    {
        window.Object.fill().add(behind, content, block().bind(out window.m_block));
        if (window is UIGameWindow gameWindow)
            gameWindow.m_eventObject = content;
        else if (window is UIGameMessageBox box)
            (box.m_eventObject, box.m_bg) = (content, behind);
        return content;
    }
}
