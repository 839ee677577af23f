namespace Brookmere.Game.World;

/// <summary>A pectoral or pelvic fin, described as it lies folded against the flank. The model has one on each side.</summary>
/// <param name="down">Where on the flank it is rooted, from the back (0) to the belly (1).</param>
/// <param name="droop">Degrees by which the leading ray points below the tail.</param>
public sealed record PairedFin(float x, float down, float length, float droop) : Fin
{
    static readonly Spline s_paddle = Spline.even(0.86f, 1, 0.95f, 0.8f, 0.55f);
    static readonly Spline s_blade = Spline.even(1, 0.66f, 0.42f, 0.3f, 0.2f);

    public bool isPointed { get; init; }

    /// <summary>Degrees from the leading ray to the last, clockwise.</summary>
    public float fan { get; init; } = 44;

    /// <summary>Degrees by which it stands away from the body.</summary>
    public float spread { get; init; } = 30;

    public override int rayCount => 10;

    public static PairedFin pectoral(float x, float down, float length) => new(x, down, length, 4);

    public static PairedFin sickle(float x, float down, float length, float droop = 12) =>
        new(x, down, length, droop) { isPointed = true, fan = 42 };

    public static PairedFin pelvic(float x, float length) => new(x, 0.95f, length, 52) { fan = -38, spread = 18 };

    /// <summary>A pelvic fin drawn out into a ribbon.</summary>
    public static PairedFin streamer(float x, float length) => pelvic(x, length) with { droop = 34, isPointed = true, fan = -10 };

    /// <summary>A shark's pectoral, held out stiffly.</summary>
    public static PairedFin wing(float x, float length) =>
        new(x, 0.8f, length, 48) { isPointed = true, fan = -52, spread = 42, isFleshy = true };

    protected override (Vector2 root, Vector2 tip, float bow) ray(BodyShape body, float across)
    {
        float angle = float.DegreesToRadians(droop + fan * across), middle = float.DegreesToRadians(droop + fan / 2);
        var baseLine = new Vector2(-MathF.Sin(middle), -MathF.Cos(middle)) * (length * fan * 0.0042f);
        Vector2 root = body.flank(x, down) + baseLine * (across - 0.5f);
        float rayLength = length * (isPointed ? s_blade : s_paddle).at(across);
        float bow = MathF.Sign(fan) * (isPointed ? 0.06f : 0.05f * (1 - 2 * across));
        return (root, root + new Vector2(MathF.Cos(angle), -MathF.Sin(angle)) * rayLength, bow);
    }
}
