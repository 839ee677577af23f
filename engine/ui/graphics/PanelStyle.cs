namespace Brookmere.Engine;

/// <summary>The look of a rounded panel. Anything left at its default is not painted.</summary>
public sealed record PanelStyle
{
    /// <summary>The face's colour at the top.</summary>
    public Color Fill { get; init; } = Color.White;

    /// <summary>The face's colour at the bottom, for a gradient.</summary>
    public Color? FillBottom { get; init; }

    /// <summary>Anything beyond half the shorter side makes a pill or a disc.</summary>
    public float Radius { get; init; }

    /// <summary>The height of the darker edge under the face that makes the panel look thick.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }
    public float Outline { get; init; }
    public Color OutlineColor { get; init; }

    /// <summary>How far the soft shadow falls.</summary>
    public float Shadow { get; init; }

    public Color ShadowColor { get; init; } = new(0, 0, 0, 0.3f);

    /// <summary>The opacity of the shine on the upper half.</summary>
    public float Gloss { get; init; }

    /// <summary>A band just inside the top edge: light on a raised panel, dark on a sunken one.</summary>
    public float Rim { get; init; }

    public Color RimColor { get; init; } = new(1, 1, 1, 0.5f);

    /// <summary>Equal styles give the same sprite, so panels of one size share a picture.</summary>
    public Sprite Sprite => PanelSprite.Of(this);

    public static implicit operator Sprite(PanelStyle style) => style.Sprite;
}
