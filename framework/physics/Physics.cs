namespace Morv;

/// <summary>The constants of the simulated world.</summary>
public static class Physics
{
    /// <summary>Seconds of one fixed simulation step.</summary>
    public const float STEP = 0.02f;

    public static readonly Vector3 gravity = new(0, -9.81f, 0);
}
