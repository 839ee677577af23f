using Brookmere.Game;

namespace Brookmere.Tools;

/// <summary>What a player knows of their own progress. Every figure here is one that some screen shows.</summary>
internal static class Standing
{
    public static readonly eItem[] Tackle = [eItem.Rod, eItem.Reel, eItem.FishLine];

    public static int MapId => User.instance.map.playMapId;

    public static int MapCount => Tables.getRowCount(eTable.Map);

    public static VirtualAquariumSlots Aquarium => User.instance.aquarium.slots;

    public static IEnumerable<FishBaitRow> Baits => Tables.getRows<FishBaitRow>(eTable.FishBait);

    public static MissionRow? OpenBaseMission => Missions.baseMission.isClear() ? null : Missions.getBaseMissionRow();

    public static List<VirtualMission> MapMissions => [.. Missions.getMapEnumerator().Where(mission => mission.mapId == MapId)];

    /// <summary>The open mission for the humblest fish.</summary>
    public static VirtualMission NextMapMission => MapMissions.First(mission => !mission.isClear());

    private static VirtualMissionDB Missions => GameServerManager.instance.getVirtualDB<VirtualMissionDB>(eVirtualDB.MISSION)!;

    private static GameTableManager Tables => GameTableManager.instance;

    public static long Purse(eCurrency currency) => User.instance.items.getCurrency(currency);

    public static long Stock(FishBaitRow bait) => User.instance.items.find(eItem.FishBait, bait.id)?.count ?? 0;

    public static FishModelRow SpeciesOf(VirtualMission mission) =>
        Tables.getRow<FishModelRow>(eTable.FishModel, MissionTexts.rowOf(mission.missionId)!.typeValue)!;

    public static ChallengePriceRow ChallengePrice(VirtualMission mission) =>
        Tables.getRow<ChallengePriceRow>(eTable.ChallengePrice, SpeciesOf(mission).challengePriceId)!;

    /// <summary>The gold that the next level costs or, after the last level, the next item. Null at the very top.</summary>
    public static int? UpgradePrice(eItem kind)
    {
        var equipped = User.instance.getEquipItem(kind)!;
        var now = Tables.getFishingItemRowData2(kind, equipped.id, equipped.level);
        if (now.upgrade!.nextId == 0)
            return null;

        var next = Tables.getRow<FishingItemUpgradeRow>(now.upgradeTable, now.upgrade.nextId)!;
        return next.itemId == equipped.id ? next.upgradeGold : Tables.getFishingItemRow(kind, next.itemId)!.buyPrice;
    }
}
