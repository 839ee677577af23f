namespace Brookmere.Game;

// Things that scroll. Each fills the room it is given; in a dialog, give it a height.
public static partial class Kit
{
    private const float LIST_GAP = 16;

    /// <summary>A column that scrolls.</summary>
    public static SceneObject scroll(params SceneObject[] children) => viewport(node("Scroll"), column(children).gap(LIST_GAP));

    /// <summary>Pages side by side that snap into place, each as large as the view. Bind its <see cref="ScrollArea"/>.</summary>
    public static SceneObject pages(float width, float height, params SceneObject[] pages)
    {
        var content = row([.. pages.Select(page => page.size(width, height))]).named("Content").gap(0).pivot(Align.Left)
            .at(Align.Left);
        return box(width, height, content).clipped()
            .with<ScrollArea>(area => (area.Content, area.Horizontal, area.PageSize) = (content.Rect, true, width));
    }

    /// <summary>Makes the view's object a list, whose items are copies of the given ones, by index.</summary>
    public static SceneObject list(UIScrollView view, params SceneObject[] itemTemplates) =>
        list(view, column().gap(LIST_GAP), itemTemplates);

    /// <summary>A list in columns.</summary>
    public static SceneObject gridList(
        UIScrollView view, int columns, float cellWidth, float cellHeight, params SceneObject[] itemTemplates) =>
        list(view, grid(columns, cellWidth, cellHeight).gap(LIST_GAP), itemTemplates);

    private static SceneObject list(UIScrollView view, SceneObject content, SceneObject[] itemTemplates)
    {
        view.m_content = content;
        foreach (var prefab in itemTemplates)
            view.Object.add(prefab.hidden().addTo(view.m_itemPrefabs));
        return viewport(view.Object, content);
    }

    private static SceneObject viewport(SceneObject o, SceneObject content)
    {
        content.named("Content").pad(LIST_GAP).align(Align.Top).pivot(Align.Top).fillWidth().at(Align.Top);
        var thumb = node("Thumb").skin(Skins.Dot).color(Palette.Teal.WithAlpha(0.35f)).width(8).at(Align.TopRight, -4);
        return o.fill().skin(Skins.Well with { Radius = GAP }).clipped().add(content, thumb)
            .with<ScrollArea>(area => area.Content = content.Rect)
            .with<UIScrollThumb>(indicator => indicator.m_thumb = thumb.Rect);
    }
}
