namespace Brookmere.Game.World;

public static class Banks
{
    /// <summary>A low, lumpy rise of sand or snow. It meets the water at about its radii, and shelves away beneath it.</summary>
    public static MeshShape mound(MeshBuilder builder, Vector3 radii, float lumps) => builder.Surface(30, 9, (u, v) =>
    {
        float reach = v * 1.25f;
        Vector3 point = Rotations.Euler(0f, -u * 360f, 0f).Rotate(Vector3.UnitX) * radii * reach;
        return point with { Y = radii.Y * (1f - reach * reach * reach) + Fractal.noise(point.X * 1.4f, point.Z * 1.4f) * lumps };
    }).MapUv(vertex => new Vector2(vertex.Position.X, vertex.Position.Z));
}
