namespace Brookmere.Game.World;

/// <summary>A barbel or a bill: a tapering tube along a curve that is pulled toward <paramref name="bow"/>.</summary>
public sealed record Spike(Vector3 root, Vector3 bow, Vector3 tip, float radius, uint color)
{
    /// <summary>One that stands off the middle plane has a twin on the other side.</summary>
    public bool isPaired => tip.Z != 0;

    public bool isBarbel => radius < 1;

    public static Spike bill(float y, float length, float radius, uint color) =>
        new(new(7, y + 0.5f, 0), new(-length * 0.4f, y, 0), new(-length, y + 0.2f, 0), radius, color);

    public Vector3 at(float t) => Vector3.Lerp(Vector3.Lerp(root, bow, t), Vector3.Lerp(bow, tip, t), t);

    public float radiusAt(float t) => radius * (1 - 0.85f * t);
}
