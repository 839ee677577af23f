/*
 * Holds the player's items and, apart from them, which item is equipped for each item type. A new
 * record is filled from the DefaultItem table, and getEquipItem joins the two collections.
 */
namespace Brookmere.Game;

public sealed class VirtualItemDB : GameVirtualDB
{
    private VirtualItems m_items = new();
    private VirtualEquips m_equips = new();

    public override eVirtualDB key => eVirtualDB.ITEM;
    public VirtualItems items => m_items;
    public VirtualEquips equips => m_equips;

    public override void initialize() => setDefaultItems();

    public void setDefaultItems()
    {
        GameTableManager.instance.getTable<DefaultItemTable>(eTable.DefaultItem).forEach((_, row) =>
        {
            m_items.add(row.itemType, row.itemId, row.itemCount, row.itemLevel);
            if (row.isEquip)
                m_equips.set(row.itemType, row.itemId);
        });
    }

    /// <summary>
    /// Null when nothing is equipped for the type, or when the equipped id is not among the items.
    /// </summary>
    public VirtualItem? getEquipItem(eItem itemType) =>
        m_equips.find(itemType) is { } equip ? m_items.find(itemType, equip.itemId) : null;

    /// <summary>
    /// All four kinds of tackle must be equipped, owned and still present in their item table.
    /// </summary>
    public override bool isSound() => new[] { eItem.Rod, eItem.Reel, eItem.FishLine, eItem.FishBait }.All(kind =>
        getEquipItem(kind) is { } item && tables.existRow(tables.itemTypeToItemTableId(kind), item.id));
}
