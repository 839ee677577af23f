/*
 * Reuses the shop's advertisement rows and shows one at most. Both are laid out hidden;
 * setActiveAdsItem picks the row for the currency, finds its offer in the shop table and
 * initializes the row with that offer's id.
 */
namespace Brookmere.Game;

/// <summary>The shop's free offer, shown inside a window that asks for that currency.</summary>
public class UIAdsCurrencyAddOn : UIPanel
{
    private UICurrencyShopRubyAdsScrollItem m_adsRuby = null!;
    private UICurrencyShopGoldAdsScrollItem m_adsGold = null!;
    private UICurrencyShopAdsScrollItem? m_adsItem;

    public static void layOut(UIAdsCurrencyAddOn addOn) => addOn.Object.asColumn(
        Kit.part<UICurrencyShopRubyAdsScrollItem>(UICurrencyShopAdsScrollItem.layOut).hidden().bind(out addOn.m_adsRuby),
        Kit.part<UICurrencyShopGoldAdsScrollItem>(UICurrencyShopAdsScrollItem.layOut).hidden().bind(out addOn.m_adsGold))
            .fillWidth();

    public void initialize(eCurrency currency) => setActiveAdsItem(currency);

    public void setActiveAdsItem(eCurrency currency)
    {
        // Both are hidden first, so that an early return below leaves no earlier row showing.
        m_adsRuby.Object.Active = m_adsGold.Object.Active = false;

        // Hidden as a whole, an empty add-on leaves no gap in its window.
        Object.Active = !GameAdsManager.instance.isNoAds;
        if (!Object.Active)
            return;

        // Another currency keeps the row chosen before; on a first call that is null, and nothing
        // is shown.
        m_adsItem = currency switch
        {
            eCurrency.Diamond => m_adsRuby,
            eCurrency.Gold => m_adsGold,
            _ => m_adsItem,
        };
        if (m_adsItem == null)
            return;

        // The currency is taken from the chosen row, not the argument, so row and offer agree even
        // when the earlier choice was kept.
        var offers = CurrencyOffers.of(m_adsItem == m_adsRuby ? eCurrency.Diamond : eCurrency.Gold);
        if (offers.FirstOrDefault(row => row.isAds) is not { } offer)
        {
            Console.error("Failed find ads shop id");
            return;
        }

        m_adsItem.Object.Active = true;
        m_adsItem.initialize(new UICurrencyShopScrollItemCreateData { shopId = offer.id });
    }

    /// <summary>
    /// Does nothing until a row has been chosen.
    /// </summary>
    public void refreshCoolTime() => m_adsItem?.refreshCoolTime();
}
