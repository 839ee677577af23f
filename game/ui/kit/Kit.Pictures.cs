namespace Brookmere.Game;

// Icons, badges, counters and gauges.
public static partial class Kit
{
    /// <summary>The sprite at a resource path, which must exist.</summary>
    public static Sprite sprite(string path) =>
        Assets.Load<Sprite>(path) ?? throw new InvalidOperationException($"There is no sprite {path}.");

    /// <summary>One of content/Icons. Null leaves it empty, for code to fill in.</summary>
    public static SceneObject icon(string? name, float size = 80) =>
        picture(name == null ? null : "Icons/" + name, size, size).named(name ?? "Icon");

    /// <summary>The sprite at a path, fitted into a box. Null leaves it empty, for code to fill in.</summary>
    public static SceneObject picture(string? path, float width, float height) =>
        node("Picture").size(width, height)
            .with<Image>(image => (image.Sprite, image.KeepAspect) = (path == null ? null : sprite(path), true));

    /// <summary>A flat sheet of colour over the parent.</summary>
    public static SceneObject sheet(Color color) => node("Sheet").cover().with<Image>(image => image.Color = color);

    /// <summary>A soft light, to lie behind a prize.</summary>
    public static SceneObject glow(Color color, float size) => picture("Kit/Glow", size, size).color(color).at(0, 0);

    /// <summary>Slowly turning rays, to lie behind a prize.</summary>
    public static SceneObject rays(Color color, float size) => picture("Kit/Rays", size, size).color(color).at(0, 0).spinning();

    /// <summary>A prize on rays and a glow, as the centrepiece of a reward window.</summary>
    public static SceneObject showcase(SceneObject prize, float size = 320) =>
        box(size, size, rays(Palette.Amber, size * 1.5f), glow(Palette.Amber.Lighter(0.4f), size * 1.2f), prize);

    /// <summary>A square of water that holds an item's icon.</summary>
    public static SceneObject slot(float size, params SceneObject[] children) => box(size, size, children).skin(Skins.Water);

    /// <summary>The red mark on the corner of something that wants attention. Bind its label to show a count.</summary>
    public static SceneObject badge(string text = "!") =>
        row(outlined(text, 36, Skins.shade(Palette.Coral, 0.4f))).skin(Skins.chip(Palette.Coral)).pad(14, 0)
            .fitWidth(min: 56).height(56)
            .named("Badge").on(Align.TopRight, -14, -14).pulsing(0.12f);

    /// <summary>A small coloured label: a level, a discount, "new".</summary>
    public static SceneObject chip(Words words, Color color) =>
        row(outlined(words, 34, Skins.shade(color, 0.45f))).skin(Skins.chip(color)).gap(8).pad(22, 0).height(60);

    /// <summary>The lettered shield of a grade.</summary>
    public static SceneObject grade(eFishGrade grade, float size = 110) => picture(GradeBadges.path(grade), size, size);

    /// <summary>An icon and a number in ink. Bind the label and, if the icon changes, the image.</summary>
    public static SceneObject amount(string? iconName, string value = "", float size = 46) =>
        row(icon(iconName, size * 1.4f), heading(value, size)).gap(12);

    /// <summary>An icon on the end of a dark pill with a counting number. Bind its <see cref="UIItemValue"/>.</summary>
    public static SceneObject counter(string iconName, float width = 300, Action? onPlus = null) => part<UIItemValue>(value =>
    {
        value.Object.named(iconName).size(width, 96).add(
            node("Pill").skin(Skins.Glass).fill(new Edges(30, 12, onPlus == null ? 0 : 20, 12)),
            outlined("0", 40).fill(new Edges(100, 0, onPlus == null ? 24 : 84, 0)).bind(out value.m_valueText),
            icon(iconName, 92).at(Align.Left).bind(out value.m_icon));
        if (onPlus != null)
            value.Object.clickable(onPlus).add(box(76, 80, icon("Plus", 50).at(0, 5)).skin(Skins.raised(Palette.Green, 24))
                .at(Align.Right, 0, -2));
    });

    /// <summary>
    /// A bar across the parent. Bind <paramref name="fill"/>'s amount, or the <see cref="UIGauge"/> to animate it.
    /// </summary>
    public static SceneObject gauge(Color color, out Image fill, float height = 48) =>
        node("Gauge").skin(Skins.Track).height(height).fillWidth()
            .add(node("Fill").skin(Skins.liquid(color)).fill(5).filled(FillMode.LeftToRight, 0).with<UIGauge>().bind(out fill));

    /// <summary>A bar with a caption on it, such as "3 / 10".</summary>
    public static SceneObject gauge(Color color, out Image fill, out Label caption) =>
        gauge(color, out fill, 56).add(outlined("", 34).fill(new Edges(20, 0)).bind(out caption));

    /// <summary>A turning ring, for a wait.</summary>
    public static SceneObject spinner(float size = 128) => icon("LoadingCircle", size).spinning(240);

    /// <summary>The dark line around a clipped picture.</summary>
    public static SceneObject border(float radius, float width = 6) =>
        node("Frame").skin(Skins.ring(width) with { Radius = radius, OutlineColor = Palette.Teal });
}
