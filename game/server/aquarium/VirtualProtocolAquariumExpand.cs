/*
 * Adds the slot before taking the money, because the new slot's id selects the row with its price.
 * Saves are written only once the handler answers, so a refused payment discards the slot too.
 */
namespace Brookmere.Game;

/// <summary>Buys the next slot.</summary>
public sealed class VirtualProtocolAquariumExpand : GameProtocol<C2S_AquariumExpand>
{
    protected override S2C_Game answer(C2S_AquariumExpand c2s)
    {
        var aquariumDB = read<VirtualAquariumDB>();
        if (aquariumDB.isMaxSlot())
            throw new Refusal(eProtocolError.MaxAquariumSlot);

        var slot = aquariumDB.expand() ?? throw new Refusal(eProtocolError.FailedFindTableRow);
        save(aquariumDB);

        var row = getRow<AquariumSlotRow>(eTable.AquariumSlot, slot.slotId);
        return new S2C_AquariumExpand { slot = slot, item = pay(read<VirtualItemDB>(), row.priceType, row.priceValue) };
    }
}
