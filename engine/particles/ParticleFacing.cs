namespace Brookmere.Engine;

public enum ParticleFacing
{
    /// <summary>Turned to the camera.</summary>
    Camera,

    /// <summary>Lying in the horizontal plane, like a ring on water.</summary>
    Flat,

    /// <summary>Turned to the camera, with its height along its velocity.</summary>
    Velocity,
}
