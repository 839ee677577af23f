namespace Brookmere.Game;

/// <summary>Finds a map's name and photographs by its id.</summary>
public static class MapArt
{
    public static string? name(int mapId) => rowOf(mapId) is { } row ? StringHelper.get(row.nameId) : null;

    /// <summary>The wide photograph.</summary>
    public static Sprite? postcard(int mapId) => load(mapId, "");

    /// <summary>The tall photograph that the missions uncover.</summary>
    public static Sprite? poster(int mapId) => load(mapId, "Poster");

    public static List<int> sortedIds() => GameTableManager.instance.getTable<Table<MapRow>>(eTable.Map).getSortIds();

    private static MapRow? rowOf(int mapId) => GameTableManager.instance.getRow<MapRow>(eTable.Map, mapId);

    private static Sprite? load(int mapId, string suffix) => rowOf(mapId) is { } row
        ? Assets.Load<Sprite>($"MapPictures/{GameTableManager.instance.getResourceName(row.prefabId)}{suffix}")
        : null;
}
