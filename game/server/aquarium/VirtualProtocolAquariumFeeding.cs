/*
 * Feeds all fish at once, then starts the wait before the next feeding. A request during that wait
 * is refused before any slot changes.
 */
namespace Brookmere.Game;

/// <summary>Brings the day nearer on which each fish is grown up.</summary>
public sealed class VirtualProtocolAquariumFeeding : GameProtocol<C2S_AquariumFeeding>
{
    protected override S2C_Game answer(C2S_AquariumFeeding c2s)
    {
        var aquariumDB = read<VirtualAquariumDB>();
        var aquarium = getRow<AquariumRow>(eTable.Aquarium, 1);
        if (SystemHelper.isCoolTime(aquariumDB.feedCoolTime))
            throw new Refusal(eProtocolError.RemainingCoolTime);

        List<VirtualAquariumSlot> fed = [];
        aquariumDB.getSlots(false, slot =>
        {
            // A fish without a table row is skipped, as its growth time is unknown; the others are
            // still fed.
            if (slot.isEmpty() || tables.getRow<FishRow>(eTable.Fish, slot.fishId) is not { } fish)
                return;

            slot.feeding(fish.growthTime, aquarium.feedGrowthPercent);
            fed.Add(slot);
        });

        // Runs even if no slot was fed.
        aquariumDB.feeding(aquarium.feedCoolTime);
        save(aquariumDB);
        return new S2C_AquariumFeeding { slots = fed, coolTime = aquariumDB.feedCoolTime };
    }
}
