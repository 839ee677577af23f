namespace Brookmere.Game.World;

public sealed record FinColors(uint root, uint tip);

/// <summary>A fan of rays with a membrane between them. The kinds differ only in where the rays start and end.</summary>
public abstract record Fin
{
    /// <summary>Replaces the colours that the species gives all its fins.</summary>
    public FinColors? colors { get; init; }
    public uint? rim { get; init; }
    public uint? leadingEdge { get; init; }
    public uint? spots { get; init; }

    /// <summary>The ring round a false eye near the root.</summary>
    public uint? eyeSpot { get; init; }

    /// <summary>The membrane dips between stiff spines.</summary>
    public bool isSpiny { get; init; }

    /// <summary>No rays show, as on a shark or the adipose fin of a trout.</summary>
    public bool isFleshy { get; init; }

    public abstract int rayCount { get; }

    /// <summary>
    /// The point <paramref name="reach"/> of the way out along the ray that is <paramref name="across"/> the fan.
    /// </summary>
    public Vector2 at(BodyShape body, float across, float reach)
    {
        (Vector2 root, Vector2 tip, float bow) = ray(body, across);
        Vector2 line = tip - root;
        return root + line * reach + new Vector2(-line.Y, line.X) * (bow * 4 * reach * (1 - reach));
    }

    /// <summary>The reach of the membrane's edge: 1 at each ray and less between them.</summary>
    public float edge(float across)
    {
        float between = MathF.Abs(MathF.Sin(across * (rayCount - 1) * MathF.PI));
        return 1 - between * (isSpiny ? 0.2f : isFleshy ? 0 : 0.018f);
    }

    /// <summary>A positive bow curves the ray to its left, seen from its root.</summary>
    protected abstract (Vector2 root, Vector2 tip, float bow) ray(BodyShape body, float across);
}
