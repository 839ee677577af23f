/*
 * Builds the controls with which a player chooses or enters something. The methods lay out the
 * objects, then hand the parts and looks to the component that runs them, such as UITab, UIPage,
 * Toggle or DropDown; what happens on a press is decided there. Tabs and radio buttons share the
 * body made by choice, and the chosen and unchosen styles. Controls are built in their unchosen or
 * hidden state, and their component or its owner changes that later.
 */
namespace Brookmere.Game;

// Tabs, radio buttons, pagers and the controls of a form.
public static partial class Kit
{
    /// <summary>
    /// Shared by tabs, radio buttons and form controls, so that they line up when placed side by
    /// side.
    /// </summary>
    private const float FIELD_HEIGHT = 112;

    private static readonly PanelStyle Chosen = Skins.raised(Palette.Blue.Darker(0.08f), 28) with
    {
        Lip = 8,
        Shadow = 0,
        Gloss = 0.16f,
    };
    private static readonly PanelStyle Unchosen = Skins.Card with
    {
        Radius = 28,
        Fill = Palette.Cream,
        FillBottom = Palette.Sand,
        LipColor = Skins.Card.OutlineColor,
    };
    private static readonly PanelStyle Knob = Skins.raised(Palette.Cream, Skins.ROUND) with
    {
        Lip = 8,
        LipColor = Skins.Window.LipColor,
    };
    private static readonly PanelStyle Field = Skins.Well with
    {
        Fill = Palette.White,
        Radius = 28,
        Outline = 4,
        OutlineColor = Palette.Teal,
        RimColor = Palette.Sand,
    };

    /// <summary>Makes the bar's object a row of tabs. Its owner calls <c>initialize</c> and <c>setTab</c>.</summary>
    public static SceneObject tabs(UITab bar, params SceneObject[] tabs)
    {
        // The bar keeps both looks, since choice gives each tab only the unchosen background.
        bar.m_selectInfo = new UITab.ItemInfo { bg = Chosen, textColor = Palette.White };
        bar.m_unselectInfo = new UITab.ItemInfo { bg = Unchosen, textColor = Palette.Ink };
        return bar.Object.asRow(tabs).gap(12).fillWidth();
    }

    /// <summary>A tab that shows <paramref name="content"/>, if any, while it is chosen.</summary>
    public static SceneObject tab<T>(int id, Words words, SceneObject? content = null) where T : UITabItem, new() => part<T>(item =>
    {
        (item.m_id, item.m_content) = (id, content);
        // The name is set after choice, because clickable inside it has already named the object
        // after the onClick handler: id 2 ends as "Tab2". The binds also need the finished choice,
        // as bind throws when it finds no component of the field's type.
        choice(item.Object, words, item.onClick).named($"Tab{id}").bind(out item.m_bg).bind(out item.m_text)
            .bind(out item.m_button);
    });

    /// <summary>Makes the group's object a row of radio buttons. Its owner calls <c>initialize</c>.</summary>
    public static SceneObject radios(UIRadioButtonGroup group, params SceneObject[] buttons)
    {
        group.m_on = new UIRadioButtonSetting { sprite = Chosen, textColor = Palette.White };
        group.m_off = new UIRadioButtonSetting { sprite = Unchosen, textColor = Palette.Ink };
        return group.Object.asRow(buttons).gap(12).fillWidth();
    }

    public static SceneObject radio<T>(Words words, Action<T>? setup = null) where T : UIRadioButton, new() => part<T>(button =>
    {
        choice(button.Object, words, button.onClick);
        // Setup runs last, so it finds the background, label and button in place and can bind or
        // change them.
        setup?.Invoke(button);
    });

    /// <summary>Previous and next buttons around the page's name and its dots.</summary>
    public static SceneObject pager<B>(UIPage<B> page) where B : UIPageButton, new()
    {
        // The page must already have its navigation and its previous and next entries, because
        // their fields are filled in here. One dot is built and bound as instancePoint, beside the
        // parent bound for the dots.
        var dots = page.m_navigation;
        (dots.onColor, dots.offColor) = (Palette.Blue, Skins.Card.OutlineColor);
        return row(
            iconButton("ArrowLeft", Palette.Blue, page.onPrev, 112).bind(out page.m_prev.button),
            column(
                heading("", 50).fillWidth().bind(out page.m_name),
                box(320, GAP, node("Dot").size(22).skin(Skins.Dot).bind(out dots.instancePoint)).bind(out dots.pointParent))
                    .gap(10).fillWidth(),
            iconButton("ArrowRight", Palette.Blue, page.onNext, 112).bind(out page.m_next.button)).fillWidth();
    }

