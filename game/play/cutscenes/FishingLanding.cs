/*
 * Takes over the fish and both cameras for the landing and gives them back at the end. initialize
 * remembers their parents, hangs the fish on the rig and starts the clip, whose events switch on
 * the camera tracing, the struggle and the ending. Meanwhile a routine bends the time scale and
 * OnUpdate eases the camera along. After a delay coDoneEvent calls Dispose, which undoes the
 * changes, and then announces the result. m_fish marks a landing in progress: while it is null,
 * updates and clean-up do nothing here.
 */
namespace Brookmere.Game;

/// <summary>Lifts the beaten fish out of the water with the camera after it, then moves on to the success result.</summary>
public sealed partial class FishingLanding : DisposableBehaviour
{
    public enum eAnimationState
    {
        Idle = 0,
        Run = 1,
    }

    private const float CAMERA_TURN_RATE = 2.5f, CAMERA_MOVE_RATE = 3;

    private SceneObject m_fishDummy = null!;
    private SceneObject m_cameraDummy = null!;
    private Animator m_animator = null!;
    private Curve m_timeScaleCurve = new();
    private SceneObject? m_oldFishParent;
    private SceneObject? m_oldMainCameraParent;
    private SceneObject? m_oldNotBlurCameraParent;
    private Fish? m_fish;
    private SceneObject m_notBlurCamera = null!;
    private SceneObject m_mainCamera = null!;
    private eAnimationState m_animationState;
    private bool m_isEnableTraceCamera;

    private static GameTimeManager clock => GameTimeManager.instance;
    private static GameSettings.Fishing.Landing settings => GameSettings.instance.fishing.landing;

    public void initialize(Fish? fish, SceneObject? notBlurCamera)
    {
        Console.assert(fish != null, "fish is null");
        Console.assert(notBlurCamera != null, "notBlurCamera is null");
        if (fish == null || notBlurCamera == null)
            return;

        (m_fish, m_mainCamera, m_notBlurCamera) = (fish, Camera.Main!.Object, notBlurCamera);
        // The parents have to be read before the calls below change them, as Dispose puts the
        // objects back under these.
        m_oldFishParent = fish.Object.Parent;
        m_oldMainCameraParent = m_mainCamera.Parent;
        m_oldNotBlurCameraParent = notBlurCamera.Parent;

        // At the surface even for a fish that was beaten deep in a dive, or the camera would follow it under.
        Object.Position = fish.realPosition with { Y = 0 };
        m_fishDummy.LocalScale = fish.Object.LocalScale;
        KarnHelper.setParent(m_fishDummy, fish.Object);
        fish.Object.LocalPosition = new Vector3(0, 0, fish.landingDummyOffsetZ);
        // setParent takes the parent first. With the sharp camera under the main one, moving the
        // main camera carries both.
        KarnHelper.setParent(m_mainCamera, notBlurCamera);
        KarnHelper.setLayer(fish.Object, (int)eKarnLayer.NotBlur);

        // Goes before coTimeScale, which builds the clip's name from the state set here.
        play(eAnimationState.Run);
        StartRoutine(coTimeScale());
        createWaterSplashedEffect();
    }

    public void struggleMotion() => m_fish?.setMotion(eFishMotion.struggle);

    /// <summary>From now on the camera rides with its point and turns after the fish.</summary>
    public void setEnableTraceCamera()
    {
        m_isEnableTraceCamera = true;
        m_mainCamera.SetParent(m_cameraDummy);
    }

    public void done() => StartRoutine(coDoneEvent());

    protected override void OnUpdate()
    {
        if (m_fish == null)
            return;

        if (m_isEnableTraceCamera)
            updateCameraForward(m_fish, clock.smoothDeltaTime);
        updateCameraPosition(clock.smoothDeltaTime);
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing || m_fish == null)
            return;

        // Nothing may touch the clock or the camera in what is left of this frame.
        StopAllRoutines();
        // The clip's events would otherwise still be able to call back into this object.
        m_animator.Enabled = false;
        clock.unkeepTimeScale();
        KarnHelper.setParent(m_oldFishParent, m_fish.Object);
        KarnHelper.setParent(m_oldMainCameraParent, m_mainCamera);
        KarnHelper.setLayer(m_fish.Object, (int)eKarnLayer.Default);
        KarnHelper.setParent(m_oldNotBlurCameraParent, m_notBlurCamera);
        // Cleared ahead of Destroy, so that a further Dispose stops at the check above. The fish
        // and cameras have left the rig by now and don't go down with it.
        m_fish = null;
        Object.Destroy();
    }

    private void updateCameraForward(Fish fish, float dt)
    {
        Vector3 toFish = (fish.realPosition - m_mainCamera.Position).Normalized();
        // Turns by a share of the angle that is left, so the turn slows as it closes in: at 60
        // frames a second, 2.5 / 60, or about 4% a frame.
        m_mainCamera.Rotation = Rotations.Look(Rotations.Slerp(m_mainCamera.Forward, toFish, dt * CAMERA_TURN_RATE));
    }

    private void updateCameraPosition(float dt)
    {
        // Closes about 5% of the gap a frame at 60 frames a second. Such steps never quite arrive,
        // so within minCameraDummyLen the camera is left where it is.
        if (Vector3.Distance(m_mainCamera.Position, m_cameraDummy.Position) > settings.minCameraDummyLen)
            m_mainCamera.Position = MathEx.Lerp(m_mainCamera.Position, m_cameraDummy.Position, dt * CAMERA_MOVE_RATE);
    }

    private void play(eAnimationState state)
    {
        m_animationState = state;
        m_animator.Play(state.ToString());
    }

    /// <summary>
    /// Uses the rig's position, so initialize must have placed it at the surface first. If the pool
    /// returns null, the landing goes on without a splash.
    /// </summary>
    private void createWaterSplashedEffect() => GameObjectPoolManager.instance
        .popParticle(eResource.WaterSplashed, Object.Position, ParticlePool.ePlay.AutoDestroy)
        ?.setLayer((int)eKarnLayer.NotBlur);

    private IEnumerator<Wait> coTimeScale()
    {
        float length = AnimationHelper.getLength(m_animator, nameof(FishingLanding) + m_animationState);
        // The hold outlasts this routine: it is released in Dispose, after the wait that follows
        // the clip's "done" event.
        clock.keepTimeScale();
        for (float elapsed = 0; elapsed < length;)
        {
            elapsed += clock.smoothDeltaTime;
            clock.timeScale = m_timeScaleCurve.Evaluate(MathF.Min(elapsed / length, 1));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> coDoneEvent()
    {
        yield return Wait.Seconds(settings.endDelay);
        // Stops this routine too, but the step under way still runs to its end, so the message
        // goes out once the cameras are back in place.
        Dispose();
        GameMsgManager.instance.addMsg(new FishingStateMsg(eFishingState.SuccessResult));
    }
}
