namespace Brookmere.Game.World;

/// <summary>
/// The body without its fins. <paramref name="back"/> and <paramref name="belly"/> are distances above and below the axis at
/// 4, 12, 25, 42, 60, 78, 92 and 100% of <paramref name="length"/>; they meet at the height <paramref name="nose"/>.
/// </summary>
/// <param name="width">Half the thickness at the shoulder.</param>
public sealed class BodyShape(float length, float width, float nose, float[] back, float[] belly)
{
    // Interpolating over the square root of the distance from the snout is what rounds the snout off.
    static readonly float[] s_stations = [.. new[] { 0, 0.04f, 0.12f, 0.25f, 0.42f, 0.6f, 0.78f, 0.92f, 1 }.Select(MathF.Sqrt)];
    static readonly Spline s_narrowHead = new(s_stations, [0, 0.38f, 0.7f, 0.95f, 1, 0.84f, 0.52f, 0.26f, 0.02f]);
    static readonly Spline s_broadHead = new(s_stations, [0, 0.8f, 1.02f, 1.02f, 0.84f, 0.58f, 0.34f, 0.17f, 0.02f]);

    readonly Spline m_top = new(s_stations, [nose, .. back]);
    readonly Spline m_bottom = new(s_stations, [nose, .. belly.Select(depth => -depth)]);

    public float length { get; } = length;
    public float nose { get; } = nose;
    public float highest => MathF.Max(back.Max(), top(hump.x + 2));
    public float lowest => -belly.Max();

    /// <summary>0 for a wedge of a head, 1 for a catfish's shovel.</summary>
    public float broadHead { get; init; }

    /// <summary>A bulge on the forehead.</summary>
    public (float x, float height) hump { get; init; }

    public float top(float x) => m_top.at(station(x)) + humpAt(x);

    public float bottom(float x) => m_bottom.at(station(x));

    /// <summary>The point at <paramref name="down"/> of the way from the back (0) to the belly (1).</summary>
    public Vector2 flank(float x, float down) => new(x, float.Lerp(top(x), bottom(x), down));

    /// <summary>The surface at <paramref name="angle"/> round the cross-section: -π/2 is the belly, π/2 the back.</summary>
    public Vector3 surface(float x, float angle)
    {
        float rise = MathF.Sin(angle);
        float halfWidth = width * float.Lerp(s_narrowHead.at(station(x)), s_broadHead.at(station(x)), broadHead);
        // An egg rather than an ellipse: narrower along the ridge of the back than at the belly.
        return new(flank(x, 0.5f - 0.5f * rise), halfWidth * MathF.Cos(angle) * (1 - 0.1f * rise));
    }

    public float angleAt(float x, float y)
    {
        float low = bottom(x), height = top(x) - low;
        return height < 1e-4f ? 0 : MathF.Asin(Math.Clamp((y - low) / height * 2 - 1, -1, 1));
    }

    /// <summary>The point of the near flank that a side view shows at (x, y).</summary>
    public Vector3 surfaceAt(float x, float y) => surface(x, angleAt(x, y));

    public Vector3 normal(float x, float angle)
    {
        x = Math.Clamp(x, 0.03f, length - 0.03f);
        Vector3 along = surface(x + 0.02f, angle) - surface(x - 0.02f, angle);
        Vector3 around = surface(x, angle + 0.02f) - surface(x, angle - 0.02f);
        return Vector3.Normalize(Vector3.Cross(along, around));
    }

    // Steep in front, where it overhangs the face, and running out into the back behind.
    float humpAt(float x) =>
        hump.height * MathF.Exp(-MathF.Pow(MathF.Abs(x - hump.x) / (x < hump.x ? 4.4f : 7), x < hump.x ? 4 : 2));

    float station(float x) => MathF.Sqrt(Math.Clamp(x / length, 0, 1));
}
