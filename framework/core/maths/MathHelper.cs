/*
 * Offers float comparison, distance, curve, rotation and segment-crossing maths as functions
 * without shared state. The ground plane is X and Z, so VectorSqrMagnitude and the crossing test
 * leave Y out, whereas isIn measures in all three axes. The equality helpers come down to isZero
 * and its fixed tolerance.
 */
namespace Morv;

public static class MathHelper
{
    public const float PI = MathF.PI;
    public const float HalfPI = MathF.PI / 2;

    /// <summary>
    /// Absolute, not scaled to the operands: near 100, neighbouring floats are already about
    /// 0.000008 apart, so there isEqual accepts only identical values.
    /// </summary>
    private const float EPSILON = 0.000001f;

    /// <summary>The squared distance in the ground plane.</summary>
    public static float VectorSqrMagnitude(Vector3 a, Vector3 b) => VectorSqrMagnitude(a - b);

    public static float VectorSqrMagnitude(Vector3 a) => a.X * a.X + a.Z * a.Z;

    public static bool isEqual(float a, float b) => isZero(b - a);

    public static bool equal(float a, float b) => isEqual(a, b);

    public static bool isZero(float v) => MathF.Abs(v) <= EPSILON;

    public static bool zero(float a) => isZero(a);

    public static float absSub(float x1, float z1, float x2, float z2) => MathF.Abs(x2 - x1) + MathF.Abs(z2 - z1);

    public static bool isIn(Vector3 position, Vector3 center, float radius) =>
        Vector3.DistanceSquared(position, center) <= radius * radius;

    public static Vector2 radianToVector2(float radian) => new(MathF.Cos(radian), MathF.Sin(radian));

    public static Vector2 degreeToVector2(float degree) => radianToVector2(float.DegreesToRadians(degree));

    public static Vector3 bezierCurve(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        t = Math.Clamp(t, 0, 1);
        return Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);
    }

    /// <summary>The rotation about z that turns +x towards the direction.</summary>
    public static Quaternion getTargetRotation(Vector2 targetDir)
    {
        float length = targetDir.Length();
        // Acos covers only 0 to pi, so the sign of Y picks the side below: (0, -1) gives -90
        // degrees. The clamp keeps a ratio rounded past 1 from becoming NaN.
        float angle = length < 1e-15f ? 0 : MathF.Acos(Math.Clamp(targetDir.X / length, -1, 1));
        return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, targetDir.Y < 0 ? -angle : angle);
    }

    /// <summary>Whether two segments cross in the ground plane. Parallel ones never do, even where they overlap.</summary>
    public static bool LineIntersection(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2, out float dist, out Vector3 intersectPoint)
    {
        dist = 0;
        intersectPoint = default;
        Vector3 a = a2 - a1, b = b2 - b1, offset = a1 - b1;
        float d = a.X * b.Z - a.Z * b.X;
        if (d == 0)
            return false;

        // u is the fraction along b and t the fraction along a. Both must lie strictly between 0
        // and 1, so segments that only touch at an end do not cross.
        float u = (a.X * offset.Z - a.Z * offset.X) / d;
        float t = (offset.Z * b.X - offset.X * b.Z) / d;
        if (u is not (> 0 and < 1) || t is not (> 0 and < 1))
            return false;

        // Y counts here although the test ignored it: the distance runs along a in 3D, and the
        // point takes its height from a, not b.
        dist = t * a.Length();
        intersectPoint = a1 + a * t;
        return true;
    }
}
