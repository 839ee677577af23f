namespace Brookmere.Game.World;

/// <summary>Turned parts, which is what nearly all tackle is made of.</summary>
static class TackleShapes
{
    /// <summary>A profile of (radius, z) points, from the butt toward the tip, turned about the z axis.</summary>
    public static MeshShape alongRod(this MeshBuilder builder, int sides, params (float radius, float z)[] profile) =>
        builder.turned(sides, profile).Rotate(90, 0, 0);

    /// <summary>A profile of (radius, x) points, from left to right, turned about the x axis.</summary>
    public static MeshShape acrossRod(this MeshBuilder builder, int sides, params (float radius, float x)[] profile) =>
        builder.turned(sides, profile).Rotate(0, 0, -90);

    /// <summary>A profile of (radius, y) points, from the bottom up, turned about the y axis.</summary>
    public static MeshShape turned(this MeshBuilder builder, int sides, params (float radius, float y)[] profile) =>
        builder.Lathe([.. profile.Select(point => new Vector2(point.radius, point.y))], sides);

    /// <summary>A collar with bevelled ends round the z axis.</summary>
    public static MeshShape collar(this MeshBuilder builder, float radius, float from, float to, int sides = 10) =>
        builder.alongRod(
            sides, (radius * 0.6f, from), (radius, from + radius * 0.1f), (radius, to), (radius * 0.6f, to + radius * 0.1f));
}
