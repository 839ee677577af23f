namespace Brookmere.Game;

/// <summary>Resources that have an id in <see cref="eResource"/> but no screen or rig of their own.</summary>
internal static class SpareResources
{
    [Template("UI/UITransformObject")]
    private static void transformObject(UITransformObject self) => self.Object.fill();

    /// <summary>The title picture as a cover that can be faded out.</summary>
    [Template("UI/UILogin")]
    private static void login(UiGroup self) => self.Object.fill().blocking().add(SceneRig.titleBackdrop());

    [AssetCatalog]
    private static void register() =>
        Assets.Register("Rigs/OceanFishMaterial", () => new Material { Tint = Color.Hex("9CCBE6"), Gloss = 0.85f, Rim = 0.45f });
}
