namespace Brookmere.Game;

/// <summary>The rod of the rig. It carries the grip, and through it the reel and both hands.</summary>
public sealed partial class Rod : TacklePiece
{
    public const string MotionParameter = "motion", BlendParameter = "fight_blend";

    private SceneObject m_gripDummy = null!;
    private Animator m_animator = null!;
    private SceneObject m_stick = null!;
    private readonly List<SceneObject> m_fishLineDummies = [];
    private BentMeshRenderer m_skinnedMeshRenderer = null!;
    private float m_damage;

    public SceneObject gripDummy => m_gripDummy;

    /// <summary>The guides from base to tip.</summary>
    public IReadOnlyList<SceneObject> fishLineDummies => m_fishLineDummies;

    public SceneObject fishLineDummy => m_fishLineDummies[^1];
    public float damage => m_damage;

    public bool isFightOn
    {
        set => setMotion(value ? eRodMotion.fight_def : eRodMotion.fight_reverse);
    }

    public void initialize(float damage, int textureId)
    {
        checkValues(damage, textureId);
        m_damage = damage;
        setFightAnimationBlend(0.5f);
        m_skinnedMeshRenderer.Material.Texture = loadSkin(textureId);
    }

    public void setMotion(eRodMotion motion) => m_animator.SetInt(MotionParameter, (int)motion);

    public void play(eRodMotion motion)
    {
        setMotion(motion);
        m_animator.Play(motion.ToString());
    }

    /// <param name="blend">0 with the fish at the right edge of the view, 0.5 straight ahead, 1 at the left edge.</param>
    public void setFightAnimationBlend(float blend)
    {
        // Called every frame of a fight, so the message's argument is boxed only when it is needed.
        if (blend is not (>= 0 and <= 1))
            Console.assert(false, "invalid blend {0}", blend);
        m_animator.SetFloat(BlendParameter, blend);
    }

    public void idle()
    {
        play(eRodMotion.idle01);
        m_stick.Active = true;
    }

    public void casting() => setMotion(eRodMotion.casting);

    public void fight() => m_damage = User.instance.getEquipItemDamage(eItem.Rod);

    public void fail() => play(eRodMotion.idle02);

    public void landing() => play(eRodMotion.landing);

    public void successResult() => m_stick.Active = false;

    public void setNonTouchRodMotion() => setMotion(eRodMotion.fight_not_touch);

    public void flashing() => flash(m_skinnedMeshRenderer);
}
