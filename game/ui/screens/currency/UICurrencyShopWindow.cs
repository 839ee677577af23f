/*
 * Joins the currency shop's tab bar and scroll view in one window and passes refresh calls on to
 * the list. Opening runs in a fixed order: the base, the top bar, then the tab, which is told the
 * starting currency. The list is filled by a separate call to initScrollView, which takes the
 * currency to sell.
 */
namespace Brookmere.Game;

public class UICurrencyShopWindowCreateData : GameUIWindowCreateData
{
    /// <summary>The tab shown first.</summary>
    public eCurrency buyType;

    public bool loadUITop;
}

/// <summary>Sells gold and diamonds.</summary>
public class UICurrencyShopWindow : UIStoreWindow
{
    private UICurrencyShopScrollView m_scrollView = null!;
    private UICurrencyShopTab m_tab = null!;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        var data = (UICurrencyShopWindowCreateData)createData;
        showTop(data.loadUITop);
        m_tab.initialize();
        // The tab takes its index as an int, so the values of eCurrency double as tab numbers
        // here.
        m_tab.setTab((int)data.buyType);
    }

    public void initScrollView(eCurrency buyType) =>
        m_scrollView.initialize(new UICurrencyShopViewCreateData { buyType = buyType });

    public override void refreshCurrency()
    {
        m_scrollView.refreshCurrency();
        base.refreshCurrency();
    }

    public void refreshCoolTime() => m_scrollView.refreshCoolTime();

    public void refreshNoAds() => m_scrollView.refreshNoAds();

    [Template("UI/UICurrencyShopWindow")]
    private static void template(UICurrencyShopWindow w)
    {
        Kit.page(w, eString.CurrencyShopTitle,
            Kit.part<UICurrencyShopTab>(UICurrencyShopTab.layOut).bind(out w.m_tab),
            Kit.part<UICurrencyShopScrollView>(UICurrencyShopScrollView.layOut).bind(out w.m_scrollView));
        w.Object.add(Kit.group().bind(out w.m_topParent));
    }
}
