namespace Brookmere.Game;

/// <summary>
/// The words that templates are written in. Each makes a styled object, which the methods of <see cref="Placing"/> and
/// <see cref="Dressing"/> go on to adjust. This part holds the containers. See docs/ui.md.
/// </summary>
public static partial class Kit
{
    /// <summary>The spacing grid.</summary>
    public const float GAP = 24;

    /// <summary>An invisible rectangle whose children are placed with <c>at</c>, or centred.</summary>
    public static SceneObject box(float width, float height, params SceneObject[] children) =>
        node("Box").size(width, height).add(children);

    /// <summary>A sheet that covers its parent: for things that are shown and hidden together.</summary>
    public static SceneObject group(params SceneObject[] children) => node("Group").fill().add(children);

    /// <summary>Children on top of each other in a box as large as the largest: for states that take turns in one place.</summary>
    public static SceneObject pile(params SceneObject[] children) => node("Pile").fitWidth().fitHeight().add(children);

    /// <summary>Children from left to right, as large as they need.</summary>
    public static SceneObject row(params SceneObject[] children) => node("Row").asRow(children);

    /// <summary>Children from top to bottom, as large as they need.</summary>
    public static SceneObject column(params SceneObject[] children) => node("Column").asColumn(children);

    public static SceneObject grid(int columns, float cellWidth, float cellHeight, params SceneObject[] children) =>
        node("Grid").asGrid(columns, cellWidth, cellHeight, children);

    /// <summary>Takes up a row's or column's spare room, pushing its neighbours apart.</summary>
    public static SceneObject spacer() => node("Spacer").fill();

    public static SceneObject divider() => node("Divider").skin(Skins.Dot).color(Palette.Sand).height(6).fillWidth();

    /// <summary>A raised row across a window, for one entry of a list.</summary>
    public static SceneObject card(params SceneObject[] children) => node("Card").asCard(children);

    /// <summary>A sunken column across a window.</summary>
    public static SceneObject well(params SceneObject[] children) => column(children).skin(Skins.Well).pad(GAP).fillWidth();

    /// <summary>A row on dark glass, for the 3D view.</summary>
    public static SceneObject glass(params SceneObject[] children) => row(children).skin(Skins.Glass).gap(12).pad(28, 12);

    /// <summary>An object with a component of its own, which <paramref name="build"/> lays out as a template would.</summary>
    public static SceneObject part<T>(Action<T> build) where T : Component, new() => node(typeof(T).Name).with(build);

    /// <summary>A fresh instance of another template.</summary>
    public static SceneObject include(eResource resource) =>
        Assets.Load<Template>(GameTableManager.instance.getResourcePath((int)resource))?.Instantiate()
        ?? throw new InvalidOperationException($"There is no template for {resource}.");

    /// <summary>A bare rectangle of 100 by 100.</summary>
    public static SceneObject node(string name) => new SceneObject(name).Rect.Object;
}
