/*
 * Spends a bait, chooses a fish and stores its id and size in VirtualFishingDB, where the later
 * success and sale handlers read them. The fish comes from the first source that has one: a bought
 * challenge, the scripted first fish, or a random spawn. All changes to the item and fishing
 * records are saved together at the end.
 */
namespace Brookmere.Game;

/// <summary>A cast uses one bait, and decides which fish bites and how big it is.</summary>
public sealed class VirtualProtocolFishingThrow : GameProtocol<C2S_FishingThrow>
{
    protected override S2C_Game answer(C2S_FishingThrow c2s)
    {
        var itemDB = read<VirtualItemDB>();
        var mapDB = read<VirtualMapDB>();
        var fishingDB = read<VirtualFishingDB>();

        var bait = itemDB.getEquipItem(eItem.FishBait) ?? throw new Refusal(eProtocolError.NotFindUserItem);
        if (!bait.use(1))
            throw new Refusal(eProtocolError.NotEnoughFishBait);

        // Each source runs only if the one before gave null, so a challenge fish does not use up a
        // scripted step. The casting percent and the equipped line are looked up only for a random
        // spawn.
        var fishId = takeChallengeFish(fishingDB)
            ?? takeScriptedFish(fishingDB)
            ?? spawnFish(mapDB.playMapId, bait.id, getSpawnLength(itemDB, c2s.castingPercentRowId));
        Console.trace("pick fish {0}", fishId);

        fishingDB.fishId = fishId;
        fishingDB.fishSize = getRow<FishRow>(eTable.Fish, fishId).getRandFishSize();
        fishingDB.incFishingCount();
        // Retries are counted per throw, so a new fish starts again from zero.
        fishingDB.resetRetryCount();
        save(itemDB, fishingDB);

        return new S2C_FishingThrow
        {
            fishId = fishId,
            fishSize = fishingDB.fishSize,
            fishBait = bait,
            fishingCount = fishingDB.fishingCount,
        };
    }

    /// <summary>
    /// Clears the challenge as it is taken, so it serves one cast; answer saves the change. An id
    /// below 1 means that none is waiting.
    /// </summary>
    private static int? takeChallengeFish(VirtualFishingDB fishingDB)
    {
        var fishModelId = fishingDB.challengeFishModelId;
        if (fishModelId < 1)
            return null;

        fishingDB.challengeFishModelId = 0;
        return getTable<FishTable>(eTable.Fish).getRandFishIdByFishModel(fishModelId);
    }

    /// <summary>
    /// The table moves a local copy of the index, which is stored only when a fish is found. A
    /// negative fish id means that the script has none to give.
    /// </summary>
    private static int? takeScriptedFish(VirtualFishingDB fishingDB)
    {
        var index = fishingDB.firstOrderIndex;
        var fishId = getTable<FirstFishOrderTable>(eTable.FirstFishOrder).getFishId(ref index);
        if (fishId < 0)
            return null;

        fishingDB.firstOrderIndex = index;
        return fishId;
    }

    /// <summary>
    /// The percent is used as a plain factor: a line of length 20 with 0.5 reaches 10. A missing
    /// line is refused.
    /// </summary>
    private static float getSpawnLength(VirtualItemDB itemDB, int castingPercentRowId)
    {
        var percent = getRow<CastingPercentRow>(eTable.CastingPercent, castingPercentRowId).fishLinePercent;
        var line = itemDB.getEquipItem(eItem.FishLine) ?? throw new Refusal(eProtocolError.NotFindUserItem);
        var lineLength = require(tables.getFishLineRowData(line.id, line.level).upgrade).length;
        var spawnLength = lineLength * percent;
        Console.trace("낚시줄 길이 {0}", lineLength);
        Console.trace("캐스팅 퍼센트 {0}", percent);
        Console.trace("스폰 길이 {0}", spawnLength);
        return spawnLength;
    }

    /// <summary>The cast's length decides which fish are in reach, and the bait picks among their grades.</summary>
    private static int spawnFish(int mapId, int baitId, float spawnLength)
    {
        Console.trace("맵 id {0}", mapId);
        // The limit is inclusive: at a spawn length of 10, fish with spawnMin 5 and 10 are in
        // reach and one with 15 is not.
        var inReach = getTable<FishModelTable>(eTable.FishModel).getIdEnumerator(mapId)
            .SelectMany(getTable<FishTable>(eTable.Fish).getIdEnumerator)
            .Select(fishId => getRow<FishRow>(eTable.Fish, fishId))
            .Where(fish => fish.spawnMin <= spawnLength)
            .ToList();

        // Distinct lists each grade once, so the number of fish in a grade does not weigh on the
        // bait's choice. With nothing in reach, pickGrade is skipped.
        List<eFishGrade> grades = [.. inReach.Select(fish => fish.grade).Distinct()];
        var grade = grades.Count > 0 ? getTable<FishBaitTable>(eTable.FishBait).pickGrade(baitId, grades) : eFishGrade.None;
        if (!GameHelper.isValidGrade(grade))
            throw new Refusal(eProtocolError.FailedThrowFishingGrade);

        Console.trace("pick grade {0}", grade);
        return SystemHelper.pickRand(inReach.FindAll(fish => fish.grade == grade)).id;
    }
}
