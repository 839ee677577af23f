/*
 * Works out launch velocity, angle, flight time, range and path for a projectile under constant
 * gravity without drag. Height is Y, and horizontal distance comes from
 * MathHelper.VectorSqrMagnitude, which leaves Y out. The time and range methods use only the
 * length of the velocity and split it by the angle passed in, while GetTrajectoryPath follows the
 * vector's own direction.
 */
namespace Morv;

/// <summary>Projectile formulas. Angles are in degrees.</summary>
public static class HelperTrajectory
{
    /// <summary>
    /// Holds the result of the latest GetTrajectoryPath call, the same list the caller got. Each
    /// call puts a new list here, so earlier results are not overwritten.
    /// </summary>
    public static List<Vector3> pathPointsList = [];
    public static float LaunchTime;

    static HelperTrajectory() => Statics.OnReset(() => (pathPointsList, LaunchTime) = ([], 0));

    private static float g => Physics.gravity.Length();

    /// <summary>The launcher must already be pitched to the angle, and the target must lie below its line of sight.</summary>
    public static Vector3 GetVelocityWithAngleAndTarget(SceneObject initialTransform, Vector3 destinationPos, float angle)
    {
        var offset = destinationPos - initialTransform.Position;
        float d = MathF.Sqrt(MathHelper.VectorSqrMagnitude(offset));
        float k = MathF.Tan(float.DegreesToRadians(angle));
        // The trajectory equation solved for speed: with d = 10, a level target, g = 10 and 45
        // degrees, it is sqrt(100 * 5 * 2 / 10) = 10.
        return initialTransform.Forward * MathF.Sqrt(d * d * (g / 2) * (k * k + 1) / (d * k - offset.Y));
    }

    public static float GetAngle(float initialVelocity, Vector3 initialPosition, Vector3 targetPosition, bool useHighAngle)
    {
        var offset = targetPosition - initialPosition;
        float x = MathF.Sqrt(MathHelper.VectorSqrMagnitude(offset));
        float v2 = initialVelocity * initialVelocity;
        // The root is real only while the target is within reach; beyond that the angle is NaN. At
        // speed 10 and g = 10, a level target at x = 10 is the limit: r is 0 and both choices give
        // 45 degrees.
        float r = MathF.Sqrt(v2 * v2 - g * (g * x * x + 2 * offset.Y * v2));
        return float.RadiansToDegrees(MathF.Atan2(useHighAngle ? v2 + r : v2 - r, g * x));
    }

    public static float TimeToReachApex(Vector3 initialVelocity, float initialAngle) => upwardSpeed(initialVelocity, initialAngle) / g;

    public static float TimeToReachTarget(Vector3 initialVelocity, float launchAngle, float startingYHeight, float targetYHeight)
    {
        float a = upwardSpeed(initialVelocity, launchAngle);
        // Takes the later crossing of the target height, on the way down: an upward speed of 10
        // with g = 10 and a drop of 15 gives (10 + 20) / 10 = 3 s. A target above the apex gives
        // NaN.
        return (a + MathF.Sqrt(a * a + 2 * g * (startingYHeight - targetYHeight))) / g;
    }

    public static float GetMaxRange(Vector3 initialVelocity, float initialAngle, float startYPos, float targetYPos)
    {
        float groundSpeed = MathF.Cos(float.DegreesToRadians(initialAngle)) * initialVelocity.Length();
        return groundSpeed * TimeToReachTarget(initialVelocity, initialAngle, startYPos, targetYPos);
    }

    /// <summary>At least two points, evenly spaced in time from the start to <paramref name="totalTime"/>.</summary>
    public static List<Vector3> GetTrajectoryPath(Vector3 initialVelocity, Vector3 startPos, int numOfPoints, float totalTime)
    {
        pathPointsList = new List<Vector3>(numOfPoints);
        for (int i = 0; i < numOfPoints; i++)
        {
            // Dividing by one less than the count puts the last point on totalTime: 5 points over
            // 2 s fall at 0, 0.5, 1, 1.5 and 2.
            float t = (float)i / (numOfPoints - 1) * totalTime;
            pathPointsList.Add(startPos + initialVelocity * t + Physics.gravity * (t * t / 2));
        }

        return pathPointsList;
    }

    private static float upwardSpeed(Vector3 velocity, float angle) => MathF.Sin(float.DegreesToRadians(angle)) * velocity.Length();
}
