/*
 * Lays out the row of menu buttons over its dock and opens the windows behind them. The catalog
 * and the aquarium go through openWindowOnce, while the shop and the map check for an open window
 * themselves, and the map also fetches its data first. The upgrade button is the exception: its
 * click belongs to the UIUpgradeButton attached to it.
 */
namespace Brookmere.Game;

/// <summary>The buttons that lead away from the fishing spot. None does anything while its window is open.</summary>
public class UIMenuPanel : UIPanel
{
    private const float BUTTON_SIZE = 176;

    /// <summary>The base missions whose help points at a button here.</summary>
    private const int CATALOG_MISSION_ID = 104, MAP_MISSION_ID = 111;

    /// <summary>
    /// upgradeNotice comes from the caller because UIMainMenuToggle binds it and has it filled in;
    /// here it is only hung on the upgrade button. That button gets null for its handler, and
    /// UIUpgradeButton.onClick is attached instead.
    /// </summary>
    public static void layOut(UIMenuPanel panel, SceneObject upgradeNotice) => panel.Object.fill().add(
        Kit.node("Dock").skin(Skins.Bar with { Radius = 56 }).fill(new Edges(-12, 84, -12, -200)).blocking(),
        Kit.row(
            Kit.menuButton("Shop", eString.MenuShop, panel.onClickShop, BUTTON_SIZE),
            Kit.menuButton("Upgrade", eString.MenuUpgrade, null, BUTTON_SIZE).named(nameof(UIUpgradeButton))
                .with<UIUpgradeButton>(button => button.Object.onClick(button.onClick)).add(upgradeNotice)
                .pressedIn(eTutorialId.ClickUpgradeButton, Align.TopRight, textY: -340),
            Kit.menuButton("Aquarium", eString.MenuAquarium, panel.onClickAquarium, BUTTON_SIZE),
            Kit.menuButton("Book", eString.MenuCatalog, panel.onClickCatalog, BUTTON_SIZE)
                .withNotification(eUINotification.Catalog).add(UIMissionTargetArrow.build(CATALOG_MISSION_ID, Align.Top)),
            Kit.menuButton("Map", eString.MenuMap, panel.onClickMap, BUTTON_SIZE)
                .withNotification(eUINotification.Map).add(UIMissionTargetArrow.build(MAP_MISSION_ID, Align.Top))
                .pressedIn(eTutorialId.ClickMapButton, Align.TopLeft, textY: -340))
            .gap(32).at(Align.Bottom, 0, Kit.GAP));

    public void onClickCatalog() =>
        GameUIManager.instance.openWindowOnce(new GameUIWindowCreateData { resourceId = eResource.UICatalogWindow });

    public void onClickShop()
    {
        // openShopWindow takes no create data to hand to openWindowOnce, so the check is made
        // here.
        if (!GameUIManager.instance.existWindow(eResource.UIShopWindow))
            GameUIManager.instance.openShopWindow(eItem.Rod, 0, false);
    }

    public void onClickAquarium() => GameUIManager.instance.openWindowOnce(new UIAquariumWindowCreateData());

    public void onClickMap()
    {
        if (GameUIManager.instance.existWindow(eResource.UIMapWindow))
            return;

        // The window's create data requires mapInfo, so it is opened from the answer and not from
        // the click.
        GameServerManager.instance.requestVirtual<S2C_MapInfo>(new C2S_MapInfo(),
            mapInfo => GameUIManager.instance.openWindow(new UIMapWindowCreateData { mapInfo = mapInfo }));
    }
}
