/*
 * Draws the water on a surface that is built once and never changes. Its movement comes from
 * uniforms alone: Draw turns the flow and the clock into three offsets, wrapped to the wave tile.
 */
namespace Brookmere.Desktop;

internal sealed class WaterPass(Gpu gpu)
{
    private readonly Mesh _surface = CreateSurface();

    public void Draw(Water water, Sky? sky, BakedScenery baked, ShaderFeatures shadows)
    {
        gpu.SetState(blend: false);
        // The switch binds tighter than the bar, so the shadows flag passes through at every
        // quality.
        ShaderProgram program = gpu.Use("water", shadows | water.Quality switch
        {
            WaterQuality.Low => ShaderFeatures.None,
            WaterQuality.Medium => ShaderFeatures.Ripples,
            _ => ShaderFeatures.Ripples | ShaderFeatures.Fine,
        });

        // Dividing by the wave size turns the flow into tiles: a flow of (1, 0) over waves of size
        // 2 gives (-0.5, 0), so broad drifts by (-0.024, 0.02) tiles a second.
        Vector2 flow = -water.Flow / water.WaveSize;
        Vector2 broad = Travelled(new Vector2(0.006f, 0.02f) + flow * 0.06f);
        Vector2 ripples = Travelled(new Vector2(-0.028f, -0.012f) + flow * 0.2f);
        // This takes the flow undivided, so its drift does not depend on the wave size.
        Vector2 fine = Travelled(new Vector2(0.035f, 0.03f) - water.Flow * 0.3f);
        program.Set("drift[0]", new Vector4(broad, ripples.X, ripples.Y));
        program.Set("drift[1]", new Vector4(fine, 0f, 0f));
        program.Set("look", new Vector4(water.Roughness, 1f / water.WaveSize, water.Mirror, water.Foam));
        program.Set("bakedEye", new Vector4(baked.Eye, 0f));
        program.Set("window", SlopeWindow.Water.ToUv);
        SkyPass.SetSun(program, sky);

        gpu.Bind(Sampler.Picture, gpu.Waves);
        gpu.Bind(Sampler.MirrorImage, baked.MirrorImage);
        gpu.Bind(Sampler.Bed, baked.Bed);
        gpu.Meshes[_surface].Draw();
    }

    /// <summary>Wrapped to one tile, so that hours of play cost no precision.</summary>
    private static Vector2 Travelled(Vector2 tilesPerSecond) =>
        new(tilesPerSecond.X * Clock.Time % 1f, tilesPerSecond.Y * Clock.Time % 1f);

    /// <summary>Widening rings: one huge polygon would lose precision where it is clipped, right under the camera.</summary>
    private static Mesh CreateSurface()
    {
        var builder = new MeshBuilder();
        builder.Lathe([new(6000f, 0f), new(300f, 0f), new(20f, 0f), Vector2.Zero], sides: 6);
        return builder.Build();
    }
}
