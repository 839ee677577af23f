using Brookmere.Game;

namespace Brookmere.Tools;

public sealed partial class Campaigner
{
    /// <summary>A pack of bait may cost this share of the next upgrade.</summary>
    private const float BaitBudget = 0.5f;

    /// <summary>Diamonds that are never spent on bait, since bosses are lured with them.</summary>
    private const int DiamondReserve = 100;

    private static eItem CheapestUpgrade => Standing.Tackle.MinBy(kind => Standing.UpgradePrice(kind) ?? int.MaxValue);

    // The piece that the running mission asks for comes first.
    private static eItem? AffordableUpgrade()
    {
        var kind = Standing.OpenBaseMission is { type: eMission.UpgradeItem } mission ? (eItem)mission.typeValue : CheapestUpgrade;
        return Standing.UpgradePrice(kind) <= Standing.Purse(eCurrency.Gold) ? kind : null;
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

        var choice = Standing.Baits.LastOrDefault(bait => Standing.Stock(bait) > 0) ?? Standing.Baits.LastOrDefault(IsWorthBuying);
        if (choice == null)
            return;

        var shop = _angler.Open<UIShopWindow>(() => _driver.Find<UIFishBaitShop>()?.Object.FindChild("onClick"));
        var row = shop.Object.GetInChildren<UIShopScrollView>()!.getItem(choice.id - 1)!.Object;
        _angler.ScrollTo(row);
        _angler.Tap(row.FindChild(Standing.Stock(choice) > 0 ? "onUnequip" : "onBuy")!);
        _angler.Tap("onOk");
        _angler.ClearPopUps();
    }

    private static bool IsWorthBuying(FishBaitRow bait)
    {
        float budget = bait.buyPriceType == eCurrency.Gold
            ? Math.Min(Standing.Purse(eCurrency.Gold), BaitBudget * (Standing.UpgradePrice(CheapestUpgrade) ?? int.MaxValue))
            : Standing.Purse(eCurrency.Diamond) - DiamondReserve;
        return !bait.isAdsRepurchase && bait.buyPrice <= budget;
    }

    /// <summary>Upgrades wait while the gold is about to be needed for bait or for a lure.</summary>
    private bool IsSavingUp => User.instance.getEquipItem(eItem.FishBait)!.count <= 2
        || (_fruitlessCasts >= PatienceCasts - 1 && Standing.ChallengePrice(Standing.NextMapMission).priceType == eCurrency.Gold);
}
