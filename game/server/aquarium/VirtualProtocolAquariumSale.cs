namespace Brookmere.Game;

/// <summary>The sale that the handlers for one fish and for all fish share.</summary>
public abstract class VirtualProtocolAquariumSale<TRequest> : GameProtocol<TRequest> where TRequest : C2S_Game
{
    /// <summary>Empties the slots. A grown-up fish earns its special price, a young one its plain gold.</summary>
    /// <returns>The currencies received, with their new balances.</returns>
    protected static VirtualItems sell(VirtualAquariumDB aquariumDB, List<VirtualAquariumSlot> slots)
    {
        var itemDB = read<VirtualItemDB>();
        var received = new VirtualItems();
        foreach (var slot in slots)
        {
            if (tables.getRow<FishRow>(eTable.Fish, slot.fishId) is not { } fish)
                continue;

            received.set(slot.isMaxGrowth()
                ? give(itemDB, fish.maxGrowthSellType, fish.maxGrowthSellAmount)
                : give(itemDB, eCurrency.Gold, fish.gold));
            slot.empty();
        }

        save(aquariumDB);
        return received;
    }
}
