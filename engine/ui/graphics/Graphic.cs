namespace Brookmere.Engine;

/// <summary>Something painted in its object's rectangle. It takes no hits: see <see cref="UiRect.TakesHits"/>.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>What the painter keeps for this graphic from frame to frame.</summary>
    [field: NotCopied]
    public object? PaintState { get; set; }

    protected override void OnCreate() => _ = Rect;
}
