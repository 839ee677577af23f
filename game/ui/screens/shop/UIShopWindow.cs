/*
 * Ties the shop's tabs to its item list. initialize stores the item to jump to, sets the first tab
 * and decides which money bar to show; initScrollView then fills the list for one kind, reading
 * both the stored item id and the presence of the window's own bar.
 */
namespace Brookmere.Game;

/// <summary>Sells and equips rods, reels, lines and baits.</summary>
public class UIShopWindow : UIStoreWindow
{
    private UIShopScrollView m_scrollView = null!;
    private UIShopTab m_tab = null!;
    private int m_nextItemId;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        var data = (UIShopWindowCreateData)createData;
        // Stored before a tab is set, because initScrollView reads it when it fills the list.
        m_nextItemId = data.nextItemId;

        m_tab.initialize();
        m_tab.setTab((int)data.itemType);
        showTop(data.loadUITop);
    }

    public void initScrollView(eItem itemType)
    {
        m_scrollView.initialize(
            new UIShopScrollViewCreateData { itemType = itemType, nextItemId = m_nextItemId, loadUITop = m_uiTop != null });
        // The jump is used up by one fill: the next call passes 0 and starts at the top.
        m_nextItemId = 0;
    }

    /// <summary>Redraws every row, since equipping one item changes another's too.</summary>
    public void refreshScrollView(eItem itemType, int itemId) => m_scrollView.refresh();

    [Template("UI/UIShopWindow")]
    private static void template(UIShopWindow w)
    {
        Kit.page(w, eString.TackleShopTitle,
            Kit.part<UIShopTab>(UIShopTab.layOut).bind(out w.m_tab),
            Kit.part<UIShopScrollView>(view => Kit.list(view, Kit.part<UIShopScrollItem>(UIShopScrollItem.layOut)))
                .bind(out w.m_scrollView));
        w.Object.add(Kit.group().bind(out w.m_topParent));
    }
}
