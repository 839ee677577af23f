/*
 * Moves the current catch into the aquarium, then counts the mission and gives the experience. A
 * refusal at any step discards the earlier saves.
 */
namespace Brookmere.Game;

/// <summary>Keeps the catch. It gives its plain experience, whatever booster runs.</summary>
public sealed class VirtualProtocolAquariumPutIn : GameProtocol<C2S_AquariumPutIn>
{
    protected override S2C_Game answer(C2S_AquariumPutIn c2s)
    {
        var fishingDB = read<VirtualFishingDB>();
        var fish = getRow<FishRow>(eTable.Fish, fishingDB.fishId);
        var aquariumDB = read<VirtualAquariumDB>();
        // No slot comes back when there is no room. The common error report stays silent on this
        // refusal, so the caller must handle it.
        var slot = aquariumDB.putIn(fish.id, fishingDB.fishSize, fish.growthTime)
            ?? throw new Refusal(eProtocolError.NotEnoughAquariumSlot);
        save(aquariumDB);

        var baseMission = countBaseMission(missionDB => missionDB.checkBaseMission(eMission.PutInAquarium));
        var userDB = giveExp(fish.exp);
        return new S2C_AquariumPutIn { level = userDB.level, exp = userDB.exp, slot = slot, baseMission = baseMission };
    }
}
