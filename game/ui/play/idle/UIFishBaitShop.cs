/*
 * Lays out an offer button whose press opens the shop window at eItem.FishBait, and keeps no state
 * of its own.
 */
namespace Brookmere.Game;

/// <summary>The short cut to the shop's bait.</summary>
public class UIFishBaitShop : UIPanel
{
    public void onClick() => GameUIManager.instance.openShopWindow(eItem.FishBait, 0, false);

    [Template("UI/UIFishBaitShop")]
    private static void template(UIFishBaitShop self) =>
        self.Object.asRow(RewardArt.offer("BaitCan", eString.FishBait, self.onClick, out _));
}
