namespace Morv;

/// <summary>The constants of the simulated world.</summary>
public static class Physics
{
    public static readonly Vector3 gravity = new(0, -9.81f, 0);
}
