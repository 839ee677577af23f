namespace Brookmere.Game;

/// <summary>How a piece of tackle is shown, the same in the shop, the upgrades and the offers.</summary>
public static class TackleLook
{
    /// <summary>By item id: each table lists its tackle from the humblest to the finest.</summary>
    private static readonly Color[] TIER_COLORS = [Palette.Slate, Palette.Green, Palette.Blue, Palette.Violet, Palette.Amber];

    /// <summary>A tile for an item's icon. Code gives it its <see cref="backdrop"/>.</summary>
    public static SceneObject stand(float size, out Image backdrop, out Image icon) => Kit.slot(size,
        Kit.picture("Kit/Rays", size, size).color(Palette.White.WithAlpha(0.7f)),
        Kit.glow(Palette.White.WithAlpha(0.6f), size),
        Kit.icon(null, size * 0.88f).bind(out icon)).bind(out backdrop);

    /// <summary>An item's strength: the icon of its kind and a text.</summary>
    public static SceneObject stat(out Image icon, out Label value) => Kit.row(
        Kit.icon("Damage", 56).bind(out icon),
        Kit.heading("", 38).color(Palette.Muted).align(Align.Left).fillWidth().bind(out value)).gap(10).fillWidth();

    public static Sprite backdrop(int itemId)
    {
        var color = TIER_COLORS[Math.Clamp(itemId - 1, 0, TIER_COLORS.Length - 1)];
        return new PanelStyle
        {
            Fill = color.Lighter(0.62f),
            FillBottom = color.Lighter(0.12f),
            Radius = 32,
            Outline = 5,
            OutlineColor = Skins.shade(color, 0.15f),
            Rim = 5,
        };
    }

    public static Sprite? valueIcon(eItem itemType) =>
        GameResourceManager.instance.getSprite(itemType == eItem.FishLine ? eResource.IconLength : eResource.IconDamage);

    /// <param name="value">A rod's or reel's damage, or a line's length.</param>
    public static string valueText(eItem itemType, long value) => itemType == eItem.FishLine
        ? StringHelper.get(eString.Length, StringHelper.fishLineLengthToStandardUnit(value))
        : StringHelper.get(eString.Damage, value);

    public static int levelCount(FishingItemRowData2 data) =>
        GameTableManager.instance.getRows<FishingItemUpgradeRow>(data.upgradeTable).Count(row => row.itemId == data.item?.id);
}
