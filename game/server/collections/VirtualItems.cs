namespace Brookmere.Game;

/// <summary>A list of items, with at most one entry for each kind and id.</summary>
public sealed class VirtualItems
{
    private List<VirtualItem> m_items = [];

    public IReadOnlyList<VirtualItem> getEnumerator() => m_items;

    /// <summary>
    /// Adds to the count; <paramref name="level"/> applies only to a new entry. A count stops at the largest number rather
    /// than wrapping round to a debt: what lies beyond it is worth nothing, and refusing the gain would refuse a whole catch.
    /// </summary>
    public VirtualItem add(eItem itemType, int itemId, long itemCount, int level)
    {
        Console.assert(level >= 0, "invalid _level {0}", level);
        var item = findOrAppend(itemType, itemId, level);
        item.count = (long)Int128.Clamp((Int128)item.count + itemCount, long.MinValue, long.MaxValue);
        return item;
    }

    public void add(VirtualItem? item)
    {
        Console.assert(item is not null, "item is null");
        if (item is not null)
            add(item.type, item.id, item.count, item.level);
    }

    public void add(VirtualItems? items)
    {
        Console.assert(items is not null, "items is null");
        items?.forEach(add);
    }

    public void set(eItem itemType, int itemId, long itemCount, int itemLevel)
    {
        Console.assert(itemLevel >= 0, "invalid _itemLevel {0}", itemLevel);
        var item = findOrAppend(itemType, itemId, itemLevel);
        item.count = itemCount;
        item.level = itemLevel;
    }

    public void set(VirtualItem? item)
    {
        Console.assert(item is not null, "item is null");
        if (item is not null)
            set(item.type, item.id, item.count, item.level);
    }

    /// <summary>Replaces the whole list with copies of the given items.</summary>
    public void set(VirtualItems? items)
    {
        Console.assert(items is not null, "items is null");
        if (items is null || items == this)
            return;

        m_items.Clear();
        items.forEach(set);
    }

    public VirtualItem? find(eItem itemType, int itemId)
    {
        foreach (var item in m_items)
        {
            if (item.type == itemType && item.id == itemId)
                return item;
        }

        return null;
    }

    /// <summary>Pays with a currency. The callback gets the paid item, or the reason why nothing was paid.</summary>
    public void use(eItem itemType, int itemId, int useCount, Action<eProtocolError, VirtualItem?> callback)
    {
        Console.assert(itemId > 0, "invalid itemId {0}", itemId);
        Console.assert(useCount > 0, "invalid _useCount {0}", useCount);
        Console.assert(callback is not null, "callback is null");

        if (find(itemType, itemId) is not { } item)
            callback?.Invoke(eProtocolError.FailedFindTableRow, null);
        else if (item.use(useCount))
            callback?.Invoke(eProtocolError.None, item);
        else
            callback?.Invoke(itemId == (int)eCurrency.Gold ? eProtocolError.NotEnoughGold : eProtocolError.NotEnoughDiamond, null);
    }

    public long count(eItem itemType, int itemId)
    {
        Console.assert(itemId > 0, "invalid itemId {0}", itemId);
        return find(itemType, itemId)?.count ?? 0;
    }

    public VirtualItems copy()
    {
        var items = new VirtualItems();
        items.set(this);
        return items;
    }

    public VirtualItem? copy(eItem itemType, int itemId)
    {
        Console.assert(itemId > 0, "invalid itemId {0}", itemId);
        return find(itemType, itemId)?.copy();
    }

    public bool enough(eItem itemType, int itemId, int minCount) => find(itemType, itemId)?.count >= minCount;

    public int maxItemId(eItem itemType) => m_items.Where(item => item.type == itemType).Max(item => (int?)item.id) ?? 0;

    public void forEach(Action<VirtualItem>? callback)
    {
        if (callback is not null)
            m_items.ForEach(callback);
    }

    private VirtualItem findOrAppend(eItem itemType, int itemId, int level)
    {
        Console.assert(itemType != eItem.None, "_itemType is null");
        Console.assert(itemId > 0, "invalid _itemId {0}", itemId);
        if (find(itemType, itemId) is { } found)
            return found;

        var item = new VirtualItem(itemType, itemId, 0, level);
        m_items.Add(item);
        return item;
    }
}
