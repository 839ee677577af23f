namespace Brookmere.Game.World;

/// <summary>Registers each water's scene, and its picture for the map window.</summary>
public static class MapCatalog
{
    /// <summary>How far out a hooked fish may swim. Every map keeps its water open to here.</summary>
    public const float OPEN_WATER = 32f;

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
            Assets.Register($"Maps/{name}", () => new Template(name, root =>
            {
                var land = new Landscape(root, seed: name.Sum(letter => letter));
                build(land);
            }));
        }
    }
}
