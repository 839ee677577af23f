namespace Brookmere.Engine;

/// <summary>Where particles are born, within the emitter's <see cref="ParticleEmitter.Extent"/>.</summary>
public enum ParticleArea
{
    /// <summary>Anywhere in the ellipsoid; a disc when one extent is zero.</summary>
    Round,

    /// <summary>On the rim around the emitter's direction. Particles lean outwards, as in the crown of a splash.</summary>
    Rim,

    Box,
}
