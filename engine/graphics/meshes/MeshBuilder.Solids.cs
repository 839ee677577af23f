namespace Brookmere.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>An upright rectangle about the origin that faces -z, towards a camera looking ahead.</summary>
    public MeshShape Quad(float width, float height) =>
        Surface(1, 1, (u, v) => new Vector3((u - 0.5f) * width, (0.5f - v) * height, 0f));

    /// <summary>A box about the origin, with the whole texture on each face.</summary>
    public MeshShape Box(Vector3 size)
    {
        (int, int) start = Mark();
        for (int side = 0; side < 6; side++)
            Quad(1f, 1f).Move(0f, 0f, -0.5f).Rotate(side < 4 ? 0f : side * 180f - 630f, side < 4 ? side * 90f : 0f, 0f);
        return Since(start).Scale(size);
    }

    public MeshShape Ellipsoid(Vector3 radii, int sides = 12, int rings = 8) =>
        Surface(sides, rings, (u, v) => AroundY(u, MathF.Sin(v * MathF.PI), MathF.Cos(v * MathF.PI)) * radii);

    public MeshShape Sphere(float radius, int sides = 12, int rings = 8) => Ellipsoid(new Vector3(radius), sides, rings);

    /// <summary>Turns a profile of (radius, height) points, listed bottom to top, about the y axis.</summary>
    public MeshShape Lathe(IReadOnlyList<Vector2> profile, int sides = 12) =>
        Surface(sides, profile.Count - 1, (u, v) =>
        {
            Vector2 point = profile[(int)MathF.Round((1f - v) * (profile.Count - 1))];
            return AroundY(u, point.X, point.Y);
        });

    /// <summary>A level disc that faces up.</summary>
    public MeshShape Disc(float radius, int sides = 12) => Lathe([new(radius, 0f), Vector2.Zero], sides);

    /// <summary>A closed cylinder or cone standing on the origin.</summary>
    public MeshShape Cylinder(float bottomRadius, float topRadius, float height, int sides = 12)
    {
        (int, int) start = Mark();
        Lathe([new(bottomRadius, 0f), new(topRadius, height)], sides);
        if (topRadius > 0f)
            Disc(topRadius, sides).Move(0f, height, 0f);
        if (bottomRadius > 0f)
            Disc(bottomRadius, sides).Flip();
        return Since(start);
    }

    /// <summary>A ring about the y axis.</summary>
    public MeshShape Torus(float radius, float thickness, int sides = 16, int rings = 6) =>
        Surface(sides, rings, (u, v) =>
            AroundY(u, radius + thickness * MathF.Sin(v * MathF.Tau), thickness * MathF.Cos(v * MathF.Tau)));

    public MeshShape Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8) => Tube(path, _ => radius, sides);

    /// <summary>An open tube along a path; v, which <paramref name="radiusAt"/> is given, runs from 0 to 1 along it.</summary>
    public MeshShape Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 8)
    {
        int last = path.Count - 1;
        var frames = new (Vector3 Across, Vector3 Up)[path.Count];
        Vector3 across = Vector3.Zero;
        for (int i = 0; i <= last; i++)
        {
            // Each ring starts from the previous ring's axis, so that the tube does not twist.
            Vector3 ahead = Vector3.Normalize(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);
            if (i == 0)
                across = MathF.Abs(ahead.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
            across = Vector3.Normalize(across - ahead * Vector3.Dot(across, ahead));
            frames[i] = (across, Vector3.Cross(ahead, across));
        }
        return Surface(sides, last, (u, v) =>
        {
            int i = (int)MathF.Round(v * last);
            (float sin, float cos) = MathF.SinCos(u % 1f * MathF.Tau);
            return path[i] + (frames[i].Across * cos + frames[i].Up * sin) * radiusAt(v);
        });
    }

    private static Vector3 AroundY(float turns, float radius, float y)
    {
        (float sin, float cos) = MathF.SinCos(turns % 1f * MathF.Tau);
        return new Vector3(cos * radius, y, sin * radius);
    }
}
