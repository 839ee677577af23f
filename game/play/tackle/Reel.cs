/*
 * Dresses the reel, plays its motions and keeps the right hand on the crank. initialize() sets
 * damage, skin and hand once build() has made the parts, and idle() starts the coroutine that
 * moves the hand. The hand hangs from the reel's root and not from the crank, so it follows the
 * turning handle only while that coroutine runs.
 */
namespace Brookmere.Game;

/// <summary>The reel of the rig, and the right hand that follows its crank.</summary>
public sealed partial class Reel : TacklePiece
{
    /// <summary>
    /// Positions in the lists that build() fills; a change of order there must be repeated here.
    /// </summary>
    private const int SPOOL_MESH = 2, WOUND_LINE_MATERIAL = 1;

    private Animator m_animator = null!;
    private SceneObject m_fishLineDummy = null!;
    private readonly List<MeshRenderer> m_meshRenderers = [];
    private SceneObject m_handleDummy = null!;
    private float m_damage;
    private SceneObject? m_hand;
    private Routine? m_coSyncHand;

    /// <summary>Where the line leaves the spool.</summary>
    public SceneObject fishLineDummy => m_fishLineDummy;

    public float damage => m_damage;

    public bool isFightOn
    {
        // Switching off does not halt the animator but plays the idle motion.
        set => play(value ? eReelMotion.fight_def : eReelMotion.idle01);
    }

    public void initialize(float damage, int textureId)
    {
        checkValues(damage, textureId);
        m_damage = damage;
        Texture? skin = loadSkin(textureId);
        foreach (MeshRenderer renderer in m_meshRenderers)
            renderer.Material.Texture = skin;

        // May be null, and the reel then works without a hand.
        m_hand = loadHand(eResource.RodRightHand, Object);
        m_hand?.Rotation = m_handleDummy.Rotation;
        m_hand?.Position = m_handleDummy.Position;
    }

    public void setFishLineTexture(int fishLineId)
    {
        Console.assert(fishLineId > 0, "Invalid fishline id {0}", fishLineId);
        // An id without a row leaves the present texture in place.
        if (GameTableManager.instance.getRow<FishLineRow>(eTable.FishLine, fishLineId) is { } row)
            m_meshRenderers[SPOOL_MESH].Materials[WOUND_LINE_MATERIAL].Texture = loadSkin(row.textureId);
    }

    /// <summary>
    /// The enum name is the state's key, so each value needs a state of the same name in build().
    /// </summary>
    public void play(eReelMotion motion) => m_animator.Play(motion.ToString());

    /// <summary>The grip must be active by now, or the hand is left behind.</summary>
    public void idle()
    {
        play(eReelMotion.idle01);
        // Ends the earlier loop first, so that repeated calls leave a single one moving the hand.
        CoroutineHelper.stopCoroutine(this, ref m_coSyncHand);
        CoroutineHelper.startCoroutine(this, ref m_coSyncHand, coSyncHand());
    }

    public void casting() => play(eReelMotion.casting);

    /// <summary>
    /// Replaces the value from initialize() with that of the reel equipped when the fight starts.
    /// </summary>
    public void fight() => m_damage = User.instance.getEquipItemDamage(eItem.Reel);

    public void fail() => play(eReelMotion.idle02);

    public void landing() => play(eReelMotion.landing);

    public void flashing() => m_meshRenderers.ForEach(flash);

    private IEnumerator<Wait> coSyncHand()
    {
        // Ends at once if no hand was loaded.
        while (m_hand != null)
        {
            m_hand.Position = m_handleDummy.Position;
            m_hand.Rotation = m_handleDummy.LocalRotation;
            yield return Wait.EndOfFrame;
        }
    }
}
