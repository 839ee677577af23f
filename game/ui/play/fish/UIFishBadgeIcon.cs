/*
 * Puts a badge into a slot: create makes the widget there, initializes it and then has setSprite
 * choose the picture.
 */
namespace Brookmere.Game;

public enum eFishBadge
{
    NewFish,
    MapMission,
}

/// <summary>Marks a fish as new to the catalog, or as wanted by a map mission.</summary>
public class UIFishBadgeIcon : UIPanel
{
    private Image m_icon = null!;

    public static void create(SceneObject slot, eFishBadge kind)
    {
        var badge = HudWidget.create<UIFishBadgeIcon>(eResource.UIFishBadgeIcon, slot);
        badge.initialize();
        badge.setSprite(kind);
    }

    /// <summary>
    /// Every kind other than NewFish gets the mission icon, so a further kind needs a case here.
    /// </summary>
    public void setSprite(eFishBadge kind) => m_icon.Sprite = GameResourceManager.instance.getSprite(
        kind == eFishBadge.NewFish ? eResource.IconNewFishBadge : eResource.IconMapMissionBadge);

    /// <summary>
    /// The icon has no sprite until setSprite runs.
    /// </summary>
    [Template("UI/UIFishBadgeIcon")]
    private static void template(UIFishBadgeIcon self) =>
        self.Object.size(116).add(Kit.icon(null, 116).popping(0.2f).bind(out self.m_icon));
}
