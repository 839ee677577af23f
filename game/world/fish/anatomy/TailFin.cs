namespace Brookmere.Game.World;

/// <summary>The tail, from the end of the body to x = 100. Its span is the height of the upper lobe over the axis.</summary>
public sealed record TailFin : Fin
{
    readonly float m_span, m_lowerSpan, m_bow;

    /// <summary>How far back the trailing edge lies, from the upper corner to the lower, as a share of the tail's length.</summary>
    readonly Spline m_trailingEdge;

    TailFin(float span, float lowerSpan, float bow, params float[] trailingEdge) =>
        (m_span, m_lowerSpan, m_bow, m_trailingEdge) = (span, lowerSpan, bow, Spline.even(trailingEdge));

    public override int rayCount => 21;

    /// <param name="notch">The length of the middle rays as a share of the longest; near 1 the tail is square.</param>
    public static TailFin forked(float span, float notch)
    {
        // The deeper the fork, the more pointed its lobes.
        float outer = float.Lerp(notch, 1, MathF.Min(1, 0.56f + 0.6f * notch)), half = float.Lerp(notch, 1, 0.42f + 0.35f * notch);
        float inner = float.Lerp(notch, 1, 0.18f), corner = MathF.Min(1, 1.14f - 0.25f * notch);
        return new(span, span, 0.06f, corner, outer, half, inner, notch, inner, half, outer, corner);
    }

    public static TailFin rounded(float span) => new(span, span, 0.08f, 0.68f, 0.9f, 0.98f, 1, 0.98f, 0.9f, 0.68f);

    public static TailFin crescent(float span) => new(span, span, 0.07f, 1, 0.74f, 0.54f, 0.42f, 0.38f, 0.42f, 0.54f, 0.74f, 1);

    /// <summary>The lopsided tail of sharks and sturgeons.</summary>
    public static TailFin upswept(float span, float lowerSpan) =>
        new(span, lowerSpan, 0.04f, 1, 0.95f, 0.7f, 0.5f, 0.34f, 0.34f, 0.42f, 0.48f);

    protected override (Vector2 root, Vector2 tip, float bow) ray(BodyShape body, float across)
    {
        Vector2 root = body.flank(body.length - 3, float.Lerp(0.03f, 0.97f, across));
        float x = float.Lerp(body.length, 100, m_trailingEdge.at(across));
        return (root, new(x, float.Lerp(m_span, -m_lowerSpan, across)), m_bow * (1 - 2 * across));
    }
}
