/*
 * Sells the fish in one slot, refusing an unknown slot id and an empty slot with different errors.
 * The slot in the answer is the object that sell empties.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolAquariumFishSell : VirtualProtocolAquariumSale<C2S_AquariumFishSell>
{
    protected override S2C_Game answer(C2S_AquariumFishSell c2s)
    {
        var aquariumDB = read<VirtualAquariumDB>();
        var slot = aquariumDB.find(c2s.slotId) ?? throw new Refusal(eProtocolError.NotFindAquariumSlot);
        if (slot.isEmpty())
            throw new Refusal(eProtocolError.EmptyAquariumSlot);

        return new S2C_AquariumFishSell { slot = slot, items = sell(aquariumDB, [slot]) };
    }
}
