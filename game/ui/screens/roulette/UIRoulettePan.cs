/*
 * Turns the prize wheel to a stop on a prize that the caller names. The layout fills m_items and
 * the curves, OnCreate notes the resting pose, and initialize then gives the slots their ids and
 * measures the arrow; run relies on all of that. A spin is coStart, which winds up to angle 0,
 * then coStop, which picks a slot with the prize, slows down onto it, celebrates, pauses and calls
 * back. The winner is not stored: setSpinSelect reads it from the wheel's pose.
 */
namespace Brookmere.Game;

/// <summary>The turning part of the prize wheel. Angles are in degrees, counter-clockwise from straight up.</summary>
public partial class UIRoulettePan : Component
{
    public enum eStatus
    {
        Stop = 0,
        Start = 1,
    }

    public sealed class Options
    {
        public float readyTime = 10;
        public float spinV = 2000;
        /// <summary>
        /// Degrees per frame, not per second: the least step of the run-out, so that it reaches its
        /// target even where the curve comes near zero.
        /// </summary>
        public float minSpinV = 0.05f;
        public int minSpinCount = 6;
        public int maxSpinCount = 7;
        public float startWaitTime = 0.5f;
        public float stopWaitTime = 2;

        /// <summary>How far past its slot's angle the wheel may stop, as a share of one wedge.</summary>
        public float randAddRotationZRate = 0.617f;
    }

    private const float FULL_TURN = 360;
    private const float START_SOUND_DELAY = 0.3f;

    private readonly Options m_options = new();
    private readonly List<UIRoulettePanItem> m_items = [];
    private readonly Dictionary<int, List<int>> m_groupByItemId = [];
    private SceneObject m_arrow = null!;
    private Curve m_readyAnimationCurve = new();
    private Curve m_stopAnimationCurve = new();
    private float m_arrowAngle;
    private float m_itemAngle;
    private eStatus m_status;
    private Vector3 m_initLocalPosition;
    private Quaternion m_initLocalRotation;
    private Vector3 m_initArrowLocalPosition;
    private Quaternion m_initArrowLocalRotation;

    /// <summary>A wedge's middle lies this far behind its slot's angle, so that every stop falls well inside the wedge.</summary>
    private float wedgeLag => FULL_TURN / m_items.Count * m_options.randAddRotationZRate / 2;

    public void initialize()
    {
        // The order matters: the arrow is put back before calcArrowAngle measures it, and the
        // slots have their ids before makeGroupByItemId groups by them.
        initRun();
        initItemIds();
        calcItemAngle();
        calcArrowAngle();
        makeGroupByItemId();
    }

    /// <summary>Puts the wheel and the arrow back as the template had them.</summary>
    public void initRun()
    {
        (Object.LocalPosition, Object.LocalRotation) = (m_initLocalPosition, m_initLocalRotation);
        (m_arrow.LocalPosition, m_arrow.LocalRotation) = (m_initArrowLocalPosition, m_initArrowLocalRotation);
        m_status = eStatus.Stop;
    }

    public void run(int stopItemId, Action? stopCallback)
    {
        // An earlier spin is ended first, so that two routines don't turn the wheel at once; its
        // callback then never comes.
        stopCoroutine();
        m_status = eStatus.Start;
        StartRoutine(coRun(stopItemId, stopCallback));
    }

    public void stopCoroutine() => StopAllRoutines();

    /// <summary>The index of the slot whose wedge is under the arrow.</summary>
    public int setSpinSelect()
    {
        float firstWedge = angleOf(Object) + angleOf(m_items[0].Object) - wedgeLag;
        // Rounding finds the nearest wedge middle, and the remainder folds the last half wedge
        // back to slot 0: with 8 wedges, 346.9 / 45 is 7.7, which rounds to 8 and gives 0.
        return (int)MathF.Round(normalize(m_arrowAngle - firstWedge) / (FULL_TURN / m_items.Count)) % m_items.Count;
    }

    protected override void OnCreate()
    {
        (m_initLocalPosition, m_initLocalRotation) = (Object.LocalPosition, Object.LocalRotation);
        (m_initArrowLocalPosition, m_initArrowLocalRotation) = (m_arrow.LocalPosition, m_arrow.LocalRotation);
    }

    private void initItemIds()
    {
        var itemIds = GameTableManager.instance.getTable<RouletteItemTable>(eTable.RouletteItem).rows
            .Select(row => row.id).Order().ToList();
        // On a mismatch the slots keep the ids they had, and getRandItemIndex answers slot 0 for
        // an id that no slot carries.
        if (itemIds.Count != m_items.Count)
        {
            Console.error("Not equal item id count, m_items.Count {0}, itemIds.Count {1}", m_items.Count, itemIds.Count);
            return;
        }

        foreach (var (item, id) in m_items.Zip(itemIds))
            item.initialize(id);
    }

