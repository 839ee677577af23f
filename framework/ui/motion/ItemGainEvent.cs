/*
 * Flies a number of icons from one object to another along randomly bent curves. create adds the
 * component to a new scene object, and initialize records both end points and starts coRun, which
 * launches one coIcon routine per icon and destroys the scene object when they have finished. Each
 * icon waits a short random delay, flies, is disposed, reports through doneMove and then pulses
 * the destination's scale. The icons come from createItemObject, which has to be overridden for
 * anything to be seen.
 */
namespace Morv;

/// <summary>Gained items flying to their counter on curved paths. A subclass supplies the icons.</summary>
public class ItemGainEvent : Component
{
    public struct Data
    {
        public SceneObject startObject;
        public SceneObject destObject;

        /// <summary>World units per second of unscaled time.</summary>
        public float moveSpeed;

        /// <summary>The number of icons.</summary>
        public int eventCount;

        public int itemType;
        public string poolName;
        public bool isRotation;
        public float rotationSpeed;
    }

    /// <summary>
    /// How far back from the destination towards the start the curve's middle point lies, as a
    /// fraction.
    /// </summary>
    protected Vector2 m_centerTRange = new(0.2f, 0.8f);
    /// <summary>
    /// How far the middle point is pushed sideways, in world units; 0 leaves it on the straight
    /// line.
    /// </summary>
    protected Vector2 m_centerScaleRange = new(0, 3);
    protected Vector2 m_delayRange = new(0, 0.2f);
    protected float m_destObjectMaxScale = 1.2f;
    protected float m_destObjectScaleV = 5;

    private Data m_data;
    private Vector3 m_destPosition;
    private Vector3 m_startPosition;
    private Vector2 m_destSizeDelta;
    private Vector2 m_startSizeDelta;
    private bool m_isAnimationSizeDelta;
    private Action? m_doneCallback;

    /// <param name="data">What flies, from where to where.</param>
    /// <param name="doneCallback">Runs once for every icon.</param>
    public static T create<T>(Data data, Action? doneCallback) where T : ItemGainEvent, new()
    {
        var effect = new SceneObject("ItemGainEvent").Add<T>();
        effect.initialize(data, doneCallback);
        return effect;
    }

    public virtual void initialize(Data data, Action? doneCallback)
    {
        m_data = data;
        m_doneCallback = doneCallback;
        // Positions are taken once, so the flight does not follow objects that move afterwards.
        m_destPosition = data.destObject.Position;
        m_startPosition = data.startObject.Position;
        setSizeDelta(data);
        StartRoutine(coRun());
    }

    /// <summary>
    /// The sign decides the side to which the curve bends, chosen anew for each icon.
    /// </summary>
    protected virtual float getCenterPositionAngle() => Rng.Range(0, 2) == 0 ? -90 : 90;

    protected virtual BasePool? createItemObject(int itemType, string poolName) => null;

    /// <summary>
    /// Called for each icon even when none could be created, so a caller counting the calls still
    /// reaches eventCount.
    /// </summary>
    protected virtual void doneMove() => m_doneCallback?.Invoke();

    protected virtual void setSizeDelta(BasePool itemObject, Vector2 sizeDelta)
    {
    }

    private static float pick(Vector2 range) => Rng.Range(range.X, range.Y);

    private static Vector3 getRotationDir() => new Vector3(Rng.Value, Rng.Value, Rng.Value).Normalized();

    private void setSizeDelta(Data data)
    {
        // Size is animated only when both ends have a UiRect; otherwise there is no pair of sizes
        // to blend.
        m_isAnimationSizeDelta = data.startObject.Get<UiRect>() != null && data.destObject.Get<UiRect>() != null;
        if (m_isAnimationSizeDelta)
            (m_startSizeDelta, m_destSizeDelta) = (data.startObject.Rect.Size, data.destObject.Rect.Size);
    }

    private Vector3 calcCenterPosition()
    {
        var direction = (m_destPosition - m_startPosition).Normalized();
        var sideways = Rotations.AngleAxis(getCenterPositionAngle(), -Vector3.UnitZ).Rotate(direction);
        // The blend runs from destination to start, so a small fraction lies near the destination.
        // From (0,0) to (10,0), a fraction of 0.2 and a push of 3 give x = 8 and y = 3 or -3.
        return MathEx.Lerp(m_destPosition, m_startPosition, pick(m_centerTRange)) + sideways * pick(m_centerScaleRange);
    }

    private IEnumerator<Wait> coRun()
    {
        // ToList starts the routines together; without it the lazy Select would start each icon
        // only after the previous one had finished. Math.Max is needed because Enumerable.Range
        // throws on a negative count.
        var icons = Enumerable.Range(0, Math.Max(m_data.eventCount, 0)).Select(_ => StartRoutine(coIcon())).ToList();
        foreach (var icon in icons)
            yield return icon;
        // Reached only after the last pulse, since the pulses also run on this component.
        Object.Destroy();
    }

    private IEnumerator<Wait> coIcon()
    {
        yield return Wait.Seconds(pick(m_delayRange));
        if (createItemObject(m_data.itemType, m_data.poolName) is not { } icon)
        {
            doneMove();
            yield break;
        }

        yield return Wait.For(coFly(icon));
        icon.Dispose();
        doneMove();
        // Checked after the flight and the callback, since the destination may have been destroyed
        // during either.
        if (m_data.destObject.Exists())
            yield return CoroutineHelper.pingPongValue(this, 1, m_destObjectMaxScale, m_destObjectScaleV, false, scaleDest, null);
    }

    private IEnumerator<Wait> coFly(BasePool icon)
    {
        var angles = icon.Object.Euler;
        var spin = m_data.isRotation ? getRotationDir() * m_data.rotationSpeed : Vector3.Zero;
        var center = calcCenterPosition();
        // This is the straight distance, so a flight lasts length divided by moveSpeed however far
        // the curve bends. moveSpeed must be above zero for the loop to finish.
        float length = Vector3.Distance(m_startPosition, m_destPosition);
        // When both ends coincide the length is 0 and the loop is skipped, which also avoids
        // dividing by zero.
        for (float covered = 0; covered < length;)
        {
            // Capped at length so that the last frame has u exactly 1. With length 10, speed 4 and
            // frames of 0.5 seconds, u goes 0.2, 0.4 and so on, arriving on the fifth frame.
            covered = MathF.Min(covered + Clock.UnscaledDelta * m_data.moveSpeed, length);
            float u = covered / length;
            icon.Object.Position = MathHelper.bezierCurve(u, m_startPosition, center, m_destPosition);
            if (m_isAnimationSizeDelta)
                setSizeDelta(icon, MathEx.Lerp(m_startSizeDelta, m_destSizeDelta, u));
            if (m_data.isRotation)
                icon.Object.Euler = angles += spin * Clock.UnscaledDelta;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Sets an absolute, uniform scale and the pulse starts from 1, so the destination is expected
    /// to rest at scale 1.
    /// </summary>
    private void scaleDest(double scale, bool isEnd) => m_data.destObject.LocalScale = new Vector3((float)scale);
}
