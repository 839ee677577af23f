namespace Brookmere.Game;

/// <summary>The mirror's items and currencies.</summary>
public sealed class Items
{
    private readonly VirtualItems m_items = new();

    /// <summary>Replaces the whole list.</summary>
    public void set(VirtualItems? items) => m_items.set(items);

    public void set(VirtualItem? item) => m_items.set(item);

    public void add(VirtualItems? items) => m_items.add(items);

    public VirtualItem? find(eItem itemType, int itemId)
    {
        if (itemId <= 0)
            Console.assert(false, "invalid itemId {0}", itemId);
        return m_items.find(itemType, itemId);
    }

    /// <summary>The balance; a currency that the player never had counts as 0.</summary>
    public long getCurrency(eCurrency currencyType) => find(eItem.Currency, (int)currencyType)?.count ?? 0;

    public bool exist(eItem itemType, int itemId) => find(itemType, itemId) is not null;

    public bool enough(eItem itemType, int itemId, int minCount) => m_items.enough(itemType, itemId, minCount);

    public int maxItemId(eItem itemType) => m_items.maxItemId(itemType);
}
