namespace Brookmere.Game;

/// <summary>The player's tackle in the scene: rod, grip, reel and line, built from what is equipped.</summary>
public sealed class FishingRod : DisposableBehaviour
{
    private SceneObject m_castingPosition = null!;
    private Rod? m_rod;
    private Grip? m_grip;
    private Reel? m_reel;
    private FishLine? m_fishLine;
    private LineRenderer m_fishLineRenderer = null!;

    /// <summary>What the line passes on its way out: the reel, then the rod's guides up to the tip.</summary>
    private readonly List<SceneObject> m_fishLineDummies = [];

    private Quaternion m_initRotation = Quaternion.Identity;
    private readonly ObjectShaker m_shaker = new();

    public float damage => m_rod == null ? 0 : m_rod.damage + (m_reel?.damage ?? 0);
    public Color fishLineColor => m_fishLine?.color ?? Color.White;
    public SceneObject fishLineStart => m_fishLine!.start!;
    public SceneObject fishLineEnd => m_fishLine!.end!;
    public SceneObject castingPosition => m_castingPosition;

    public bool isFightOn
    {
        set
        {
            m_rod?.isFightOn = value;
            m_reel?.isFightOn = value;
            m_fishLine?.isFightOn = value;
        }
    }

    public static FishingRod build(SceneObject parent, Vector3 position) =>
        new SceneObject(nameof(FishingRod), parent) { LocalPosition = position }.Add<FishingRod>(self =>
        {
            self.m_castingPosition = new SceneObject("CastingPosition", parent);
            self.m_fishLineRenderer = self.Object.Add<LineRenderer>();
        });

    /// <summary>Each piece sits on the one before, so the build stops at the first that is not equipped.</summary>
    public void initialize()
    {
        m_initRotation = Object.Rotation;
        var resources = GameResourceManager.instance;
        if (equipped(eItem.Rod) is not { } rod || (m_rod = resources.loadRod(Object, rod.id, rod.level)) == null)
            return;
        if ((m_grip = resources.loadGrip(m_rod, rod.id)) == null)
            return;
        if (equipped(eItem.Reel) is not { } reel || (m_reel = resources.loadReel(m_grip, reel.id, reel.level)) == null)
            return;
        if (equipped(eItem.FishLine) is not { } line)
            return;

        m_fishLine = resources.loadFishLine(m_rod, m_castingPosition, line.id, line.level);
        m_reel.setFishLineTexture(line.id);
        initFishLineDummies(m_rod, m_reel);
        initFishLineRenderer();
    }

    public void reload()
    {
        // After a lost fight the rig still points at the fish, which must not become its pose at rest.
        Object.Rotation = m_initRotation;
        Dispose();
        initialize();
        idle();
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing)
            return;

        destroy(m_fishLine);
        m_reel?.Dispose();
        m_grip?.Dispose();
        destroy(m_rod);
        (m_fishLine, m_reel, m_grip, m_rod) = (null, null, null, null);
        m_fishLineDummies.Clear();
    }

    public void update() => updateFishLinePosition();

    // Again after the animators, or the line would trail a whipping rod by a frame.
    protected override void OnLateUpdate() => updateFishLinePosition();

    public void idle()
    {
        Object.Rotation = m_initRotation;
        m_grip?.Object.Active = true;
        m_rod?.idle();
        m_reel?.idle();
        m_fishLine?.setState(eFishingState.Idle);
        m_fishLineRenderer.Enabled = true;
    }

    /// <param name="maxDistance">The greatest z at which the float may come down.</param>
    public void casting(int fishId, float maxDistance)
    {
        Console.assert(fishId > 0, "Invalid fish id {0}", fishId);
        setCastingPosition(fishId, maxDistance);
        m_rod?.casting();
        m_reel?.casting();
        m_fishLine?.setState(eFishingState.Casting);
    }

    public void waitingHook() => m_fishLine?.setState(eFishingState.WaitingHook);

    public void hook()
    {
        m_fishLine?.setState(eFishingState.Hook);
        setHookShake();
    }

    public void hookEnd() => m_shaker.stop();

    /// <summary>The camera is about to fly along the line, which would cut across the lens if it were straight.</summary>
    public void hookJump() => m_fishLine?.loosen();

    public void fight()
    {
        m_rod?.fight();
        m_reel?.fight();
        m_fishLine?.setState(eFishingState.Fight);
    }

    public void fail()
    {
        m_fishLine?.setState(eFishingState.Fail);
        m_rod?.fail();
        m_reel?.fail();
    }

    public void landing()
    {
        m_rod?.landing();
        m_reel?.landing();
        m_fishLine?.setState(eFishingState.Landing);
    }

    public void successResult()
    {
        m_grip?.Object.Active = false;
        m_rod?.successResult();
        m_fishLine?.setState(eFishingState.SuccessResult);
        m_fishLineRenderer.Enabled = false;
    }

    public void setNonTouchRodMotion() => m_rod?.setNonTouchRodMotion();

    /// <param name="blend">0.5 for a fish straight ahead.</param>
    public void setFightAnimationBlend(float blend) => m_rod?.setFightAnimationBlend(blend);

    public void flashing(eItem itemType)
    {
        if (itemType == eItem.Reel)
        {
            m_reel?.flashing();
        }
        else if (itemType == eItem.Rod)
        {
            m_rod?.flashing();
            m_grip?.flashing();
        }
    }

    private void initFishLineDummies(Rod rod, Reel reel)
    {
        m_fishLineDummies.Clear();
        m_fishLineDummies.AddRange([reel.fishLineDummy, .. rod.fishLineDummies]);
    }

    private void initFishLineRenderer()
    {
        FishLine.initLineRenderer(m_fishLineRenderer, fishLineColor);
        m_fishLineRenderer.PointCount = m_fishLineDummies.Count;
    }

    private void updateFishLinePosition()
    {
        for (int i = 0; i < m_fishLineDummies.Count; i++)
            m_fishLineRenderer[i] = m_fishLineDummies[i].Position;
    }

    private void setHookShake() => m_shaker.run(GameSettings.instance.fishing.hook.rodShakeData with { quorBehaviour = this });

    private void setCastingPosition(int fishId, float maxDistance)
    {
        Vector3 rig = Object.Position;
        m_castingPosition.Position = new Vector3(rig.X, 0, MathF.Min(rig.Z + GameHelper.getCastingRealDistance(fishId), maxDistance));
    }

    private static VirtualItem? equipped(eItem itemType) =>
        User.instance.getEquipItem(itemType) is { count: > 0 } item ? item : null;
}
