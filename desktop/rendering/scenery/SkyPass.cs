/*
 * Draws the sky's mesh without blending, and sets the sun's uniforms for this pass and for the
 * water alike.
 */
namespace Brookmere.Desktop;

internal sealed class SkyPass(Gpu gpu)
{
    private readonly Texture _noClouds = new(1, 1);

    public void Draw(Sky sky)
    {
        if (sky.Mesh == null)
            return;
        gpu.SetState(blend: false);
        ShaderProgram program = gpu.Use("sky");
        program.Set("uvTransform", MeshPass.UvTransform(sky.Material));
        SetSun(program, sky);
        gpu.Textures[sky.Material.Texture ?? _noClouds].Bind(Sampler.Picture);
        gpu.Meshes[sky.Mesh].Draw();
    }

    public static void SetSun(ShaderProgram program, Sky? sky)
    {
        // The size is in degrees, and 1 stands in without a sky: 0.01745 radians, whose inverse
        // square is about 3283.
        float radius = float.DegreesToRadians(sky?.SunSize ?? 1f);
        program.Set("disc", new Vector4(sky?.ToSun ?? Vector3.UnitY, 1f / (radius * radius)));
        program.Set("discColor", sky?.SunColor.WithAlpha(sky.Sheen) ?? Color.Clear);
    }
}