    /// <summary>
    /// An on-off switch. Bind its <see cref="Toggle"/>; the handler hears changes from code too, unless set silently.
    /// </summary>
    public static SceneObject toggle(Action<bool>? onChanged = null)
    {
        // A knob is 92 wide, half of the 184 wide switch, so it fills one side and leaves the
        // other free for the check mark.
        static SceneObject knob(Align side) => box(92, 96).skin(Knob).at(side);
        static SceneObject groove(PanelStyle skin) => node("Groove").skin(skin).fill(new Edges(4, 18));

        // Both faces are built up front, and the Toggle is given each of them to show for its
        // state.
        var off = group(groove(Skins.Track with { Fill = Palette.Slate }), knob(Align.Left));
        var on = group(groove(Skins.Track with { Fill = Palette.Green }), icon("Check", 48).at(-42, 0), knob(Align.Right));
        var o = box(184, FIELD_HEIGHT, off, on).named(onChanged?.Method.Name ?? "Toggle");
        var sound = o.Add<UIPlayButtonSound>();
        // The sound hangs on Clicked and the handler on Changed, so a change of value does not
        // itself ask for the click sound.
        return o.with<Toggle>(toggle =>
            (toggle.ShownWhenOn, toggle.ShownWhenOff, toggle.Changed, toggle.Clicked) = (on, off, onChanged, sound.onClick));
    }

    public static SceneObject slider(float min, float max, Action<float>? onChanged) =>
        node("Slider").height(FIELD_HEIGHT).fillWidth().with<Slider>(slider =>
    {
        // The handle is added after the gauge, so that it is painted over the bar.
        slider.Object.add(gauge(Palette.Blue, out var fill, 36), box(72, 76).skin(Knob).bind(out UiRect handle));
        (slider.Min, slider.Max, slider.Changed, slider.Fill, slider.Handle) = (min, max, onChanged, fill, handle);
    });

    /// <summary>A line to type in, across the parent. Bind its <see cref="TextField"/>.</summary>
    public static SceneObject textField(Words placeholder, int maxLength) => part<TextField>(field =>
    {
        // The hint and the typed text share one margin, so typing starts where the hint stood. The
        // caret is a child of the typed label and is placed relative to it.
        var margin = new Edges(32, 8);
        field.Object.skin(Field).height(FIELD_HEIGHT).fillWidth().clipped().add(
            text(placeholder).color(Palette.Slate).fill(margin).bind(out Label hint),
            heading("", 44).fill(margin).bind(out Label typed)
                .add(node("Caret").size(4, 56).with<Image>().color(Palette.Blue).bind(out UiRect caret)));
        (field.Placeholder, field.Label, field.Caret, field.MaxLength) = (hint, typed, caret, maxLength);
    });

    /// <summary>Bind its <see cref="DropDown"/>. The options can be set later.</summary>
    public static SceneObject dropDown(Action<int>? onChanged, params string[] options) => part<DropDown>(dropDown =>
    {
        // Catches presses beside the open list and closes it. Twice the design size is enough
        // wherever the control sits: centred at the left edge of a screen of width W, it still
        // reaches W to the right.
        var outside = box(2 * Screen.DesignSize.X, 2 * Screen.DesignSize.Y).at(0, 0)
            .with<Button>(button => button.Clicked = dropDown.Close);
        // A hidden sample row with no handler of its own. Its Button is given to the DropDown as
        // Row below.
        var option = row(text("")).height(96).fillWidth().clickable(null).hidden();
        // The list comes after the outside button, so it lies in front and its rows get their
        // presses first.
        var popup = group(outside, column(option).skin(Skins.Window with { Radius = 28, Lip = 8 }).gap(0).pad(16)
            .fillWidth().at(Align.Top));
        // The popup is a child of the control but has its own layer, which lifts it over
        // neighbours that are painted later. It stays hidden until the DropDown shows it.
        dropDown.Object.asRow(heading("", 40).align(Align.Left).fillWidth().bind(out Label caption), icon("ArrowDown", 48))
            .skin(Field).pad(28, 0).size(400, FIELD_HEIGHT).add(popup.cover().onTop(UIInstanceMessage.SORT_ORDER - 1).hidden());
        (dropDown.Caption, dropDown.Popup, dropDown.Row) = (caption, popup, option.need<Button>());
        (dropDown.Options, dropDown.Changed) = (options, onChanged);
    });

    /// <summary>
    /// The common body of a tab and a radio button. It dresses the object that already carries the
    /// component, and fillWidth lets the choices in a row share its width.
    /// </summary>
    private static SceneObject choice(SceneObject o, Words words, Action onClick) =>
        o.asRow(heading(words, 40)).skin(Unchosen).gap(10).pad(new Edges(16, 0, 16, 8)).height(FIELD_HEIGHT).fillWidth()
            .clickable(onClick);
}
