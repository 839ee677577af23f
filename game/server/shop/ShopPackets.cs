/*
 * Defines the requests and answers of the currency shops and of restoring purchases. As with other
 * packets, a request and its answer share one eVirtualProtocol value.
 */
namespace Brookmere.Game;

public sealed class C2S_PurchaseGold() : C2S_Game(eVirtualProtocol.PurchaseGold)
{
    public int goldShopId;
}

public sealed class S2C_PurchaseGold() : S2C_Game(eVirtualProtocol.PurchaseGold)
{
    /// <summary>
    /// Starts as an empty collection, so it is not null even when no item is added.
    /// </summary>
    public VirtualItems items = new();
    public long coolTime;
}

public sealed class C2S_PurchaseDiamond() : C2S_Game(eVirtualProtocol.PurchaseDiamond)
{
    public int diamondShopId;

    /// <summary>The store's id of the purchase that pays for the offer; empty for an advertisement's offer.</summary>
    public string purchaseId = "";
}

public sealed class S2C_PurchaseDiamond() : S2C_Game(eVirtualProtocol.PurchaseDiamond)
{
    public required VirtualItem item;
    public bool isNoAds;
    public long coolTime;
}

public sealed class C2S_CurrencyShopAdsCoolTime() : C2S_Game(eVirtualProtocol.CurrencyShopAdsCoolTime)
{
    /// <summary>
    /// Chooses which currency's free advertisement offer is asked about.
    /// </summary>
    public eCurrency currencyType;
}

public sealed class S2C_CurrencyshopAdsCoolTime() : S2C_Game(eVirtualProtocol.CurrencyShopAdsCoolTime)
{
    public long coolTime;
}

public sealed class C2S_IosRestorePurchase() : C2S_Game(eVirtualProtocol.IosRestorePurchase)
{
    /// <summary>
    /// The store's product id, which is looked up in the InAppProduct table.
    /// </summary>
    public string productId = "";
    /// <summary>
    /// Identifies the single purchase, as opposed to the product; it is recorded as credited during
    /// the restore.
    /// </summary>
    public string purchaseId = "";
}

public sealed class S2C_IosRestorePurchase() : S2C_Game(eVirtualProtocol.IosRestorePurchase)
{
    /// <summary>
    /// Tells whether the restored offer itself removes advertisements, not whether they were
    /// already off.
    /// </summary>
    public bool isApplyNoAds;
    public required VirtualItem item;
}
