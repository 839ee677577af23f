/*
 * Collects the slots to sell, then leaves prices and emptying to the shared sell method. The
 * answer lists the same slot objects that sell has emptied.
 */
namespace Brookmere.Game;

/// <summary>Sells every fish, or every grown-up one.</summary>
public sealed class VirtualProtocolAquariumFishAllSell : VirtualProtocolAquariumSale<C2S_AquariumFishAllSell>
{
    protected override S2C_Game answer(C2S_AquariumFishAllSell c2s)
    {
        var aquariumDB = read<VirtualAquariumDB>();
        List<VirtualAquariumSlot> slots = [];
        aquariumDB.getSlots(c2s.isMaxGrowth, slots.Add);
        slots.RemoveAll(slot => slot.isEmpty());
        return new S2C_AquariumFishAllSell { slots = slots, items = sell(aquariumDB, slots) };
    }
}
