/*
 * Handles a landed fish, using the fish id and size that the throw stored in VirtualFishingDB
 * rather than anything from the request. The catch passes through missions, maps, catalog,
 * achievements, cards and records in turn, and the reply gathers the results. Missions come first
 * because a newly cleared map mission may open the next map.
 */
namespace Brookmere.Game;

/// <summary>Records a landed fish. Its gold and experience come later, with the sale or the aquarium.</summary>
public sealed class VirtualProtocolFishingSuccess : GameProtocol<C2S_FishingSuccess>
{
    protected override S2C_Game answer(C2S_FishingSuccess c2s)
    {
        var fishingDB = read<VirtualFishingDB>();
        var fish = getRow<FishRow>(eTable.Fish, fishingDB.fishId);
        var model = getRow<FishModelRow>(eTable.FishModel, fish.modelId);
        var size = fishingDB.fishSize;

        var missionDB = read<VirtualMissionDB>();
        var mapDB = read<VirtualMapDB>();
        // Asked before checkFishingSuccess counts the catch, so the flag describes the missions as
        // they stood when the fish was landed.
        var isMapMission = missionDB.isMapMissionFish(mapDB.playMapId, model.id);
        if (missionDB.checkFishingSuccess(fish.id, model.id, mapDB.playMapId, out var newClearMapMissionId))
            save(missionDB);
        // Only a mission cleared by this very catch can complete the map, so other catches skip
        // the check.
        if (newClearMapMissionId > 0)
            checkOpenNextMap(mapDB, missionDB);

        var catalogDB = read<VirtualCatalogDB>();
        var isNewFish = addToCatalog(catalogDB, model, fish.grade, size);

        var achievementDB = read<VirtualAchievementDB>();
        achievementDB.incNumberOfFishing();
        // The cast drops the fraction: a size of 41.9 is recorded as 41.
        achievementDB.setFishSize((int)size);

        var cardDB = read<VirtualCardDB>();
        cardDB.successOpen();

        var recordDB = read<VirtualRecordDB>();
        recordDB.setFishRecord(fish.id, size, out var isNewRecord);
        save(achievementDB, cardDB, recordDB);

        var boosterDB = read<VirtualBoosterDB>();
        return new S2C_FishingSuccess
        {
            fishId = fish.id,
            isNewFish = isNewFish,
            isMapMission = isMapMission,
            cardHand = cardDB.cardHand,
            fishSize = size,
            newClearMapMissionId = newClearMapMissionId,
            baseMission = missionDB.copyBaseMission(),
            isNewRecord = isNewRecord,
            successCount = recordDB.successCount,
            isGoldBooster = boosterDB.isActive(eBooster.Gold),
            isExpBooster = boosterDB.isActive(eBooster.Exp),
            snsShareCoolTimeTick = read<VirtualSocialDB>().snsShareCoolTimeTick,
            isUnReceivedCatalogReward = catalogDB.datas.isUnReceivedReward(),
        };
    }

    /// <returns>Whether the species is new to the catalog.</returns>
    private static bool addToCatalog(VirtualCatalogDB catalogDB, FishModelRow model, eFishGrade grade, float size)
    {
        // A model without a map has no place in the catalog, so it is never reported as new.
        if (model.mapId <= 0)
            return false;

        catalogDB.add(model.mapId, model.id, size, grade, out var isUpdate, out var isNew);
        if (isUpdate)
            save(catalogDB);
        return isNew;
    }

    /// <summary>
    /// The order of the conditions matters: incLastMapId changes the record, so it runs last. With
    /// lastMapId 3, clearing all of map 3 while playing there tries to open the next map; playing
    /// map 2 changes nothing.
    /// </summary>
    private static void checkOpenNextMap(VirtualMapDB mapDB, VirtualMissionDB missionDB)
    {
        if (mapDB.playMapId == mapDB.lastMapId && missionDB.isAllClearMapMission(mapDB.playMapId) && mapDB.incLastMapId())
            save(mapDB);
    }
}
