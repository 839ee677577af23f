/*
 * Fills the shop's list from the offer tables and passes refreshes on to its rows. initialize
 * clears the list, chooses the offers and gives them to addRows, which sorts them by id and picks
 * a prefab for each. The prefab indexes follow the order of the parts in layOut, so the two must
 * change together.
 */
namespace Brookmere.Game;

public class UICurrencyShopViewCreateData : UIScrollViewCreateData
{
    public eCurrency buyType;
}

/// <summary>Lists the offers for one currency.</summary>
public class UICurrencyShopScrollView : UIScrollView
{
    private const float SCROLL_SECONDS = 0.1f;

    /// <summary>Each currency's paid row; its advertisement row follows it.</summary>
    private const int GOLD_PREFAB = 0, DIAMOND_PREFAB = 2;

    private eCurrency m_buyType;

    /// <summary>
    /// Each read makes a new list, so refreshNoAds can remove items from the view while it walks
    /// the copy.
    /// </summary>
    private List<UICurrencyShopScrollItem> rows => [.. m_items.Cast<UICurrencyShopScrollItem>()];

    /// <summary>
    /// The order gives the indexes: 0 gold, 1 gold advertisement, 2 diamond, 3 diamond
    /// advertisement.
    /// </summary>
    public static void layOut(UICurrencyShopScrollView view) => Kit.list(view,
        Kit.part<UICurrencyShopGoldScrollItem>(UICurrencyShopGoldScrollItem.layOut),
        Kit.part<UICurrencyShopGoldAdsScrollItem>(UICurrencyShopAdsScrollItem.layOut),
        Kit.part<UICurrencyShopRubyScrollItem>(UICurrencyShopRubyScrollItem.layOut),
        Kit.part<UICurrencyShopRubyAdsScrollItem>(UICurrencyShopAdsScrollItem.layOut));

    public override void initialize(UIScrollViewCreateData? createData)
    {
        base.initialize(createData);
        Dispose();
        m_buyType = ((UICurrencyShopViewCreateData)createData!).buyType;
        // In this case the list is the same for either currency, and m_buyType is not consulted.
        if (GameSettings.instance.app.isIosCnLanguage())
            initNoIAPItems();
        else
            addRows(CurrencyOffers.of(m_buyType).Where(isListed));
        scrollToTop(SCROLL_SECONDS);
    }

    public void refreshCurrency() => rows.ForEach(row => row.refreshCurrency());

    public void refreshCoolTime() => rows.ForEach(row => row.refreshCoolTime());

    public void refreshNoAds()
    {
        rows.ForEach(row => row.refreshNoAds());
        foreach (var row in rows.Where(row => row.isNoAds()))
            removeItem(row);
    }

    /// <summary>
    /// The table must allow the offer, and the no-ads offer drops out once the player has it.
    /// </summary>
    private static bool isListed(ShopRow row) => row.isShowShop && !(row.isNoAds() && GameAdsManager.instance.isNoAds);

    /// <summary>The list of a build that has no store.</summary>
    private void initNoIAPItems()
    {
        // addRows sorts only within one call, so the groups keep this order: free diamonds, free
        // gold, then the other gold offers. Diamond offers without an advertisement are left out.
        addRows(CurrencyOffers.of(eCurrency.Diamond).Where(row => row.isAds));
        addRows(CurrencyOffers.of(eCurrency.Gold).Where(row => row.isAds));
        addRows(CurrencyOffers.of(eCurrency.Gold).Where(row => !row.isAds));
    }

    private void addRows(IEnumerable<ShopRow> offers)
    {
        foreach (var row in offers.OrderBy(row => row.id))
        {
            // An advertisement row sits one after its currency's paid row: diamond gives 2 + 1 =
            // 3, while paid gold gives 0 + 0 = 0.
            int prefabIndex = (row.buyType == eCurrency.Diamond ? DIAMOND_PREFAB : GOLD_PREFAB) + (row.isAds ? 1 : 0);
            addItem<UICurrencyShopScrollItem>(
                new UICurrencyShopScrollItemCreateData { shopId = row.id, itemPrefabIndex = prefabIndex });
        }
    }
}