    private void calcItemAngle() => m_itemAngle = FULL_TURN / m_items.Count;

    private void calcArrowAngle()
    {
        var toArrow = m_arrow.Position - Object.Position;
        // With x given first, the angle is taken from straight up: 0 for an arrow right above the
        // hub, 90 for one level with it. Positions that coincide have no direction and count as 0.
        m_arrowAngle = toArrow.Length() <= 1e-5f ? 0 : float.RadiansToDegrees(MathF.Atan2(MathF.Abs(toArrow.X), toArrow.Y));
    }

    private void makeGroupByItemId()
    {
        m_groupByItemId.Clear();
        foreach (var slots in Enumerable.Range(0, m_items.Count).GroupBy(index => m_items[index].id))
            m_groupByItemId[slots.Key] = [.. slots];
    }

    private int getRandItemIndex(int itemId) =>
        m_groupByItemId.TryGetValue(itemId, out var slots) ? slots[Rng.Range(0, slots.Count)] : 0;

    private float calcRotationZ(int itemIndex)
    {
        float slot = angleOf(m_items[itemIndex].Object);
        int turns = Rng.Range(m_options.minSpinCount, m_options.maxSpinCount);
        float past = Rng.Range(0f, m_itemAngle * m_options.randAddRotationZRate);
        // Turning by 360 less the slot's angle brings the slot to the top; the rest carries it to
        // the arrow and a little past. With 8 slots and a share of 0.617, slot 2 stands at 103.9,
        // so 3 turns, an arrow at 0 and 10 past give 256.1 + 1080 + 10 = 1346.1. The wedge's
        // middle, 13.9 behind its slot, then rests 3.9 from the arrow, well within its half width
        // of 22.5.
        return (slot > 0 ? FULL_TURN - slot : 0) + turns * FULL_TURN + m_arrowAngle + past;
    }

    private IEnumerator<Wait> coRun(int stopItemId, Action? stopCallback)
    {
        yield return Wait.For(coStart());
        yield return Wait.For(coStop(stopItemId, stopCallback));
    }

    /// <summary>Winds up until the wheel passes 0, where the run-out starts.</summary>
    private IEnumerator<Wait> coStart()
    {
        yield return Wait.Seconds(m_options.startWaitTime);
        StartRoutine(coPlayStartSound());

        float z = angleOf(Object), elapsed = 0;
        for (bool isLast = false; !isLast;)
        {
            elapsed = MathF.Min(elapsed + Clock.Delta, m_options.readyTime);
            z += m_readyAnimationCurve.Evaluate(elapsed / m_options.readyTime) * m_options.spinV;
            if (z >= FULL_TURN)
            {
                isLast = m_status == eStatus.Start;
                // The last step lands on exactly 0, because coStop counts its target from there; a
                // wrap that isn't the last keeps the remainder.
                z = isLast ? 0 : z - FULL_TURN;
            }

            turnTo(z);
            yield return Wait.Frame;
        }
    }

    private static IEnumerator<Wait> coPlayStartSound()
    {
        yield return Wait.Seconds(START_SOUND_DELAY);
        GameSoundManager.instance.playOneShot(eSoundId.RouletteStart);
    }

    private IEnumerator<Wait> coStop(int itemId, Action? stopCallback)
    {
        GameSoundManager.instance.playOneShot(eSoundId.RouletteStop);
        float target = calcRotationZ(getRandItemIndex(itemId));
        for (float z = 0; z < target;)
        {
            // The curve is read by the share of the way covered, not by time. At 840 degrees a
            // second and 60 frames, the first step is 14 degrees and the last ones about 0.35.
            float step = m_stopAnimationCurve.Evaluate(z / target) * m_options.spinV * Clock.Delta;
            z = MathF.Min(target, z + MathF.Max(m_options.minSpinV, step));
            turnTo(z);
            yield return Wait.Frame;
        }

        celebrate();
        yield return Wait.Seconds(m_options.stopWaitTime);
        m_status = eStatus.Stop;
        stopCallback?.Invoke();
    }

    private void turnTo(float z) => Object.LocalEuler = Object.LocalEuler with { Z = z };

    private static float angleOf(SceneObject o) => normalize(o.LocalEuler.Z);

    /// <summary>
    /// In C# a remainder keeps the sign of its left side, so a turn is added before the second one:
    /// -30 gives 330, and 400 gives 40.
    /// </summary>
    private static float normalize(float degrees) => (degrees % FULL_TURN + FULL_TURN) % FULL_TURN;
}
