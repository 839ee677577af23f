using System.Globalization;
using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>
/// Starts store purchases and reports how they ended. It grants nothing itself, so a purchase is finished with the store only
/// once the callback of a caller who asked for that very product has had it credited.
/// </summary>
public sealed class InAppManager : QuorSingleton<InAppManager>, IPurchaseListener
{
    /// <summary>The reason means nothing on success; the purchase's id, which its credit records, is empty on failure.</summary>
    public delegate void PurchaseCallback(bool success, PurchaseFailure reason, string productId, string purchaseId);

    private const string LogPrefix = ">>>>>>>>>>>>>>>>>>>>> IAP ";

    private readonly Dictionary<string, PurchaseCallback?> m_purchaseCallbacks = [];
    private PurchaseCallback? m_restoreCallback;
    private IPurchases? m_storeController;

    public void initialize()
    {
        if (isInitialized())
            return;
        var products = GameTableManager.instance.getTable<InAppProductTable>(eTable.InAppProduct).rows;
        Phone.Purchases.Start(products.Select(row => row.productId), this);
    }

    public bool isInitialized() => m_storeController != null;

    public void buy(int inAppProductId, PurchaseCallback? callback) =>
        buy(GameTableManager.instance.getRow<InAppProductRow>(eTable.InAppProduct, inAppProductId)?.productId ?? "", callback);

    public void buy(string productId, PurchaseCallback? callback)
    {
        Console.trace(LogPrefix + "store buy {0}", productId);
        if (findProduct(productId) is not { IsAvailable: true })
        {
            Console.trace(LogPrefix + "store failed buy {0}", productId);
            callback?.Invoke(false, PurchaseFailure.StoreUnavailable, "", "");
        }
        else if (m_purchaseCallbacks.TryAdd(productId, callback))
        {
            m_storeController!.Buy(productId);
        }
        else
        {
            callback?.Invoke(false, PurchaseFailure.AlreadyInProgress, productId, "");
        }
    }

    /// <summary>Calls back once for each restored product. Where the store does not restore, no callback comes.</summary>
    public void RestorePurchases(PurchaseCallback? callback)
    {
        Console.trace(LogPrefix + "restorePurchases");
        if (m_storeController == null)
        {
            callback?.Invoke(false, PurchaseFailure.StoreUnavailable, "", "");
            return;
        }
        if (Phone.Device.Kind is not (DeviceKind.IPhone or DeviceKind.Mac))
        {
            Console.trace(LogPrefix + "RestorePurchases fail, Not supported on this platform {0}", Phone.Device.Kind);
            return;
        }

        m_restoreCallback = callback;
        GameMsgManager.instance.addMsg(new UIBLockMsg(true));
        m_storeController.Restore(success =>
        {
            m_restoreCallback = null;
            GameMsgManager.instance.addMsg(new UIBLockMsg(false));
            Console.trace(LogPrefix + "RestorePurchases continues : {0}", success);
            if (!success) GameUIManager.instance.openOkCenterMsgBox(eString.Information, eString.FailedRestorePurchases, false, null);
        });
    }

    public void getLocalizedInfo(string productId, out string title, out string price)
    {
        Console.trace(LogPrefix + "getLocalizedInfo {0}", productId);
        var product = findProduct(productId);
        title = product?.Title ?? "";
        price = product?.Price ?? "";
    }

    /// <param name="code">An ISO currency code.</param>
    public static string GetCurrencySymbol(string code) => CultureInfo.GetCultures(CultureTypes.SpecificCultures)
        .Where(culture => culture.Name.Length > 0)
        .Select(culture => new RegionInfo(culture.Name))
        .FirstOrDefault(region => region.ISOCurrencySymbol.Equals(code, StringComparison.OrdinalIgnoreCase))
        ?.CurrencySymbol ?? "";

    public void OnInitialized(IPurchases controller)
    {
        Console.trace(LogPrefix + "OnInitialized");
        m_storeController = controller;
    }

    public void OnInitializeFailed(PurchaseFailure reason) => OnInitializeFailed(reason, reason.ToString());

    public void OnInitializeFailed(PurchaseFailure reason, string message) =>
        Console.error(LogPrefix + "OnInitializeFailed {0}", message);

    /// <summary>
    /// Returns whether the purchase may be finished with the store: a caller has had it credited, or it was credited before, as when
    /// the game was killed after its credit and before the store heard of it. Such a purchase credits nothing.
    /// </summary>
    public bool ProcessPurchase(Purchase purchase)
    {
        Console.trace(LogPrefix + "ProcessPurchase {0}", purchase.ProductId);
        bool isBuyer = m_purchaseCallbacks.Remove(purchase.ProductId, out var buyer);
        if (isCredited(purchase))
        {
            Console.trace(LogPrefix + "ProcessPurchase {0} was credited before", purchase.ProductId);

            // The buyer's tap only finished this purchase; told that nothing was bought, the buyer can ask again.
            if (isBuyer)
                buyer?.Invoke(false, PurchaseFailure.StoreUnavailable, purchase.ProductId, "");
            return true;
        }

        var callback = isBuyer ? buyer : m_restoreCallback;
        callback?.Invoke(true, default, purchase.ProductId, purchase.Id);

        // The credit is answered inside the callback. One that was refused, as for a damaged record, leaves the purchase
        // unfinished, to be delivered again rather than lost.
        return callback != null && isCredited(purchase);
    }

    public void OnPurchaseFailed(string productId, PurchaseFailure reason)
    {
        const string line = LogPrefix + "OnPurchaseFailed {0}, resion {1}";
        if (reason == PurchaseFailure.Cancelled)
            Console.trace(line, productId, reason);
        else
            Console.error(line, productId, reason);
        if (m_purchaseCallbacks.Remove(productId, out var callback))
            callback?.Invoke(false, reason, productId, "");
    }

    void IPurchaseListener.Ready() => OnInitialized(Phone.Purchases);

    void IPurchaseListener.StartFailed(string message) => OnInitializeFailed(PurchaseFailure.StoreUnavailable, message);

    bool IPurchaseListener.Deliver(Purchase purchase) => ProcessPurchase(purchase);

    void IPurchaseListener.Failed(string productId, PurchaseFailure reason) => OnPurchaseFailed(productId, reason);

    private static bool isCredited(Purchase purchase) =>
        GameServerManager.instance.getVirtualDB<VirtualInAppDB>(eVirtualDB.INAPP)?.isCreditedPurchase(purchase.Id) == true;

    private Product? findProduct(string productId) => m_storeController?.Products.FirstOrDefault(product => product.Id == productId);
}
