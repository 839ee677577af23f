namespace Brookmere.Game;

// Buttons. Each sinks, clicks and can be greyed out; bind its Button, its UIInteractableButton or its Label.
public static partial class Kit
{
    private const float AD_ICON_SIZE = 76;
    private const float LETTERING_SHADE = 0.52f;

    /// <summary>Green: the one main action of a window.</summary>
    public static SceneObject primary(Words words, Action? onClick) => button(Palette.Green, words, onClick);

    /// <summary>Blue: any other action.</summary>
    public static SceneObject secondary(Words words, Action? onClick) => button(Palette.Blue, words, onClick);

    /// <summary>Amber: takes a reward.</summary>
    public static SceneObject reward(Words words, Action? onClick) => button(Palette.Amber, words, onClick);

    /// <summary>Coral: cannot be undone.</summary>
    public static SceneObject danger(Words words, Action? onClick) => button(Palette.Coral, words, onClick);

    public static SceneObject button(Color color, Words words, Action? onClick) => button(color, onClick, buttonText(color, words));

    /// <summary>A button with any row of content.</summary>
    public static SceneObject button(Color color, Action? onClick, params SceneObject[] content) =>
        row(content).skin(Skins.raised(color)).gap(14).pad(new Edges(36, 10, 36, 22)).fitWidth(min: 320).fitHeight(min: 136)
            .clickable(onClick);

    /// <summary>The lettering for a button of that colour.</summary>
    public static SceneObject buttonText(Color color, Words words, float size = 48) =>
        outlined(words, size, Skins.shade(color, LETTERING_SHADE));

    /// <summary>A button that shows what it costs or pays.</summary>
    public static SceneObject priceButton(Color color, Action? onClick, out Image currencyIcon, out Label price) =>
        button(color, onClick, icon("Gold", 68).bind(out currencyIcon), buttonText(color, "").bind(out price));

    /// <summary>A round button with only an icon.</summary>
    public static SceneObject iconButton(string iconName, Color color, Action? onClick, float size = 120) =>
        box(size, size, icon(iconName, size * 0.58f).at(0, 5)).skin(Skins.raised(color, Skins.ROUND)).clickable(onClick);

    public static SceneObject closeButton(Action onClick) => iconButton("Close", Palette.Coral, onClick, 112).named("Close");

    /// <summary>A large illustration with a caption over its foot: the main menu, the offers beside the view.</summary>
    public static SceneObject menuButton(string iconName, Words caption, Action? onClick, float size = 160) => box(size, size + 24,
        box(size - 12, size - 12).skin(Skins.raised(Palette.Cream, 40) with { LipColor = Skins.Window.LipColor })
            .at(Align.Top, 0, -6),
        icon(iconName, size * 0.7f).at(Align.Top, 0, -14),
        outlined(caption, 34).size(size + 24, 44).at(Align.Bottom)).clickable(onClick);

    /// <summary>Buttons side by side, equally wide, across the window. The main action goes last.</summary>
    public static SceneObject buttonRow(params SceneObject[] buttons) =>
        row([.. buttons.Select(button => button.fillWidth())]).fillWidth();

    /// <summary>The mark of a rewarded advertisement, a spinner while none is ready. Hidden once they are removed.</summary>
    public static SceneObject adIcon(float size = AD_ICON_SIZE)
    {
        // The indicator shows its sprites at their own size, so the image is scaled instead of sized.
        float native = sprite("Icons/Ad").Size.X;
        return box(size, size, icon("Ad", native).scaled(size / native).with<UIAdsLoading>()).named("AdIcon")
            .with<UINoAdsActiveChecker>(checker => checker.m_adsObjects.Add(checker.Object));
    }

    /// <summary>Makes anything a button. It is named after its handler, which is how tests find it.</summary>
    public static SceneObject clickable(this SceneObject o, Action? onClick)
    {
        if (onClick != null && !onClick.Method.Name.Contains('<'))
            o.Name = onClick.Method.Name;
        var sound = o.Add<UIPlayButtonSound>();
        return o.with<Button>(button => button.Clicked = sound.onClick + onClick).with<UIInteractableButton>();
    }

    /// <summary>One more handler for a button.</summary>
    public static SceneObject onClick(this SceneObject o, Action handler) => o.set<Button>(button => button.Clicked += handler);

    /// <summary>Another click sound. <see cref="eSoundId.None"/> is for a handler that plays its own.</summary>
    public static SceneObject sound(this SceneObject o, eSoundId soundId) =>
        o.set<UIPlayButtonSound>(sound => sound.m_soundId = soundId);

    /// <summary>Puts an icon before a button's or a chip's text.</summary>
    public static SceneObject withIcon(this SceneObject o, string iconName, float size = 68) => prepend(o, icon(iconName, size));

    /// <summary>Marks a button as playing an advertisement.</summary>
    public static SceneObject withAd(this SceneObject o) => prepend(o, adIcon());

    /// <summary>Gives a lettered button another colour.</summary>
    public static SceneObject recolor(this SceneObject o, Color color) => o.skin(Skins.raised(color))
        .set<Label>(label => label.Style = label.Style with { OutlineColor = Skins.shade(color, LETTERING_SHADE) });

    /// <summary>The size for a button on a card.</summary>
    public static SceneObject small(this SceneObject o) =>
        o.fitWidth(min: 220).fitHeight(min: 112).pad(new Edges(24, 6, 24, 18)).fontSize(40);

    /// <summary>The size for the one button that a screen is about.</summary>
    public static SceneObject large(this SceneObject o) => o.fitWidth(min: 520).fitHeight(min: 184).fontSize(72);

    private static SceneObject prepend(SceneObject o, SceneObject child)
    {
        o.add(child);
        child.SiblingIndex = 0;
        return o;
    }
}
