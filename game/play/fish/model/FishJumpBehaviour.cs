/*
 * Compares the height of the fish's mouth with the one kept from the previous update, and plays a
 * particle, a vibration and a sound when it has crossed y = 0 in either direction.
 */
namespace Brookmere.Game;

/// <summary>Splashes where the mouth leaves the water and where it enters it again.</summary>
public sealed class FishJumpBehaviour : FishAnimationBehaviour
{
    private float m_y;
    private FishModel? m_fishModel;

    protected override void OnEnter()
    {
        m_fishModel = getFishModel(Animator);
        m_y = m_fishModel?.mouth.Position.Y ?? 0;
        setMotion(Animator, eFishMotion.jump);
    }

    protected override void OnUpdate()
    {
        if (m_fishModel == null)
            return;
        float y = m_fishModel.mouth.Position.Y;
        if (checkOutWater(y) || checkInWater(y))
            splash(m_fishModel);
        // Stored only after both checks, which need the previous height: from -0.1 to 0.2 counts
        // as leaving the water, and exactly 0 counts as out.
        m_y = y;
    }

    private bool checkOutWater(float y) => y >= 0 && m_y < 0;

    private bool checkInWater(float y) => y < 0 && m_y >= 0;

    private static void splash(FishModel model)
    {
        GameObjectPoolManager.instance.popParticle(eResource.WaterSplashed, model.mouth.Position, ParticlePool.ePlay.AutoDestroy);
        GameVibrationManager.instance.vibrate(model, eVibrationId.CastingJump);
        GameSoundManager.instance.playOneShot(eSoundId.WaterSplash);
    }
}
