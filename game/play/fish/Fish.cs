/*
 * Ties a fish model, the rod and the fight's numbers together for one turn. initialize must come
 * first: it fills the fields, registers the states and enables updates. Setting isFightOn then
 * switches between reeling in, with coDamage taking hit points at intervals, and letting the fish
 * run. Hits from the rod and from swipes meet in setDamage, which reports them and makes the fish
 * groggy at zero. Dispose returns the effects and the model.
 */
namespace Brookmere.Game;

/// <summary>The hooked fish of one turn. This part holds its set-up, its hit points and its effects.</summary>
public sealed partial class Fish : DisposableBehaviour
{
    private SceneObject m_fishStateDummy = null!;
    private FishModel m_model = null!;
    private FishingRod m_rod = null!;
    private bool m_isFightOn;
    /// <summary>
    /// Set when the line runs out, when the fish is reeled in and when landing begins. From then on
    /// move() and setDamage do nothing.
    /// </summary>
    private bool m_isFightEnd;
    private bool m_isInvicible;
    private float m_provocation;
    private float m_maxHp;
    private float m_hp;
    private Routine? m_coDamage;
    private GameParticlePool? m_waterMoveEffect;
    private GameParticlePool? m_landingWaterSplash;

    public float hp => m_hp;
    public SceneObject mouth => m_model.mouth;
    public float landingDummyOffsetZ => m_model.landingDummyOffsetZ;

    /// <summary>The point that the fish-state panel follows.</summary>
    public SceneObject fishStateDummy => m_fishStateDummy;

    /// <summary>From snout to tail, before this object's own scale.</summary>
    public float modelLength => m_model.Object.LocalScale.Z;

    /// <summary>
    /// True while the player reels in. The value is stored even for a groggy fish, but its speed is
    /// left alone, since that already brings it to the rod.
    /// </summary>
    public bool isFightOn
    {
        get => m_isFightOn;
        set
        {
            m_isFightOn = value;
            if (isGroggy())
                return;

            if (value)
            {
                // With a provocation of 100 and a damage of 50, a free fish swims at 1. Reeling
                // starts at 1 − 0.5 × 1.14 = 0.43, and getNextFishSpeed then keeps it between −0.5
                // and 0.
                setStartFishSpeed();
                startDamageCoroutine();
            }
            else
            {
                setReelUpFishSpeed();
                stopDamageCoroutine();
            }
        }
    }

    /// <summary>
    /// Zero also removes the braking, so reeling in an invincible fish holds its speed at 0 instead
    /// of drawing it closer.
    /// </summary>
    private float damage => m_isInvicible ? 0 : m_rod.damage;

    private static GameSettings settings => GameSettings.instance;
    private static GameTimeManager clock => GameTimeManager.instance;

    [Template("Rigs/Fish")]
    private static void template(Fish self)
    {
        self.m_fishStateDummy = new SceneObject("FishState", self.Object);
        // There is nothing to update until it has a model.
        self.Enabled = false;
    }

    public void initialize(FishModel model, FishingRod rod, float hp, float maxFishLineLength, float provocation,
        float maxFishMoveDistance, float scale, float spawnMin)
    {
        Console.assert(model != null, "model is null");
        Console.assert(rod != null, "rod is null");
        Console.assert(maxFishLineLength > 0, "invalid maxFishLineLength {0}", maxFishLineLength);
        Console.assert(provocation > 0, "invalid provocation {0}", provocation);
        Console.assert(hp > 0, "invalid hp {0}", hp);

        // Must be set before the next line, because getMagnification reads the rod's position.
        m_rod = rod!;
        // scale serves as the length because modelLength needs m_model, which is not set yet. A
        // scale of 2 near the rod gives (1.05 + 0.55) × 0.72 = 1.152; moveBy later eases it up to
        // the full 1.6.
        Object.LocalScale = getMagnification(scale, m_rod.castingPosition.Position) * HOOK_JUMP_SIZE;
        m_model = model!;
        m_model.initialize(this, scale);
        m_hp = m_maxHp = hp;
        m_maxFishLineLength = maxFishLineLength;
        m_provocation = provocation;
        m_maxFishMoveDistance = maxFishMoveDistance;
        realPosition = m_fakeMovePosition = m_rod.castingPosition.Position with { Y = -m_model.waterDepth };

        initState();
        // Updates may start only now that the states are registered.
        Enabled = true;
        // Used as a plain factor despite its name: 0.2 with a spawnMin of 40 lets one swipe pull 8
        // scene units.
        m_maxSweepPullLength = settings.sweep.pullSpawnMinPercent * spawnMin;
        m_sweepPullSpeed = settings.sweep.pullSpeed;
        m_putInOnCamera.initialize(
            Camera.Main!, Object, PutInOnCamera.eType.Width, settings.putInOnCamera.fovBoundWeight, settings.putInOnCamera.moveAccel);
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing)
            return;

