namespace Brookmere.Game.World;

/// <summary>Every species, and its resources: the model <c>Fish/Name</c> and the picture <c>FishIcons/Name</c>.</summary>
public static class FishCatalog
{
    /// <summary>Six to a water, in the order of the waters; the last of each six is the boss.</summary>
    public static IReadOnlyList<FishDescription> species { get; } =
    [
        .. PondSpecies.all, .. RiverSpecies.all, .. LakeSpecies.all,
        .. BackwaterSpecies.all, .. LagoonSpecies.all, .. OceanSpecies.all,
    ];

    [AssetCatalog]
    static void register()
    {
        foreach (FishDescription fish in species)
        {
            Assets.Register($"Fish/{fish.name}", () => FishModel.template(fish));
            Assets.Register<Sprite>($"FishIcons/{fish.name}", () =>
                new DrawnSprite(new(FishIconPainter.Width, FishIconPainter.Height), canvas => FishIconPainter.paint(canvas, fish))
                {
                    Name = fish.name,
                    PaintsOnAnyThread = true,
                });
        }
    }
}
