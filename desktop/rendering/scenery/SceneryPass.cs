namespace Brookmere.Desktop;

/// <summary>
/// Draws what lies behind every mesh: sky, water and the baked land, in that order and without depth. None of it has hard
/// edges, so it needs no anti-aliasing.
/// </summary>
internal sealed class SceneryPass
{
    private const float WallDistance = 60f;

    private readonly Gpu _gpu;
    private readonly SkyPass _sky;
    private readonly WaterPass _water;
    private readonly SceneryBaker _baker;
    private readonly Mesh _bowl = CreateBowl();

    public SceneryPass(Gpu gpu, MeshPass meshes)
    {
        _gpu = gpu;
        _sky = new SkyPass(gpu);
        _water = new WaterPass(gpu);
        _baker = new SceneryBaker(gpu, meshes, _sky);
    }

    /// <inheritdoc cref="SceneryBaker.LetGo"/>
    public void LetGo() => _baker.LetGo();

    /// <summary>Call before setting up the view: baking draws into targets and views of its own.</summary>
    public BakedScenery? Prepare(ViewContents contents, Atmosphere air) =>
        contents.Water == null && contents.Backdrop == null ? null : _baker.Get(contents, air);

    public void Draw(ViewContents contents, BakedScenery? baked, ShaderFeatures features) =>
        Draw(contents.Sky, contents.Water, hasBackdrop: contents.Backdrop != null, baked, features);

    /// <param name="baked">The backdrop's pictures, which water and land need.</param>
    public void Draw(Sky? sky, Water? water, bool hasBackdrop, BakedScenery? baked, ShaderFeatures features)
    {
        if (sky != null)
            _sky.Draw(sky);
        if (water != null)
            _water.Draw(water, sky, baked!, features & ShaderFeatures.Shadows);
        if (!hasBackdrop)
            return;

        _gpu.SetState(blend: true);
        ShaderProgram program = _gpu.Use("backdrop");
        program.Set("bakedEye", new Vector4(baked!.Eye, 0f));
        program.Set("window", SlopeWindow.Land.ToUv);
        _gpu.Bind(Sampler.Picture, baked.Land);
        _gpu.Meshes[_bowl].Draw();
    }

    private static Mesh CreateBowl()
    {
        var builder = new MeshBuilder();
        builder.Lathe(
            [new(Backdrop.NearestLand, 0f), new(WallDistance, 0f), new(WallDistance, WallDistance * SlopeWindow.Land.Top)], 24);
        return builder.Build();
    }
}
