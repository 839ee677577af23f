namespace Brookmere.Engine;

/// <summary>How a label sets its text. Sizes are in canvas units.</summary>
public readonly record struct TextStyle()
{
    public float Size { get; init; } = 40;

    /// <summary>The fraction of its size that a text may shrink to in order to fit. 1 forbids shrinking.</summary>
    public float MinScale { get; init; } = 0.55f;

    public bool Bold { get; init; }
    public bool Wrap { get; init; }
    public Align Align { get; init; } = Align.Center;
    public float LineHeight { get; init; } = 1.25f;
    public float Outline { get; init; }
    public Color OutlineColor { get; init; }

    /// <summary>How far a copy of the text in the outline's colour lies below it.</summary>
    public float Drop { get; init; }
}
