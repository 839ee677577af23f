/*
 * Checks how missions count, pay and follow one another, for the missions of a map and for the
 * single base mission. The map test brings the stored progress one step short of the end and lets
 * a catch finish it. The base test claims one mission after another, with Perform choosing the
 * request that advances each type. WithFishOfGrade prepares the fish for the types that need one.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

public sealed class MissionRuleTests : ServerTest
{
    [Fact]
    public void TheLastMissionOfTheHighestMapOpensTheNextAndIsAnnouncedOnce()
    {
        var row = Rows<MissionRow>(eTable.Mission).First(row => row.mapId == 1);
        var claim = new C2S_MapMissionReward { missionId = row.id, isShowAds = true };
        Edit<VirtualMissionDB>(record =>
        {
            // Every mission of map 1 is full except the first, which lacks one step, so a single
            // catch decides whether the next map opens.
            foreach (var mission in record.getMapEnumerator().Where(mission => mission.mapId == 1))
                mission.progressCount = mission.maxCount - (mission.missionId == row.id ? 1 : 0);
        });
        Refused(eProtocolError.NotAllMissionClear, new C2S_GoMap { mapId = 2 });
        Refused(eProtocolError.InvalidMapId, new C2S_GoMap { mapId = 99 });
        Refused(eProtocolError.NotMissionClear, claim);
        Refused(eProtocolError.FailedFindMission, new C2S_MapMissionReward { missionId = 999_999 });

        // The first catch finishes the mission and announces map 2. The second, of the same fish,
        // must count for nothing and announce 0, while the last map stays 2.
        foreach (var (isMapMission, cleared, newMapId) in new[] { (true, row.id, 2), (false, 0, 0) })
        {
            // The challenge makes the cast hook the model the mission asks for, instead of a drawn
            // fish.
            Edit<VirtualFishingDB>(record => record.challengeFishModelId = row.typeValue);
            var caught = Catch();
            var info = Ask<S2C_MapInfo>(new C2S_MapInfo());
            Assert.Equal((isMapMission, cleared), (caught.isMapMission, caught.newClearMapMissionId));
            Assert.Equal((2, newMapId), (info.lastMapId, info.newMapId));
        }

        Assert.True(Pays(row.rewardType, 2 * row.currencyWithWeight, () => Ask<S2C_MapMissionReward>(claim)).mission.isReceived);
        Refused(eProtocolError.AlreadyReceiveReward, claim);

        Ask<S2C_GoMap>(new C2S_GoMap { mapId = 2 });
        Ask<S2C_GoMap>(new C2S_GoMap { mapId = 1 });
        // Leaving the first map ends the script of first fish, and coming back does not start it
        // again.
        Assert.Equal(-1, Record<VirtualFishingDB>().firstOrderIndex);
    }

    [Fact]
    public void EveryBaseMissionCountsItsOwnActionOnlyAndLeadsToTheNext()
    {
        SetBalances(1_000_000);
        var opening = Rows<MissionRow>(eTable.Mission).Where(row => row.baseFirstOrder > 0)
            .OrderBy(row => row.baseFirstOrder).ToList();
        var mission = Ask<S2C_BaseMission>(new C2S_BaseMission()).baseMission;
        // The opening missions come in the order of baseFirstOrder. Ten more steps then check the
        // missions that follow, whose order value is 0.
        for (var step = 0; step < opening.Count + 10; step++)
        {
            var row = Row<MissionRow>(eTable.Mission, mission.missionId);
            Assert.Equal(step < opening.Count ? opening[step].baseFirstOrder : 0, row.baseFirstOrder);
            // Actions that do not belong to the mission must answer null. A Nice cast does count
            // for an OverCasting mission with a value up to Nice, so it is left out there.
            Assert.Null(Ask<S2C_OpenWindow>(new C2S_OpenWindow { resourceId = eResource.UIBlock }).baseMission);
            if (row.type != eMission.OverCasting || row.typeValue > (int)eCastingResult.Nice)
                Assert.Null(Ask<S2C_CastingResult>(new C2S_CastingResult { result = eCastingResult.Nice }).baseMission);

            // A mission of three steps is refused at 0, 1 and 2, and its progress then reads 1, 2
            // and 3. The reward can be claimed only after the last step.
            for (var count = 1; count <= mission.maxCount; count++)
            {
                Refused(eProtocolError.NotMissionClear, new C2S_BaseMissionReward());
                Assert.Equal(count, Perform(row)?.progressCount);
            }

            mission = Pays(row.rewardType, row.currencyWithWeight,
                () => Ask<S2C_BaseMissionReward>(new C2S_BaseMissionReward())).mission;
            Assert.NotEqual(row.id, mission.missionId);
        }
    }

    private static VirtualMission? Perform(MissionRow row)
    {
        // Fish grades start at 1, so a mission whose value is 0 is served with a fish of grade 1.
        var grade = Math.Max(row.typeValue, 1);
        return row.type switch
        {
            eMission.OverGradeAnyFish => WithFishOfGrade(grade, () => Ask<S2C_FishingSuccess>(new C2S_FishingSuccess()).baseMission),
            eMission.PutInAquarium => WithFishOfGrade(grade, () => Ask<S2C_AquariumPutIn>(new C2S_AquariumPutIn()).baseMission),
            eMission.UpgradeItem =>
                Ask<S2C_ItemUpgrade>(new C2S_ItemUpgrade { itemType = (eItem)row.typeValue, itemId = 1 }).baseMission,
            eMission.BuyFishBait => Ask<S2C_AdsFreeFishBait>(new C2S_AdsFreeFishBait()).baseMission,
            eMission.OverCasting => Ask<S2C_CastingResult>(new C2S_CastingResult { result = eCastingResult.Perfect }).baseMission,
            _ => Ask<S2C_OpenWindow>(new C2S_OpenWindow { resourceId = (eResource)row.typeValue }).baseMission,
        };
    }

    private static VirtualMission? WithFishOfGrade(int grade, Func<VirtualMission?> request)
    {
        // The aquarium is emptied first, so a mission of many put-ins does not run out of slots.
        Ask<S2C_AquariumFishAllSell>(new C2S_AquariumFishAllSell());
        var fish = Rows<FishRow>(eTable.Fish).First(fish => (int)fish.grade == grade);
        // The fish is written into the record without a cast, which costs no bait and makes its
        // grade certain.
        Edit<VirtualFishingDB>(record => (record.fishId, record.fishSize) = (fish.id, fish.minSize));
        return request();
    }
}
