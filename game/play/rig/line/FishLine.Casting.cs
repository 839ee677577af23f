/*
 * Flies the line's end along an arc worked out beforehand, from where it hangs to the casting
 * position. beginCasting aims the end, fills m_castingPoints and resets the progress;
 * updateCasting then moves the end from point to point and updates the rope. At the last point the
 * end is set just under the surface and a message asks for the WaitingHook state.
 */
namespace Brookmere.Game;

// The flight of the line's end. It takes the same time whatever the distance.
public sealed partial class FishLine
{
    private const float LAUNCH_ANGLE = 45;
    private const int ARC_POINT_COUNT = 30;
    private const float AIM_DEPTH = 0.03f;
    private const float FLOAT_DEPTH = 0.008f;

    private List<Vector3> m_castingPoints = [];
    private int m_castingPointsIndex;
    private float m_elapsedInterpolateTime;

    private void beginCasting()
    {
        // create makes m_end when Idle begins, so a cast has to follow an idle.
        SceneObject hook = m_end!;
        Vector3 destination = m_castingPosition.Position - Vector3.UnitY * AIM_DEPTH;
        hook.LookAt(destination);
        hook.Euler = hook.Euler with { X = -LAUNCH_ANGLE };
        createCastingPoints(hook, destination);
        // The tilt was only for the trajectory helper, which is given the hook itself. The flight
        // starts with the hook upright.
        hook.Rotation = Quaternion.Identity;
        m_elapsedInterpolateTime = 0;
        checkShowFloat();
    }

    private void createCastingPoints(SceneObject hook, Vector3 destination)
    {
        Vector3 velocity = HelperTrajectory.GetVelocityWithAngleAndTarget(hook, destination, LAUNCH_ANGLE);
        float time = HelperTrajectory.TimeToReachTarget(velocity, LAUNCH_ANGLE, hook.Position.Y, destination.Y);
        m_castingPoints = HelperTrajectory.GetTrajectoryPath(velocity, hook.Position, ARC_POINT_COUNT, time);
        m_castingPointsIndex = 0;
    }

    private void checkShowFloat() =>
        m_float?.Object.Active = GameTableManager.instance.getRow<MapRow>(eTable.Map, User.instance.map.playMapId)?.showFloat ?? false;

    private void updateCasting()
    {
        if (m_castingPoints.Count > 2)
            fly(m_end!);
        updateVerletLine();
    }

    private void fly(SceneObject hook)
    {
        int index = m_castingPointsIndex;
        hook.Position = MathEx.Lerp(m_castingPoints[index], m_castingPoints[index + 1], m_elapsedInterpolateTime);
        // A stretch ends when the sum reaches 1, and any excess is dropped. At a weight of 20 and
        // frames of 0.02 seconds each frame adds 0.4, so a stretch takes three frames.
        m_elapsedInterpolateTime += GameTimeManager.instance.deltaTime * GameSettings.instance.fishLine.castingTimeWeight;
        if (m_elapsedInterpolateTime < 1)
            return;

        m_elapsedInterpolateTime = 0;
        // Thirty points make 29 stretches: index 28 is the last one flown, and reaching 29 ends
        // the flight.
        if (++m_castingPointsIndex < m_castingPoints.Count - 1)
            return;

        // Dropping the arc keeps the arrival from being reported twice while the message waits.
        m_castingPoints.Clear();
        hook.Position = m_castingPosition.Position with { Y = -FLOAT_DEPTH };
        GameMsgManager.instance.addMsg(new FishingStateMsg(eFishingState.WaitingHook));
    }
}
