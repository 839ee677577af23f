using Brookmere.Game;

namespace Brookmere.Tools;

/// <summary>A player some way into the game, written straight into the save to spare a tool hours of play.</summary>
public sealed record SampleSave
{
    /// <summary>The map being played, and the last one open. Its missions are at every stage, and the earlier maps are done.</summary>
    public int MapId { get; init; } = 1;

    /// <summary>The last mission of the map has just been done: the next map is open, and the player has not been told.</summary>
    public bool IsMapCleared { get; init; }

    public int Gold { get; init; } = 12_450;
    public int Diamonds { get; init; } = 385;
    public int GearLevel { get; init; } = 6;
    public int Bait { get; init; } = 14;

    /// <summary>The aquarium is enlarged until they fit. Every other one is fully grown.</summary>
    public int KeptFish { get; init; }

    /// <summary>The species that bites next; 0 leaves it to chance.</summary>
    public int LuredSpecies { get; init; }

    private static GameTableManager Tables => GameTableManager.instance;

    private int GearTier => Math.Min(MapId, Tables.getRows<RodRow>(eTable.Rod).Count());

    /// <summary>A copy of one record of the running game's save.</summary>
    public static T Record<T>() where T : GameVirtualDB, new() => GameServerManager.instance.getVirtualDB<T>(new T().key)!;

    /// <summary>Changes one record of the running game's save. The screens do not hear of it.</summary>
    public static void Edit<T>(Action<T> change) where T : GameVirtualDB, new()
    {
        var record = Record<T>();
        change(record);
        GameServerManager.instance.getVirtualServer().setPlayerPrefs(record);
    }

    /// <summary>Leaves the driver restarted on a new save that holds this player, ready to boot.</summary>
    public void Write(Driver driver)
    {
        driver.StartOver();
        Tables.initialize(null);
        GameServerManager.instance.initialize();
        List<FishModelRow> caught = [.. Tables.getRows<FishModelRow>(eTable.FishModel)
            .Where(species => species.mapId > 0 && species.mapId <= MapId).SkipLast(2)];

        Edit<VirtualTutorialDB>(tutorial => tutorial.setCompleted());
        Edit<VirtualUserDB>(user => (user.level, user.exp) = (MapId * 8 - 3, MapId * 10));
        Edit<VirtualItemDB>(Equip);
        Edit<VirtualMapDB>(Travel);
        Edit<VirtualMissionDB>(Advance);
        Edit<VirtualCatalogDB>(catalog => caught.ForEach(species => Enter(catalog, species)));
        Edit<VirtualAquariumDB>(aquarium => Stock(aquarium, caught));
        Edit<VirtualFishingDB>(fishing => (fishing.challengeFishModelId, fishing.firstOrderIndex) = (LuredSpecies, 100));
        Store.Flush();
        driver.Restart();
    }

    private static FishRow Specimen(FishModelRow species)
    {
        FishRow[] grades = [.. Tables.getRows<FishRow>(eTable.Fish).Where(fish => fish.modelId == species.id)];
        return grades[species.id % grades.Length];
    }

    private void Equip(VirtualItemDB record)
    {
        record.items.set(eItem.Currency, (int)eCurrency.Gold, Gold, 0);
        record.items.set(eItem.Currency, (int)eCurrency.Diamond, Diamonds, 0);
        record.getEquipItem(eItem.FishBait)!.count = Bait;
        foreach (var kind in new[] { eItem.Rod, eItem.Reel, eItem.FishLine })
        {
            for (int tier = 1; tier <= GearTier; tier++)
                record.items.set(kind, tier, 1, GearLevel);
            record.equips.set(kind, GearTier);
        }
    }

    private void Travel(VirtualMapDB map)
    {
        for (int i = 1; i < MapId; i++)
            map.incLastMapId();
        map.clearNewMapId();
        map.playMapId = MapId;
        if (IsMapCleared)
            map.incLastMapId();
    }

    private void Advance(VirtualMissionDB record)
    {
        foreach (var mission in record.getMapEnumerator().Where(mission => mission.mapId < MapId))
            (mission.progressCount, mission.isReceived) = (mission.maxCount, true);

        // Two paid, one waiting to be claimed, one half done, the rest not begun.
        foreach (var (place, mission) in record.getMapEnumerator().Where(mission => mission.mapId == MapId).Index())
        {
            mission.progressCount = place < 3 || IsMapCleared ? mission.maxCount : place == 3 ? mission.maxCount / 2 : 0;
            mission.isReceived = place < 2;
        }
    }

    private void Enter(VirtualCatalogDB catalog, FishModelRow species)
    {
        var fish = Specimen(species);
        catalog.add(species.mapId, species.id, fish.getRandFishSize(), fish.grade, out _, out _);
        catalog.find(species.mapId, species.id)!.isReceived = species.mapId < MapId || species.id % 2 == 0;
    }

    private void Stock(VirtualAquariumDB aquarium, List<FishModelRow> caught)
    {
        for (int i = 0; i < KeptFish; i++)
        {
            if (aquarium.copySlots().getEmptyCount() == 0)
                aquarium.expand();
            var fish = Specimen(caught[(caught.Count - 1 + i * 7) % caught.Count]);
            aquarium.putIn(fish.id, fish.getRandFishSize(), i % 2 == 0 ? 1 : fish.growthTime);
        }
    }
}
