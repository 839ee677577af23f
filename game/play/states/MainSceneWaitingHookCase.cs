/*
 * Shows the splash and the cast's length where the float came down, then moves to Hook when the
 * wait after casting is over.
 */
namespace Brookmere.Game;

/// <summary>The float is on the water.</summary>
public sealed class MainSceneWaitingHookCase(MainScene scene, StateMachine machine) : MainSceneStateCase(scene, machine)
{
    public override void begin(params object[] args)
    {
        // Read once, so that the splash and the length sign share the same spot.
        Vector3 position = m_scene.castingPosition;
        sounds.playOneShot(eSoundId.Fondant);
        GameObjectPoolManager.instance.popParticle(eResource.WaterExploreEffect, position, ParticlePool.ePlay.AutoDestroy);
        m_scene.loadWaterWave();
        m_scene.waitingHook();
        m_updateTimer.initialize(settings.hook.waitingTimeAfterCasting);
        UICastingLengthSign.create(position);
    }

    public override void update()
    {
        if (updateTimer())
            setCase((int)eFishingState.Hook);
    }
}
