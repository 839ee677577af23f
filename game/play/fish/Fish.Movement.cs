namespace Brookmere.Game;

// How the fish swims, and how the line, the rod and the camera follow it.
public sealed partial class Fish
{
    /// <summary>In lengths of the fish.</summary>
    private const float PANEL_CLEARANCE = 0.2f;

    /// <summary>Of its size in the fight. The camera closes in on the first leap, and the tail must stay in the picture.</summary>
    private const float HOOK_JUMP_SIZE = 0.72f;

    private readonly PutInOnCamera m_putInOnCamera = new();
    private Vector3 m_fakeMovePosition;
    private float m_maxFishLineLength;
    private float m_maxFishMoveDistance;
    private float m_fishSpeed;
    private float m_nextAnywayRandomTime;
    private float m_anywayOffset;
    private float m_curSweepPullLength;
    private float m_maxSweepPullLength;
    private float m_sweepPullSpeed;

    public float maxFishLineLength => m_maxFishLineLength;

    /// <summary>Where the fish is for the rules. On screen it stops at the map's edge, while this runs on.</summary>
    public Vector3 fakeMovePosition { get => m_fakeMovePosition; set => m_fakeMovePosition = value; }

    public Vector3 realPosition { get => Object.Position; set => Object.Position = value; }
    public Vector3 fishLineStartPosition { get => m_rod.fishLineStart.Position; set => m_rod.fishLineStart.Position = value; }
    public Vector3 fishLineEndPosition { get => m_rod.fishLineEnd.Position; set => m_rod.fishLineEnd.Position = value; }

    public void setStartFishSpeed() => m_fishSpeed = Formula.getStartFishSpeed(m_provocation, damage);

    public void setReelUpFishSpeed() => m_fishSpeed = Formula.getReelUpFishSpeed(m_provocation);

    private float getFishLineLength(Vector3 position) => GameHelper.getFishLineLength(position, m_rod.Object.Position);

    private void swim(float anywayMoveWeight)
    {
        move(anywayMoveWeight, settings.fishState.defaultRotationSpeed);
        if (m_isFightOn)
            m_fishSpeed = Formula.getNextFishSpeed(m_fishSpeed, m_provocation, damage, clock.smoothDeltaTime);
    }

    private void move(float anywayMoveWeight, float rotationSpeed)
    {
        if (m_isFightEnd)
            return;
        if (anywayMoveWeight < 1)
            Console.assert(false, "anywayMoveWeight must be over 1.0, current {0}", anywayMoveWeight);

        Vector3 offset = level(realPosition - fishLineStartPosition) * takeStep();
        offset.X += getAnywayMoveOffset(anywayMoveWeight);

        Camera camera = Camera.Main!;
        Vector3 fromCamera = level(realPosition + offset - camera.Object.Position);
        float cameraAngle = MathEx.Angle(fromCamera, Vector3.UnitZ);
        float halfFov = KarnHelper.getHorizontalFov(camera) / 2;
        if (cameraAngle > halfFov + settings.fishing.fight.moveBoundingAngleOffset)
        {
            float inwards = realPosition.X < 0 ? 1 : -1;
            m_anywayOffset = MathF.CopySign(m_anywayOffset, inwards);
            offset.X = MathF.CopySign(offset.X, inwards);
        }

        moveBy(offset);
        checkFishLine();
        Object.Rotation = Rotations.Slerp(Object.Rotation, Rotations.Look(offset), Clock.Delta * rotationSpeed);

        m_rod.Object.LookAt(realPosition);
        float sideways = MathEx.Clamp(cameraAngle / halfFov * 0.5f, 0, 0.5f);
        m_rod.setFightAnimationBlend(0.5f + (fromCamera.X < 0 ? sideways : -sideways));
        // After the rod has turned, because the line's end is its child.
        pinLineToMouth();

        m_putInOnCamera.update();
        m_waterMoveEffect?.Object.Position = mouth.Position;
    }

