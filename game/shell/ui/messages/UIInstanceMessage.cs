/*
 * Defines the toast's look, its text and its opening and closing animation.
 * UIInstanceMessageManager creates it, passes the text through initialize and disposes it when its
 * time is up, so nothing here keeps time.
 */
namespace Brookmere.Game;

public class UIInstanceMessageCreateData : GameUIWindowCreateData
{
    public string text = "";
}

/// <summary>A toast: a short text that takes no presses and goes by itself.</summary>
public class UIInstanceMessage : UIGameWindow
{
    /// <summary>Over every window and message box.</summary>
    public const int SORT_ORDER = 500;

    private Label m_text = null!;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        // The text travels in the create data, which must be of the toast's own type.
        m_text.Text = ((UIInstanceMessageCreateData)createData).text;
    }

    protected override void addOpenEvent() => addEvent(nameof(eEvent.Open), new UIOpenScaleEvent(), 0.1f, 0.1f, 1.02f);

    /// <summary>
    /// The fade is given the group on the toast's root object, above the bar and its text, so both
    /// vanish together.
    /// </summary>
    protected override void addCloseEvent() =>
        addEvent(nameof(eEvent.Close), new UIAlphaEvent(), Object.Get<UiGroup>(), 1f, 0f, 0.1f);

    /// <summary>
    /// The bar, not the root, becomes m_eventObject. It widens with its text from 480 up to the
    /// dialog width, and longer text wraps.
    /// </summary>
    [Template("UI/UIInstanceMessage")]
    private static void template(UIInstanceMessage toast) =>
        toast.Object.alpha(1).add(
            Kit.row(Kit.text("", 42).color(Palette.White).wrap().bind(out toast.m_text))
                .skin(Skins.Bar with { Radius = 56, OutlineColor = Palette.Cream }).pad(56, 30)
                .fitWidth(min: 480, max: Kit.DIALOG_WIDTH)
                .bind(out toast.m_eventObject));
}
