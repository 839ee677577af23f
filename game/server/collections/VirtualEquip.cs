/*
 * Pairs an item kind with the id equipped for it; the kind has no setter, while the id can be
 * swapped in place.
 */
namespace Brookmere.Game;

/// <summary>Which item of one kind is equipped.</summary>
public sealed class VirtualEquip
{
    private eItem m_itemType;
    private int m_itemId;

    public VirtualEquip() { }

    public VirtualEquip(eItem itemType, int itemId)
    {
        m_itemType = itemType;
        m_itemId = itemId;
    }

    public eItem itemType => m_itemType;
    public int itemId { get => m_itemId; set => m_itemId = value; }

    public VirtualEquip copy() => new(m_itemType, m_itemId);
}
