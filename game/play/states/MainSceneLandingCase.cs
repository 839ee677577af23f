/*
 * Shows the landing over a blurred view and adds a flash after a delay. The flash comes from the
 * object pool through a coroutine on the scene, so end() has to deal with both a flash still
 * pending and one already showing.
 */
namespace Brookmere.Game;

/// <summary>The fish is lifted out of the water.</summary>
public sealed class MainSceneLandingCase(MainScene scene, StateMachine machine) : MainSceneStateCase(scene, machine)
{
    private UILandingFlashEffect? m_landingFlash;
    private Routine? m_coLandingFlash;

    public override void begin(params object[] args)
    {
        ui.landing();
        m_scene.landing();
        User.instance.tutorial.isFighted = true;
        if (m_landingFlash == null)
            m_coLandingFlash = m_scene.StartRoutine(coLoadLandingFlash());
        sounds.playOneShot(eSoundId.WaterSplash);
        sounds.playOneShot(eSoundId.LandingFish);
        m_scene.blur.setActive(true);
    }

    public override void end()
    {
        // Stopped first, or a state left before flashDelay would still get its flash later.
        CoroutineHelper.stopCoroutine(m_scene, ref m_coLandingFlash);
        m_landingFlash?.hide();
        // The machine keeps this case for later turns, and begin() loads a flash only while the
        // field is null.
        m_landingFlash = null;
        m_scene.landingEnd();
    }

    private IEnumerator<Wait> coLoadLandingFlash()
    {
        yield return Wait.Seconds(settings.landing.flashDelay);
        m_landingFlash = GameObjectPoolManager.instance.pop<UILandingFlashEffect>(eResource.UILandingFlashEffect);
        // Without a pooled effect the landing simply goes on with no flash.
        if (m_landingFlash == null)
            yield break;

        ZarvHelper.setParent(GameUIManager.instance.getCanvas()?.Object, m_landingFlash.Object, isFullScreen: true);
        m_landingFlash.show();
    }
}
