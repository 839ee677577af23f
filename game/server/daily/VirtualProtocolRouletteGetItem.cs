/*
 * Looks up the row of the stored prize id, adds its items to the player's and clears the id, all
 * in one request.
 */
namespace Brookmere.Game;

/// <summary>Collects the prize of the last spin.</summary>
public sealed class VirtualProtocolRouletteGetItem : GameProtocol<C2S_RouletteGetItem>
{
    protected override S2C_Game answer(C2S_RouletteGetItem c2s)
    {
        var rouletteDB = read<VirtualRouletteDB>();
        var prize = getRow<RouletteItemRow>(eTable.RouletteItem, rouletteDB.rouletteItemId);
        var itemDB = read<VirtualItemDB>();

        // The row is already in hand, so the id can go. It is saved together with the items, so a
        // paid prize is not stored as still waiting.
        rouletteDB.rouletteItemId = 0;
        var item = itemDB.items.add(prize.itemType, prize.itemId, prize.itemCount, 0);
        save(rouletteDB, itemDB);
        return new S2C_RouletteGetItem { item = item, rouletteItemId = prize.id, getItemCount = prize.itemCount };
    }
}
