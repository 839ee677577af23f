namespace Brookmere.Game.World;

/// <summary>Where on the water something is placed by hand, and how large it is.</summary>
public readonly record struct Spot(float x, float z, float size)
{
    public Vector3 at(float y) => new(x, y, z);
}
