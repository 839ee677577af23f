/*
 * Runs up to two routines on a host component, one for the position and one for the rotation, and
 * keeps a handle to each. A move stops both, then starts the position routine, which itself starts
 * the turn towards the destination. Since there is one handle of each kind, a new move or turn
 * replaces the one before, and one mover serves one object at a time.
 */
namespace Morv;

/// <summary>Moves an object to a point at a constant speed, turning it towards where it is going.</summary>
public class GameObjectMover
{
    private const float HALF_TURN_TIME = 1;

    private Routine? m_coMove;
    private Routine? m_coForward;

    /// <param name="callback">Told false after each step, and true on arrival.</param>
    public void move(Component quorBehaviour, SceneObject target, Vector3 destPosition, float moveV, bool isLocal, Action<bool>? callback)
    {
        stop(quorBehaviour);
        CoroutineHelper.startCoroutine(quorBehaviour, ref m_coMove, coMove(quorBehaviour, target, destPosition, moveV, isLocal, callback));
    }

    public void forward(Component quorBehaviour, SceneObject target, Vector3 destDir, float moveTime)
    {
        stopForward(quorBehaviour);
        CoroutineHelper.startCoroutine(quorBehaviour, ref m_coForward, coForward(target, destDir, moveTime));
    }

    public void stop(Component quorBehaviour)
    {
        stopMove(quorBehaviour);
        stopForward(quorBehaviour);
    }

    public void stopMove(Component quorBehaviour) => CoroutineHelper.stopCoroutine(quorBehaviour, ref m_coMove);

    public void stopForward(Component quorBehaviour) => CoroutineHelper.stopCoroutine(quorBehaviour, ref m_coForward);

    private IEnumerator<Wait> coMove(
        Component host, SceneObject target, Vector3 destPosition, float moveV, bool isLocal, Action<bool>? callback)
    {
        var start = isLocal ? target.LocalPosition : target.Position;
        float length = Vector3.Distance(start, destPosition);
        // Guards the division by length below; an object already at its destination skips the turn
        // and goes straight to arrival.
        if (length > 1e-5f)
        {
            var direction = (destPosition - start) / length;
            forward(host, target, direction, length / moveV);
            for (float travelled = 0; travelled < length;)
            {
                yield return Wait.Frame;
                // Capped at the length so the object cannot overshoot: over a length of 9 at speed
                // 4 with frames of 0.5, it goes 2, 4, 6, 8, 9. Each position is worked out from
                // the start, so rounding errors do not build up.
                travelled = MathF.Min(travelled + moveV * Clock.Delta, length);
                place(target, start + direction * travelled, isLocal);
                callback?.Invoke(false);
            }
        }

        place(target, destPosition, isLocal);
        // Cleared before the callback, which may start another move on this mover; clearing
        // afterwards would lose the new routine's handle.
        m_coMove = null;
        callback?.Invoke(true);
    }

    private static IEnumerator<Wait> coForward(SceneObject target, Vector3 destDir, float moveTime)
    {
        var from = target.Forward;
        // For unit vectors the time grows with the angle: 0 for the same direction, 0.5 at a right
        // angle and 1 for a half turn, but never longer than the move itself.
        float turnTime = MathF.Min(HALF_TURN_TIME * (1 - Vector3.Dot(from, destDir)) / 2, moveTime);
        for (float elapsed = 0; elapsed < turnTime;)
        {
            elapsed = MathF.Min(elapsed + Clock.Delta, turnTime);
            target.Rotation = Rotations.Look(Rotations.Slerp(from, destDir, elapsed / turnTime));
            yield return Wait.Frame;
        }

        // Sets the exact direction, and is the only step when the turn time is 0 and the loop is
        // skipped.
        target.Rotation = Rotations.Look(destDir);
    }

    private static void place(SceneObject target, Vector3 position, bool isLocal)
    {
        if (isLocal)
            target.LocalPosition = position;
        else
            target.Position = position;
    }
}
