/*
 * Keeps a panel at the hooked fish with its strength, its mood and the length of line out.
 * initialize comes first: it fills the pop-up pools, creates the mood icons and starts one routine
 * that moves the panel and one that measures the line, both of which end when the fish is gone.
 * setDamage pops up a number and drains the gauge, and setFishState swaps the icon. A line that
 * runs low makes the length pulse and, at a threshold of its own, posts a ScreenWarningMsg.
 */
namespace Brookmere.Game;

/// <summary>Follows the hooked fish and shows its strength, its mood and the line that it has taken.</summary>
public partial class UIFishState : UIPanel
{
    private const float DISTANCE_INTERVAL = 0.1f;

    private readonly List<Damage> m_damages = [];
    private readonly Dictionary<eFishState, SceneObject> m_stateObjects = [];
    private Image m_hpGauge = null!;
    private Label m_hpText = null!;
    private Label m_curDistance = null!;
    private Label m_maxDistance = null!;
    private SceneObject m_stateParent = null!;
    private UIScaleEvent m_distanceScaleEvent = null!;
    /// <summary>
    /// The strength on display, which trails the value passed to setDamage while coDamage runs.
    /// </summary>
    private float m_hp;
    /// <summary>
    /// The whole number last written to the label; -1 matches no valid strength, so the first setHp
    /// writes it.
    /// </summary>
    private int m_shownHp = -1;
    private Routine? m_coDamage;
    private eFishState m_fishState;
    private float m_maxFishLineLength;
    /// <summary>
    /// The last warning state posted, so that a message goes out only on a change.
    /// </summary>
    private bool m_isShowScreenWarning;

    public static void assertDamage(float damage, float lastHp, float maxHp)
    {
        Console.assert(damage >= 0, "invalid damage {0}", damage);
        Console.assert(lastHp >= 0, "invalid lastHp {0}", lastHp);
        Console.assert(maxHp >= 0, "invalid maxHp {0}", maxHp);
    }

    public void initialize(Fish fish, FishingRod rod)
    {
        Console.assert(fish.Exists(), "fish is null");
        Console.assert(rod.Exists(), "rod is null");
        // Comes before coDistance starts, since setDistance subtracts from this maximum.
        setMaxDistance(fish.maxFishLineLength);
        // The strength at this moment serves as the maximum too, so the gauge starts full.
        setHp(fish.hp, fish.hp);
        m_damages[(int)eDamage.Item].initialize(5);
        m_damages[(int)eDamage.Sweep].initialize(2);
        loadStateObjects();
        m_isShowScreenWarning = false;
        StartRoutine(coPosition(fish));
        StartRoutine(coDistance(fish, rod));
    }

    /// <summary>
    /// lastHp is the strength left after the hit, the value that the gauge drains to.
    /// </summary>
    public void setDamage(float damage, float lastHp, float maxHp, eDamage damageType)
    {
        assertDamage(damage, lastHp, maxHp);
        var pool = m_damages[(int)damageType].m_pool;
        // When the pool yields nothing the number is skipped, but the gauge still drains.
        pool.pop()?.setDamage(damage, damageType, pool);
        // A hit during a drain replaces the routine. The new one starts from the strength on
        // display, so the gauge does not jump.
        m_coDamage?.Stop();
        m_coDamage = StartRoutine(coDamage(lastHp, maxHp));
    }

    public void setFishState(eFishState fishState)
    {
        // A state without an icon gives null and shows nothing. Switching off before switching on
        // keeps the icon visible when the same state is set again.
        m_stateObjects.GetValueOrDefault(m_fishState)?.Active = false;
        m_fishState = fishState;
        m_stateObjects.GetValueOrDefault(m_fishState)?.Active = true;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            StopAllRoutines();
    }

    private void loadStateObjects()
    {
        foreach (var row in GameTableManager.instance.getTable<FishStateTable>(eTable.FishState).rows)
            m_stateObjects[row.state] = HudWidget.create<UiRect>((eResource)row.prefabId, m_stateParent).Object.hidden();
    }

    private void setMaxDistance(float maxFishLineLength)
    {
        m_maxFishLineLength = maxFishLineLength;
        m_maxDistance.Text = $"/ {StringHelper.fishLineLengthToStandardUnit(maxFishLineLength)}";
    }

    private void setHp(float hp, float maxHp)
    {
        m_hp = hp;
        m_hpGauge.FillAmount = hp / maxHp;
        // The gauge moves on each call, but the text changes only with the whole number: from 57.8
        // to 57.2 it stays 57.
        if (m_shownHp == (int)hp)
            return;

        m_shownHp = (int)hp;
        m_hpText.Text = $"{m_shownHp}";
    }

    private void setDistance(float length)
    {
        m_curDistance.Text = StringHelper.fishLineLengthToStandardUnit(length);
        // With a maximum of 100 and 92 out, 8 remain, which a warning distance of 10 would count
        // as low.
        float remaining = m_maxFishLineLength - length;
        var settings = GameSettings.instance.fishing;

        bool isLow = remaining <= settings.fishLineScaleWarningDistance;
        // Measurements come several times a second, so the pulse is started or stopped only when
        // it is not already in that state.
        if (isLow && !m_distanceScaleEvent.isPlying)
            m_distanceScaleEvent.play();
        else if (!isLow && m_distanceScaleEvent.isPlying)
            m_distanceScaleEvent.stop();
        m_curDistance.Color = isLow ? Palette.Coral.Lighter(0.25f) : Palette.White;

        bool isRunningOut = remaining <= settings.fishLineScreenWarningDistance;
        if (m_isShowScreenWarning == isRunningOut)
            return;

        m_isShowScreenWarning = isRunningOut;
        // Posted with true when the line starts to run out and with false when there is enough
        // again.
        GameMsgManager.instance.addMsg(new ScreenWarningMsg(isRunningOut));
    }

    private IEnumerator<Wait> coPosition(Fish fish)
    {
        while (fish.Exists())
        {
            // During a dive the panel stays where it was. Otherwise it is held within reach: a
            // canvas x of 500 becomes 280, and z becomes 0.
            if (fish.fishState != eFishState.Dive)
                Object.LocalPosition = Vector3.Clamp(HudWidget.toCanvas(fish.fishStateDummy.Position), -s_reach, s_reach);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> coDistance(Fish fish, FishingRod rod)
    {
        // Read once, so the measured length changes with the fish alone.
        var rodPosition = rod.Object.Position;
        while (fish.Exists() && rod.Exists())
        {
            setDistance(GameHelper.getFishLineLength(fish.fakeMovePosition, rodPosition));
            yield return Wait.Seconds(DISTANCE_INTERVAL);
        }
    }

    private IEnumerator<Wait> coDamage(float lastHp, float maxHp)
    {
        // attackSpeed works as a duration: a drain from 100 to 70 with 0.5 runs at 60 a second,
        // and a larger hit takes just as long.
        float speed = (m_hp - lastHp) / GameSettings.instance.fishing.fight.attackSpeed;
        // A target at or above the displayed strength ends the routine at once, so the gauge is
        // not raised here.
        while (m_hp > lastHp)
        {
            // MathF.Max lands the last step exactly on the target, which ends the loop.
            setHp(MathF.Max(lastHp, m_hp - speed * Clock.SmoothDelta), maxHp);
            yield return Wait.Frame;
        }
    }

    /// <summary>The pop-ups of one kind of hit.</summary>
    private sealed class Damage(UIFishStateDamage instance)
    {
        public readonly InstantiatePool<UIFishStateDamage> m_pool = new();

        public void initialize(int count) => m_pool.initialize(instance, count);
    }
}
