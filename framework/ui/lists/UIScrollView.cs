/*
 * Keeps a list of item components, each on a copy of a template placed under m_content, in the
 * order they were added. addItem copies, initializes and then lists an item; removeItem and
 * Dispose take items off the list and destroy them. m_content and m_itemPrefabs have to be set
 * before items are added.
 */
namespace Morv;

/// <summary>A list with one item object for each entry. It sits on the object that has the <see cref="ScrollArea"/>.</summary>
public partial class UIScrollView : Component, IDisposable
{
    /// <summary>What the items go under; a layout group on it arranges them.</summary>
    public SceneObject m_content = null!;

    /// <summary>Inactive objects that items are copied from.</summary>
    public List<SceneObject> m_itemPrefabs = [];

    protected readonly List<UIScrollItem> m_items = [];

    public int itemCount => m_items.Count;
    public int itemPrefabCount => m_itemPrefabs.Count;

    public Vector3 contentLocalPosition
    {
        get => m_content.LocalPosition;
        set => m_content.LocalPosition = value;
    }

    public virtual void initialize(UIScrollViewCreateData? createData)
    {
    }

    public virtual void refresh()
    {
        // Walks a copy, because an item's refresh may add or remove entries, and changing the list
        // during the loop would throw.
        foreach (var item in m_items.ToArray())
            item.refresh();
    }

    public T addItem<T>(UIScrollItemCreateData createData) where T : UIScrollItem
    {
        Console.assert(createData.itemPrefabIndex < itemPrefabCount, "ItemPrefabIndex {0}", createData.itemPrefabIndex);

        var copy = m_itemPrefabs[createData.itemPrefabIndex].Copy(m_content);
        // Scale and depth are reset so that the template's own values do not carry into the list.
        copy.LocalScale = Vector3.One;
        copy.LocalPosition = copy.LocalPosition with { Z = 0 };
        // The templates are inactive, so a copy has to be switched on to be seen.
        copy.Active = true;

        var item = copy.Get<T>() ?? throw new InvalidOperationException($"The item '{copy}' has no {typeof(T).Name}.");
        // Set before initialize, which copies the parent into the item.
        createData.parent = this;
        item.initialize(createData);
        // Listed only after initialize: during that call getItemIndex gives -1 for the item, and
        // itemCount equals the index it is about to get.
        m_items.Add(item);
        return item;
    }

    public bool removeItem<T>(T? item) where T : UIScrollItem
    {
        // An item that is null or not in this list is left untouched, so a second removal returns
        // false and destroys nothing.
        if (item == null || !m_items.Remove(item))
            return false;

        item.Dispose();
        item.Object.Destroy();
        return true;
    }

    public UIScrollItem getItem(int index) => m_items[index];

    public int getItemIndex(UIScrollItem item) => m_items.IndexOf(item);

    public List<UIScrollItem>.Enumerator getItemEnumerator() => m_items.GetEnumerator();

    /// <summary>
    /// An unknown template index gives a zero size, whereas getItem throws for a bad index.
    /// </summary>
    public Vector2 getItemSize(int itemPrefabIndex) => m_itemPrefabs.ElementAtOrDefault(itemPrefabIndex)?.Rect.ExtraSize ?? default;

    /// <summary>
    /// Divides the width by cell plus spacing and drops the fraction: width 350 with cells of 90
    /// and spacing 10 gives 3. Without a grid it is 0.
    /// </summary>
    public int getGridLayoutItemWidthCount() =>
        m_content.Get<GridLayout>() is { } grid ? (int)(m_content.Rect.Width / (grid.CellSize.X + grid.Spacing.X)) : 0;

    public virtual void Dispose() => Dispose(true);

    protected virtual void Dispose(bool disposing)
    {
        if (!disposing)
            return;

        // A copy again, since an item's Dispose may call back into removeItem.
        foreach (var item in m_items.ToArray())
            item.Dispose();
        m_items.Clear();
    }
}
