namespace Brookmere.Game.World;

/// <summary>A fin that stands on the back or hangs from the belly, between two values of x.</summary>
public sealed record MedianFin : Fin
{
    // Roots lie a little inside the body, so that no gap opens when it bends.
    const float Inset = 0.7f;

    readonly float m_side, m_from, m_to, m_lean;
    readonly Spline m_lengths;

    MedianFin(float side, float from, float to, float lean, float[] lengths) =>
        (m_side, m_from, m_to, m_lean, m_lengths) = (side, from, to, lean, Spline.even(lengths));

    public override int rayCount => Math.Max(4, (int)((m_to - m_from) / (isSpiny ? 2.1f : 1.25f)) + 1);

    /// <param name="lean">Degrees by which the first ray leans back; the rays behind it lean further.</param>
    /// <param name="lengths">Lengths of the rays from front to rear.</param>
    public static MedianFin dorsal(float from, float to, float lean, params float[] lengths) => new(1, from, to, lean, lengths);

    public static MedianFin anal(float from, float to, float lean, params float[] lengths) => new(-1, from, to, lean, lengths);

    public static MedianFin spines(float from, float to, params float[] lengths) =>
        dorsal(from, to, 18, lengths) with { isSpiny = true };

    public static MedianFin adipose(float x) => dorsal(x, x + 3.5f, 52, 3.4f, 4.4f, 3.4f, 1.4f) with { isFleshy = true };

    /// <summary>A row of small points along the back and, unless they are bony plates, along the belly.</summary>
    public static IEnumerable<Fin> finlets(float from, float to, int count, float length, FinColors colors, bool isBackOnly = false)
    {
        float step = (to - from) / count;
        for (int i = 0; i < count; i++)
        {
            foreach (float side in isBackOnly ? [1f] : (float[])[1, -1])
            {
                yield return new MedianFin(side, from + step * i, from + step * (i + 0.7f), 48, [length, length * 0.3f, 0.1f])
                {
                    colors = colors,
                    isFleshy = true,
                };
            }
        }
    }

    protected override (Vector2 root, Vector2 tip, float bow) ray(BodyShape body, float across)
    {
        float x = float.Lerp(m_from, m_to, across);
        var root = new Vector2(x, m_side > 0 ? body.top(x) - Inset : body.bottom(x) + Inset);
        float lean = float.DegreesToRadians(float.Lerp(m_lean, MathF.Max(m_lean + 8, 62), across));
        var direction = new Vector2(MathF.Sin(lean), MathF.Cos(lean) * m_side);
        return (root, root + direction * (m_lengths.at(across) + Inset), 0.07f * m_side);
    }
}
