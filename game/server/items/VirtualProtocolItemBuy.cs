/*
 * Sells one item for the price in its table, adds it to the inventory and equips it in one
 * request. The reply carries the changed items, the new equipment and the base mission, which may
 * count bait purchases.
 */
namespace Brookmere.Game;

/// <summary>Buys and equips an item. A bait can be bought again once it is used up.</summary>
public sealed class VirtualProtocolItemBuy : GameProtocol<C2S_ItemBuy>
{
    protected override S2C_Game answer(C2S_ItemBuy c2s)
    {
        var itemDB = read<VirtualItemDB>();
        // Holding even one is enough to refuse, so a bait has to run out before it is sold again.
        if (itemDB.items.enough(c2s.itemType, c2s.itemId, 1))
            throw new Refusal(eProtocolError.AlreadyExistItem);

        var price = getPrice(c2s.itemType, c2s.itemId);
        var items = new VirtualItems();
        items.set(pay(itemDB, price.currencyType, price.amount));
        items.set(itemDB.items.add(c2s.itemType, c2s.itemId, price.itemCount, 1));
        var equip = itemDB.equips.set(c2s.itemType, c2s.itemId);
        save(itemDB);

        return new S2C_ItemBuy
        {
            items = items,
            equip = equip,
            baseMission = countBaseMission(missionDB => missionDB.checkBuyFishBait(c2s.itemType)),
        };
    }

    /// <summary>
    /// Only these four types have a price; others are refused before any payment.
    /// </summary>
    private static Price getPrice(eItem itemType, int itemId) => itemType switch
    {
        eItem.FishBait => getFishBaitPrice(itemId),
        eItem.Rod or eItem.Reel or eItem.FishLine => getEquipItemPrice(itemType, itemId),
        _ => throw new Refusal(eProtocolError.FailedFindTableRow),
    };

    /// <summary>
    /// Bait is sold in packs: a row with count 10 adds 10 for one buyPrice, while rods, reels and
    /// lines come singly.
    /// </summary>
    private static Price getFishBaitPrice(int itemId)
    {
        var row = getRow<FishBaitRow>(eTable.FishBait, itemId);
        return new Price(row.buyPriceType, row.buyPrice, row.count);
    }

    private static Price getEquipItemPrice(eItem itemType, int itemId)
    {
        var row = getRow<FishingItemRow>(tables.itemTypeToItemTableId(itemType), itemId);
        return new Price(row.buyPriceType, row.buyPrice, 1);
    }

    private readonly record struct Price(eCurrency currencyType, int amount, int itemCount);
}
