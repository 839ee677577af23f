namespace Brookmere.Engine;

/// <summary>Which part of an image shows while it is not full.</summary>
public enum FillMode { None, LeftToRight, Clockwise, TopDown }

/// <summary>A texture, a sprite or, with neither, a plain rectangle, multiplied by its colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the sprite: a photograph, or what a camera sees.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it. With no picture, nothing is shown.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>From 0, full colour, to 1, shades of grey.</summary>
    public float Grey { get; set; }

    public FillMode Fill { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Where a radial fill begins, in degrees clockwise from the top.</summary>
    public float FillStart { get; set; }

    /// <summary>The degrees that a radial fill covers when it is full.</summary>
    public float FillSweep { get; set; } = 360;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void TakeSpriteSize()
    {
        if (Sprite is not null)
            Rect.Size = Sprite.Size;
    }
}
