namespace Brookmere.Game.World;

/// <summary>Registers each water's scene, and its picture for the map window.</summary>
public static class MapCatalog
{
    /// <summary>How far out a hooked fish may swim. Every map keeps its water open to here.</summary>
    private const float OPEN_WATER = 32f;

    private const float CLOUD_SPEED = 0.0018f;

    private static readonly (string name, Action<Landscape> build)[] m_maps =
    [
        (nameof(BrookmerePond), BrookmerePond.build),
        (nameof(AlderRiver), AlderRiver.build),
        (nameof(FrostfellLake), FrostfellLake.build),
        (nameof(EmeraldBackwater), EmeraldBackwater.build),
        (nameof(CoralLagoon), CoralLagoon.build),
        (nameof(FarBanks), FarBanks.build),
    ];

    public static IEnumerable<string> names => m_maps.Select(map => map.name);

    [AssetCatalog]
    private static void register()
    {
        foreach ((string name, Action<Landscape> build) in m_maps)
        {
            Assets.Register($"Maps/{name}", () => new Template(name, root => template(root, build)));
            Assets.Register<Sprite>($"MapPictures/{name}", () => loadPicture(name));
            Assets.Register<Sprite>($"MapPictures/{name}Poster", () => loadPicture(name + "Poster"));
        }
    }

    private static void template(SceneObject root, Action<Landscape> build)
    {
        var land = new Landscape(root, seed: root.Name.Sum(letter => letter));
        build(land);
        root.Add<MapObject>(map =>
        {
            map.m_waterBase = land.water;
            map.m_sky = land.sky;
            map.m_skyScrollSpeed = CLOUD_SPEED;
            map.m_maxFishMoveDistance = new SceneObject("MaxFishMoveDistance", root) { LocalPosition = Vector3.UnitZ * OPEN_WATER };
        });
    }

    /// <summary>The pictures are photographs of the maps, taken by the "postcards" development command.</summary>
    private static PhotoSprite loadPicture(string name) => new(Assets.ContentFile($"MapPictures/{name}.jpg")) { Name = name };
}
