namespace Brookmere.Game;

/// <summary>The arc of a dial between two reference objects, each turned to point its up axis at one end.</summary>
public class UITensionGaugeRange
{
    public SceneObject start = null!;
    public SceneObject end = null!;

    public Quaternion getRotation(float t) => Quaternion.Slerp(start.Rotation, end.Rotation, MathEx.Clamp01(t));

    public Quaternion getRotation() => getRotation(Rng.Value);

    public bool isIn(Vector3 pivot, Vector3 point)
    {
        const float slackDegrees = 0.1f;
        var direction = point - pivot;
        return MathEx.Angle(start.Up, direction) + MathEx.Angle(direction, end.Up) <= MathEx.Angle(start.Up, end.Up) + slackDegrees;
    }
}
