namespace Brookmere.Game;

/// <summary>Where things stand on the idle screen. The regions hug the edges, so that the middle stays clear for the water.</summary>
public static class IdleLayout
{
    public const float MARGIN = 24;
    public const float TOP_BAR_HEIGHT = 156;
    public const float MAIN_MENU_HEIGHT = 240;

    /// <summary>From the bottom of the screen to the centre of the start button.</summary>
    public const float START_BUTTON_Y = 430;

    public static readonly Vector2 OFFER_SIZE = new(156, 180);

    private const float MISSION_HEIGHT = 156;
    private const float OFFERS_TOP = TOP_BAR_HEIGHT + MISSION_HEIGHT + 2 * MARGIN;

    /// <summary>Under the top bar, on the left.</summary>
    public static SceneObject baseMission(SceneObject parent) =>
        region(parent, "BaseMission", new Vector2(0, 1), new Vector2(MARGIN, -TOP_BAR_HEIGHT - 12), new Vector2(660, MISSION_HEIGHT));

    /// <summary>Under the top bar, on the right.</summary>
    public static SceneObject mapName(SceneObject parent) =>
        region(parent, "MapName", Vector2.One, new Vector2(-MARGIN, -TOP_BAR_HEIGHT - 12), new Vector2(348, MISSION_HEIGHT));

    /// <param name="row">Counted from the top; there is room for four.</param>
    public static SceneObject leftOffer(SceneObject parent, string name, int row) =>
        region(parent, name, new Vector2(0, 1), new Vector2(MARGIN, offerY(row)), OFFER_SIZE);

    /// <param name="row">Counted from the top; there is room for four.</param>
    public static SceneObject rightOffer(SceneObject parent, string name, int row) =>
        region(parent, name, Vector2.One, new Vector2(-MARGIN, offerY(row)), OFFER_SIZE);

    /// <summary>To the left of the start button.</summary>
    public static SceneObject cardHand(SceneObject parent) =>
        region(parent, "CardHand", Vector2.Zero, new Vector2(MARGIN, MAIN_MENU_HEIGHT + 2 * MARGIN), new Vector2(324, 240));

    public static SceneObject mainMenu(SceneObject parent) =>
        region(parent, "MainMenu", new Vector2(0.5f, 0), Vector2.Zero, new Vector2(Screen.DesignSize.X, MAIN_MENU_HEIGHT));

    /// <summary>A box pinned by its own <paramref name="corner"/> to the parent's, with its origin in its middle.</summary>
    public static SceneObject region(SceneObject parent, string name, Vector2 corner, Vector2 offset, Vector2 size)
    {
        var region = new SceneObject(name, parent);
        region.Rect.AnchorMin = region.Rect.AnchorMax = corner;
        region.Rect.ExtraSize = size;
        region.Rect.AnchorOffset = offset + size * (new Vector2(0.5f) - corner);
        return region;
    }

    private static float offerY(int row) => -OFFERS_TOP - row * (OFFER_SIZE.Y + 2 * MARGIN);
}
