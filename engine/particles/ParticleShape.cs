namespace Brookmere.Engine;

/// <summary>The picture on a particle; <see cref="ParticlePictures"/> paints them.</summary>
public enum ParticleShape
{
    /// <summary>A soft blob: mist, light.</summary>
    Glow,

    /// <summary>A crisp, half clear bead.</summary>
    Drop,

    /// <summary>A ripple: a bright crest with a fainter one inside.</summary>
    Ring,

    /// <summary>A ragged patch of froth.</summary>
    Foam,

    Bubble,

    /// <summary>A four-pointed glint.</summary>
    Sparkle,

    /// <summary>A slip of paper.</summary>
    Confetti,
}
