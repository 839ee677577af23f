/*
 * Owns the rope, the objects at its two ends and the float, and runs them according to the fishing
 * state. initialize stores the rod, the colour and the casting target and registers the states, so
 * it must come before the first setState. Beginning Idle then clears what the last turn left and
 * makes the ends and the float, on which the later states work. The current state's update, if it
 * has one, runs in OnLateUpdate and moves the rope, and during a cast the hook as well.
 */
namespace Brookmere.Game;

/// <summary>The line from the rod tip to the hook, with the float at its end.</summary>
public sealed partial class FishLine : DisposableBehaviour
{
    private static readonly eResource[] FLOATS = [eResource.Float01, eResource.Float02, eResource.Float03];

    private readonly StateFunction m_state = new();
    private VerletFishLine m_verletLine = null!;
    private SceneObject? m_start;
    private SceneObject? m_end;
    private SceneObject m_castingPosition = null!;
    private Float? m_float;
    private Rod m_rod = null!;
    private Color m_color = Color.White;

    public SceneObject? start => m_start;

    /// <summary>The fish keeps this at its mouth.</summary>
    public SceneObject? end => m_end;

    public Float? fishFloat => m_float;
    public Color color => m_color;
    public eFishingState stateType => (eFishingState)m_state.curType;

    /// <summary>
    /// Ignored outside the fight, so that a press or release in another state can't change the sag
    /// which that state has set, such as the taut line of Landing.
    /// </summary>
    public bool isFightOn
    {
        set
        {
            if (stateType == eFishingState.Fight)
                m_verletLine.setTaut(value);
        }
    }

    [Template("Rigs/FishLine")]
    private static void template(FishLine self) =>
        self.m_verletLine = self.Object.Add<VerletFishLine>(rope => rope.m_fishLine = self);

    /// <summary>Gives a renderer the look that all stretches of the line share, and no points.</summary>
    public static void initLineRenderer(LineRenderer renderer, Color color)
    {
        renderer.Material.Tint = color;
        renderer.StartWidth = GameSettings.instance.fishLine.startWidth;
        renderer.EndWidth = GameSettings.instance.fishLine.endWidth;
        renderer.PointCount = 0;
    }

    public void initialize(Rod rod, float length, SceneObject castingPosition, Color color)
    {
        Console.assert(rod != null, "rod is null");
        Console.assert(castingPosition != null, "castingPosition is null");
        Console.assert(length > 0, "invalid length {0}", length);
        m_rod = rod!;
        m_color = color;
        m_castingPosition = castingPosition!;
        initState();
    }

    public void setState(eFishingState state, params object[] args) => m_state.setCase((int)state, args);

    /// <summary>Lets the line belly out until the fight begins.</summary>
    public void loosen() => m_verletLine.loosen();

    public void updateVerletLine() => m_verletLine.update();

    // Late, so that the rope starts where this frame's animation has put the rod tip.
    protected override void OnLateUpdate() => m_state.update();

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing)
            return;

        // With both ends null, VerletFishLine.updateStartEnd returns early and doesn't read
        // destroyed objects.
        m_start?.Destroy();
        m_end?.Destroy();
        m_start = m_end = null;
        destroyFloat();
        m_castingPoints.Clear();
        m_verletLine.Dispose();
    }

    /// <summary>
    /// The gauge states have no update of their own, so in them the rope moves only when other code
    /// calls updateVerletLine.
    /// </summary>
    private void initState()
    {
        addState(eFishingState.Idle, beginIdle, updateVerletLine);
        addState(eFishingState.CastingGaugePlay, null, null);
        addState(eFishingState.CastingGaugeStop, null, null);
        addState(eFishingState.Casting, beginCasting, updateCasting);
        addState(eFishingState.WaitingHook, null, updateVerletLine);
        addState(eFishingState.Hook, beginHook, updateVerletLine);
        addState(eFishingState.Fight, destroyFloat, updateVerletLine);
        addState(eFishingState.Landing, beginLanding, updateVerletLine);
        addState(eFishingState.Fail, beginFail, updateVerletLine);
        // The line is hidden for the result, and beginIdle shows it again.
        addState(eFishingState.SuccessResult, () => Object.Active = false, null);
    }

    /// <summary>
    /// The arguments of setState are dropped here, because none of the begin steps takes any.
    /// </summary>
    private void addState(eFishingState state, Action? begin, Action? update) =>
        m_state.addCase((int)state, new StateFunctionCase(_ => begin?.Invoke(), update, null));

    private void beginIdle()
    {
        // Dispose serves as a reset: it destroys the old ends and float, so create can start from
        // nothing. On the first turn these are still null and are skipped.
        Dispose();
        Object.Active = true;
        Object.Layer = (int)eKarnLayer.Default;
        create(m_rod.fishLineDummy);
    }

    private void create(SceneObject tip)
    {
        // The rope has to come first, since the end object is placed at its last particle. The
        // start is a child of the rod tip and moves with it, while the end belongs to the rod's
        // object and is moved by the cast.
        createIdleVerlet(tip.Position);
        m_start = new SceneObject("fishLine_start", tip);
        m_end = new SceneObject("fishline_end", m_rod.Object) { Position = m_verletLine.end.pos, Rotation = Quaternion.Identity };
        loadFloat();
    }

    private void createIdleVerlet(Vector3 startPosition) => m_verletLine.initialize(startPosition, m_color);

    /// <summary>
    /// As a child of the end, the float is carried along by the cast. One that already exists is
    /// kept.
    /// </summary>
    private void loadFloat() => m_float ??= GameResourceManager.instance.instantate<Float>(SystemHelper.pickRand(FLOATS), m_end);

    private void beginHook()
    {
        m_float?.hook();
        m_verletLine.hook();
    }

    private void beginLanding()
    {
        destroyFloat();
        // Set on the rope directly, because the isFightOn setter does nothing once the state is
        // Landing.
        m_verletLine.setTaut(true);
        // The blur would leave nothing of it, and the fish would hang from thin air.
        Object.Layer = (int)eKarnLayer.NotBlur;
    }

    private void beginFail()
    {
        GameVibrationManager.instance.vibrate(this, eVibrationId.FishLineBroken);
        m_verletLine.fail();
        destroyFloat();
    }

    /// <summary>
    /// Clearing the field matters as much as the destroying: loadFloat makes a new float only when
    /// it is null.
    /// </summary>
    private void destroyFloat()
    {
        m_float?.Object.Destroy();
        m_float = null;
    }
}
