using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>
/// The permanent store products that were credited, so that a restore cannot credit one twice, and the latest purchases
/// credited, so that a purchase which the store delivers again after a crash is only finished.
/// </summary>
public sealed class VirtualInAppDB : GameVirtualDB
{
    // The store takes a credited purchase off its record long before this many more are credited.
    private const int KEPT_PURCHASE_COUNT = IPurchaseListener.RememberedCredits;

    private List<string> m_nonConsumedProductIds = [];
    private List<string> m_creditedPurchaseIds = [];

    public override eVirtualDB key => eVirtualDB.INAPP;

    public bool isExistNonConsumedProductId(string productId) => m_nonConsumedProductIds.Contains(productId);

    public void setNonConsumedProductId(string productId)
    {
        if (!isExistNonConsumedProductId(productId))
            m_nonConsumedProductIds.Add(productId);
    }

    public bool isCreditedPurchase(string purchaseId) => m_creditedPurchaseIds.Contains(purchaseId);

    public void setCreditedPurchase(string purchaseId)
    {
        m_creditedPurchaseIds.Add(purchaseId);
        if (m_creditedPurchaseIds.Count > KEPT_PURCHASE_COUNT)
            m_creditedPurchaseIds.RemoveAt(0);
    }
}
