namespace Brookmere.Game;

/// <summary>The pooled, animated body of a fish: hooked, wandering, in the tank or on the fail result.</summary>
public sealed partial class FishModel : GameBasePool
{
    public const string MotionParameter = "motion";

    private const float DEFAULT_WATER_DEPTH = 0.3f;

    private SceneObject? m_waterDepthDummy;
    private SceneObject m_sizeDummy = null!;
    private SceneObject m_mouth = null!;
    private float m_landingDummyOffsetZ;
    private Animator? m_animator;
    private Fish? m_fish;
    private float m_waterDepth;

    public float waterDepth => m_waterDepth;
    public SceneObject mouth => m_mouth;
    public Vector3 sizeDummyPosition => m_sizeDummy.Position;
    public float landingDummyOffsetZ => m_landingDummyOffsetZ;

    public float speed
    {
        get => m_animator?.Speed ?? 1;
        set => m_animator?.Speed = value;
    }

    /// <param name="fish">The hooked fish that owns the model, or null for any other use.</param>
    public void initialize(Fish? fish, float scale)
    {
        m_fish = fish;
        Object.LocalEuler = new(0, 180, 0);
        m_animator = Object.GetInChildren<Animator>();
        // The last fight may have left the pooled model at another speed.
        speed = 1;
        setLocalScale(scale);
        if (fish != null)
            findClip(eFishMotion.jump)?.EndEvent(onJumpEvent);
        setWaterDepth();
    }

    public void playMotion(eFishMotion motion, float normalizedTime = 0) => m_animator?.Play(motion.ToString(), normalizedTime);

    public void setMotion(eFishMotion motion) => m_animator?.SetInt(MotionParameter, (int)motion);

    public float getAnimationLength(eFishMotion motion) =>
        m_animator == null ? 0 : AnimationHelper.getLength(m_animator, motion.ToString());

    public float getAnimationEventTime(eFishMotion motion, string functionName) =>
        findClip(motion)?.Events.FirstOrDefault(clipEvent => clipEvent.Name == functionName)?.Time ?? 0;

    public void setLocalScale(float scale) => Object.LocalScale = new(scale);

    public void onJumpEvent() => m_fish?.onJumpEvent();

    /// <summary>Marks the top of the leap, whose time can be looked up by this name.</summary>
    public void onHighestHeightEvent()
    {
    }

    private AnimationClip? findClip(eFishMotion motion) => m_animator?.FindClip(motion.ToString());

    private void setWaterDepth() =>
        m_waterDepth = m_waterDepthDummy == null ? DEFAULT_WATER_DEPTH : m_waterDepthDummy.LocalPosition.Y * Object.WorldScale.Y;
}
