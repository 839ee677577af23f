namespace Brookmere.Engine;

/// <summary>A live particle, in its emitter's space. The public fields are all that drawing needs.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Full width and height of its quad.</summary>
    public Vector2 Size;

    /// <summary>Degrees, counter-clockwise in the quad's plane.</summary>
    public float Angle;

    /// <summary>Straight (not premultiplied) colour, with the fade applied.</summary>
    public Color Color;

    internal float Age;
    internal float Lifetime;
    internal float BirthSize;
    internal float BirthAlpha;
    internal float Spin;
    internal float Phase;
}
