namespace Brookmere.Engine;

/// <summary>Rotations in degrees. Euler angles are applied z, then x, then y; a positive x pitches down.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * MathEx.Degree, x * MathEx.Degree, z * MathEx.Degree);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>Each angle in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        // Looking straight up or down, yaw and roll are one turn; it is reported as yaw.
        var (yaw, roll) = level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Degrees(pitch), Degrees(yaw), Degrees(roll));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis.Normalized() == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * MathEx.Degree);

    /// <summary>Turns +z to <paramref name="forward"/>; no turn for a zero vector.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static Quaternion FromTo(Vector3 from, Vector3 to) => AngleAxis(MathEx.Angle(from, to), TurningAxis(from, to));

    /// <summary>With <paramref name="t"/> clamped to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, MathEx.Clamp01(t)));

    /// <summary>Turns the direction evenly and blends the length, with <paramref name="t"/> clamped to 0..1.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (from.Normalized() == Vector3.Zero || to.Normalized() == Vector3.Zero)
            return MathEx.Lerp(from, to, t);
        var turn = AngleAxis(MathEx.Angle(from, to) * MathEx.Clamp01(t), TurningAxis(from, to));
        return turn.Rotate(from.Normalized()) * MathEx.Lerp(from.Length(), to.Length(), t);
    }

    // Opposite vectors have no axis of their own; the one nearest to upright keeps a swimmer level.
    private static Vector3 TurningAxis(Vector3 from, Vector3 to)
    {
        var direction = from.Normalized();
        var axis = Vector3.Cross(direction, to.Normalized()).Normalized();
        if (axis == Vector3.Zero)
            axis = (Vector3.UnitY - direction * direction.Y).Normalized();
        return axis == Vector3.Zero ? Vector3.UnitX : axis;
    }

    // Rounding noise just below 0 must not read as 360.
    private static float Degrees(float radians) =>
        radians < -1e-6f ? radians * MathEx.DegreesPerRadian + 360 : MathF.Max(0, radians * MathEx.DegreesPerRadian);
}