        m_coDamage = null;
        m_occurrenceCounts.Clear();
        // The landing splash is attached to this object, so both effects go back before the object
        // is gone.
        returnEffect(ref m_waterMoveEffect);
        returnEffect(ref m_landingWaterSplash);
        StopAllRoutines();
        // The object lasts until the frame's end, and must not swim on with a model that is back in its pool.
        Enabled = false;
        // Null if the fish is disposed before initialize.
        m_model?.Dispose();
    }

    /// <summary>Records how close the player came, for the fail result.</summary>
    public void fail() => User.instance.fishing.setFishHp(m_hp, m_maxHp);

    /// <summary>
    /// Any sweep other than Jump counts as a side sweep. The pull is added to what is left of an
    /// earlier one, and takeStep spends it before the fish's own speed applies. An invincible fish
    /// loses no hit points but is still pulled.
    /// </summary>
    public void setSuccessSweep(eSweep sweep)
    {
        bool isJump = sweep == eSweep.Jump;
        GameSoundManager.instance.playOneShot(isJump ? eSoundId.JumpDamage : eSoundId.FeverDamage);
        setDamage(isJump ? Formula.getJumpSweepDamage(damage) : Formula.getSideSweepDamage(damage), eDamage.Sweep);
        m_curSweepPullLength += m_maxSweepPullLength;
        if (DebugSettings.instance.isDebug)
            Console.trace("set skill pull length {0}", m_curSweepPullLength);
    }

    /// <summary>
    /// Keeps a single routine running. Each start waits a full interval again before the first hit.
    /// </summary>
    public void startDamageCoroutine() => m_coDamage ??= StartRoutine(coDamage());

    public void stopDamageCoroutine() => CoroutineHelper.stopCoroutine(this, ref m_coDamage);

    /// <summary>
    /// True when the mouth lies farther out along Z than the body, so the fish faces away from the
    /// rod.
    /// </summary>
    public bool isBackMouth() => realPosition.Z < mouth.Position.Z;

    public void playMotion(eFishMotion motion) => m_model.playMotion(motion);

    public void setMotion(eFishMotion motion) => m_model.setMotion(motion);

    public float getAnimationLength(eFishMotion motion) => m_model.getAnimationLength(motion);

    public float getAnimationEventTime(eFishMotion motion, string functionName) =>
        m_model.getAnimationEventTime(motion, functionName);

    public void setAnimationSpeed(float speed) => m_model.speed = speed;

    public float getAnimationSpeed() => m_model.speed;

    private IEnumerator<Wait> coDamage()
    {
        do
        {
            // attackSpeed is the number of seconds between hits, so a larger value means fewer of
            // them.
            yield return Wait.Seconds(settings.fishing.fight.attackSpeed);
            setDamage(damage, eDamage.Item);
        }
        while (m_hp > 0);
    }

    private void setDamage(float amount, eDamage type)
    {
        // An amount of zero, as from an invincible fish, posts no message either.
        if (amount <= 0 || m_isFightEnd)
            return;

        // The floor at 0 makes the exact comparison below reliable. The message carries the full
        // amount: a hit of 10 on 3 hit points reports 10, with 0 left.
        m_hp = MathF.Max(m_hp - amount, 0);
        post(new FishingDamageMsg(amount, m_hp, m_maxHp, type));
        if (m_hp == 0)
            setState(eFishState.Groggy);
    }

    private void showWake() =>
        m_waterMoveEffect ??= GameObjectPoolManager.instance.popParticle(eResource.WaterMove, mouth.Position, ParticlePool.ePlay.None);

    /// <summary>
    /// Does nothing while there is no wake, as in the tutorial or after landing has returned it.
    /// </summary>
    private void setActiveWake(bool active) => m_waterMoveEffect?.setActiveParticle(active);

    private void showLandingSplash()
    {
        m_landingWaterSplash ??= GameObjectPoolManager.instance.pop<GameParticlePool>(eResource.LandingWaterSplash);
        if (m_landingWaterSplash == null)
            return;

        KarnHelper.setParent(Object, m_landingWaterSplash.Object);
        m_landingWaterSplash.play(realPosition, ParticlePool.ePlay.None);
    }

    /// <summary>
    /// Takes the field by reference and clears it, so a later call, such as Dispose after landing,
    /// cannot return the same effect twice.
    /// </summary>
    private static void returnEffect(ref GameParticlePool? effect)
    {
        if (effect != null)
        {
            // It may have changed layers together with the fish.
            KarnHelper.setLayer(effect.Object, (int)eKarnLayer.Default);
            effect.Dispose();
        }
        effect = null;
    }

    private static void post(Msg msg) => GameMsgManager.instance.addMsg(msg);
}
