using Brookmere.Game;

namespace Brookmere.Tools;

public sealed partial class Campaigner
{
    /// <summary>A pack of bait may cost this share of the next upgrade.</summary>
    private const float BaitBudget = 0.5f;

    /// <summary>Diamonds that are never spent on bait, since bosses are lured with them.</summary>
    private const int DiamondReserve = 100;

    private static (eItem Kind, int Price)? CheapestUpgrade => Standing.Tackle
        .Select(kind => Standing.UpgradePrice(kind) is { } price ? (kind, price) : ((eItem, int Price)?)null)
        .MinBy(upgrade => upgrade?.Price);

    // The piece that the running mission asks for comes first.
    private static eItem? AffordableUpgrade()
    {
        var kind = Standing.OpenBaseMission is { type: eMission.UpgradeItem } mission ? (eItem)mission.typeValue : CheapestUpgrade?.Kind;
        return kind != null && Standing.UpgradePrice(kind.Value) <= Standing.Purse(eCurrency.Gold) ? kind : null;
    }

    private void Upgrade()
    {
        if (AffordableUpgrade() == null)
            return;

        var window = _angler.Open<UIUpgradeWindow>(() => _driver.Find(nameof(UIUpgradeButton)));
        while (AffordableUpgrade() is { } kind)
        {
            int before = User.instance.getEquipItemDamage(kind);
            _angler.Tap(window.getDetail(kind).upgradeButton.Object);
            if (Angler.TopWindow is UIDirectBuyItemWindow)
                _angler.Tap("onBuy");
            _driver.WaitUntil(() => User.instance.getEquipItemDamage(kind) > before, 3);
            Upgraded?.Invoke();
        }

        _angler.ClearPopUps();
    }

    // With nothing to be had in the shop, the cast itself leads to the free pack.
    private void StockBait()
    {
        if (User.instance.getEquipItem(eItem.FishBait)!.count > 0)
            return;
        if ((Standing.Baits.LastOrDefault(bait => Standing.Stock(bait) > 0) ?? Standing.Baits.LastOrDefault(IsWorthBuying)) is not { } choice)
            return;

        var shop = _angler.Open<UIShopWindow>(() => _driver.Find<UIFishBaitShop>()?.Object.FindChild("onClick"));
        var row = shop.Object.GetInChildren<UIShopScrollView>()!.getItem(choice.id - 1)!.Object;
        _angler.ScrollTo(row);
        _angler.Tap(row.FindChild(Standing.Stock(choice) > 0 ? "onUnequip" : "onBuy")!);
        _angler.Tap("onOk");
        _angler.ClearPopUps();
    }

    private static bool IsWorthBuying(FishBaitRow bait) => !bait.isAdsRepurchase && (bait.buyPriceType == eCurrency.Gold
        ? bait.buyPrice <= Math.Min(Standing.Purse(eCurrency.Gold), BaitBudget * (CheapestUpgrade?.Price ?? int.MaxValue))
        : bait.buyPrice + DiamondReserve <= Standing.Purse(eCurrency.Diamond));

    /// <summary>Upgrades wait while the gold is about to be needed for bait.</summary>
    private static bool IsSavingUp => User.instance.getEquipItem(eItem.FishBait)!.count <= 2;
}
