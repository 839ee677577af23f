namespace Brookmere.Game;

/// <summary>An offer with a price instead of an advertisement.</summary>
public abstract class UICurrencyShopNoAdsScrollItem : UICurrencyShopScrollItem
{
    protected Label m_purchaseCount = null!;
    protected UIInteractableButton m_purchaseButton = null!;
}