    /// <summary>This frame's way outwards, in scene units. What remains of a swipe's pull comes before the fish's own speed.</summary>
    private float takeStep()
    {
        float dt = clock.smoothDeltaTime;
        if (m_curSweepPullLength <= 0)
            return m_fishSpeed / Constants.REAL_VIEW_SCALE * dt;

        float pull = MathF.Min(m_sweepPullSpeed * dt, m_curSweepPullLength);
        m_curSweepPullLength -= pull;
        if (DebugSettings.instance.isDebug)
            Console.trace("skill pull length {0}", m_curSweepPullLength);
        return -pull;
    }

    /// <summary>This frame's sideways drift.</summary>
    private float getAnywayMoveOffset(float weight)
    {
        if (clock.time > m_nextAnywayRandomTime)
        {
            var drift = settings.fishState;
            m_nextAnywayRandomTime = clock.time + Rng.Range(drift.anywayRandomIntervals[0], drift.anywayRandomIntervals[1]);
            m_anywayOffset = Rng.Range(drift.anywayRandomOffsets[0] * weight, drift.anywayRandomOffsets[1] * weight);
            if (Rng.Range(0, 1000) > 500)
                m_anywayOffset = -m_anywayOffset;
        }
        return m_anywayOffset * clock.smoothDeltaTime;
    }

    private void moveBy(Vector3 offset)
    {
        Vector3 next = m_fakeMovePosition + offset;
        next.Y = MathF.Min(next.Y, -m_model.waterDepth);

        if (User.instance.tutorial.isCompleted || isWithinBeginnersReach(next))
            m_fakeMovePosition = next;
        realPosition = m_fakeMovePosition with { Z = MathF.Min(m_fakeMovePosition.Z, m_maxFishMoveDistance) };
        Vector3 size = getMagnification(modelLength, realPosition);
        Object.LocalScale = Vector3.Lerp(Object.LocalScale, size, MathF.Min(1, Clock.Delta * 3));
    }

    /// <summary>A beginner's fish cannot get away. It waits short of the line's warnings, however long the guide is read.</summary>
    private bool isWithinBeginnersReach(Vector3 position) => getFishLineLength(position) < MathF.Max(
        m_maxFishLineLength - settings.fishing.fishLineScaleWarningDistance, getFishLineLength(m_fakeMovePosition));

    /// <summary>At fighting distance a fish of true size is a speck. Small ones and far ones are helped most.</summary>
    private Vector3 getMagnification(float length, Vector3 position)
    {
        float farness = MathF.Max(1, (position.Z - m_rod.Object.Position.Z) / Constants.SPAWN_REAL_DISTANCE_OFFSET);
        return new Vector3((1.05f + 1.1f / length) * MathF.Pow(farness, 0.7f));
    }

    private void checkFishLine()
    {
        float length = getFishLineLength(m_fakeMovePosition);
        if (length >= m_maxFishLineLength && User.instance.tutorial.isCompleted)
        {
            Console.trace("---------- Fail");
            m_isFightEnd = true;
            post(new FishingStateMsg(eFishingState.Fail, eFishingFailReason.FishLine));
        }
        else if (length <= 0)
        {
            Console.trace("---------- Landing");
            m_isFightEnd = true;
            post(new FishingStateMsg(eFishingState.Landing));
        }
    }

    private void pinLineToMouth() => fishLineEndPosition = mouth.Position;

    // The panel keeps clear of the fish, also of one that leaps.
    protected override void OnLateUpdate()
    {
        float clearance = PANEL_CLEARANCE * modelLength * Object.LocalScale.Y;
        m_fishStateDummy.Position = realPosition with { Y = MathF.Max(mouth.Position.Y, 0) + clearance };
    }

    private static Vector3 level(Vector3 vector) => (vector with { Y = 0 }).Normalized();
}
