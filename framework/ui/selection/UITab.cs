namespace Morv;

/// <summary>A tab bar over the <see cref="UITabItem"/>s below it, of which one is selected.</summary>
public class UITab : UIPanel
{
    /// <summary>A tab's look. Without a sprite its background is hidden.</summary>
    public class ItemInfo
    {
        public Sprite? bg;
        public Color bgColor = Color.White;
        public Color itemColor = Color.White;
        public Color textColor = Color.White;
    }

    public ItemInfo m_selectInfo = new();
    public ItemInfo m_unselectInfo = new();

    private const int NONE = -1;

    private readonly OrderedDictionary<int, UITabItem> m_tabItems = [];
    private int m_selectTabItemId = NONE;

    public int selectTabItemId => m_selectTabItemId;
    public ItemInfo selectInfo => m_selectInfo;
    public ItemInfo unselectInfo => m_unselectInfo;

    public override void initialize()
    {
        m_tabItems.Clear();
        foreach (var item in Object.GetAllInChildren<UITabItem>(includeInactive: false))
        {
            item.initialize(this);
            m_tabItems.Add(item.id, item);
        }
    }

    public virtual void setTab(int tabItemId)
    {
        if (tabItemId == m_selectTabItemId)
            return;

        Console.assert(existTabItem(tabItemId), "{0} is not found", tabItemId);
        if (!m_tabItems.TryGetValue(tabItemId, out var selected))
            return;

        foreach (var (id, item) in m_tabItems)
        {
            if (m_selectTabItemId == NONE || id == m_selectTabItemId)
                item.unselect();
        }

        m_selectTabItemId = tabItemId;
        selected.select();
    }

    public T? getTabItem<T>(int id) where T : UITabItem => m_tabItems.GetValueOrDefault(id) as T;

    public bool existTabItem(int id) => m_tabItems.ContainsKey(id);

    public OrderedDictionary<int, UITabItem>.Enumerator getItemEnumerator() => m_tabItems.GetEnumerator();
}
