/*
 * Puts the requested item into the equipment of its type, saves the item record and returns the
 * resulting equipment.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolItemEquip : GameProtocol<C2S_ItemEquip>
{
    protected override S2C_Game answer(C2S_ItemEquip c2s)
    {
        var itemDB = read<VirtualItemDB>();
        var equip = itemDB.equips.set(c2s.itemType, c2s.itemId);
        save(itemDB);
        return new S2C_ItemEqip { equip = equip };
    }
}
