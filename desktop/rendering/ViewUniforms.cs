/*
 * Packs a view's camera matrix, light, fog and water values into one block, which Gpu.SetView
 * uploads byte for byte, so field order and sizes must match the shader's. The static helpers
 * build the projections that go into such a matrix, for row vectors, taking near to -1 and far to
 * 1.
 */
using System.Runtime.InteropServices;

namespace Brookmere.Desktop;

/// <summary>
/// What every shader knows about the view. It mirrors the block in common.glsl, which explains the spare components.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    public Matrix4x4 ViewProjection;
    /// <summary>
    /// The constructor leaves this zero; ShadowPass draws the map with it so, and returns the
    /// matrix that belongs here.
    /// </summary>
    public Matrix4x4 WorldToShadow;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 Fog;
    public Vector4 DeepWater;
    public Vector4 ShallowWater;

    /// <summary>
    /// Without water, both water vectors stay zero.
    /// </summary>
    public ViewUniforms(Matrix4x4 viewProjection, Vector3 eye, Atmosphere air, Water? water)
    {
        ViewProjection = viewProjection;
        Eye = new Vector4(eye, Clock.Time);
        ToSun = new Vector4(air.ToSun, 1f);
        SunLight = new Vector4(air.SunLight.Rgb, air.Caustics);
        SkyLight = new Vector4(air.SkyLight.Rgb, 0f);
        GroundLight = new Vector4(air.GroundLight.Rgb, 0f);
        Fog = new Vector4(air.FogColor.Rgb, air.FogDensity);
        if (water != null)
            (DeepWater, ShallowWater) = (new Vector4(water.Deep.Rgb, 1f / water.Clarity), new Vector4(water.Shallow.Rgb, 0f));
    }

    /// <summary>A left-handed perspective between the given slopes, onto OpenGL's depth range.</summary>
    public static Matrix4x4 Perspective(float halfWidth, float bottom, float top, float near, float far) => new(
        1f / halfWidth, 0f, 0f, 0f,
        0f, 2f / (top - bottom), 0f, 0f,
        0f, -(top + bottom) / (top - bottom), (far + near) / (far - near), 1f,
        0f, 0f, -2f * far * near / (far - near), 0f);

    /// <summary>
    /// Near may be negative: ShadowPass passes half size 6 and depths -12 to 12, so x = 6 and z =
    /// 12 both land on 1.
    /// </summary>
    public static Matrix4x4 Orthographic(Vector2 halfSize, float near, float far) =>
        Matrix4x4.CreateTranslation(0f, 0f, -(far + near) / 2f)
        * Matrix4x4.CreateScale(1f / halfSize.X, 1f / halfSize.Y, 2f / (far - near));

    public static Matrix4x4 Projection(Camera camera)
    {
        // At depth 1 the half extents equal the slopes that Perspective takes.
        Vector2 extent = camera.HalfExtent(1f);
        return camera.Orthographic
            ? Orthographic(extent, camera.Near, camera.Far)
            : Perspective(extent.X, -extent.Y, extent.Y, camera.Near, camera.Far);
    }
}
