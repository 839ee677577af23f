/*
 * Builds the rig and the clip that FishingLanding plays. The fish hangs under two nested objects,
 * one for height and heading and one for pitch, while the camera's point moves beside them. The
 * clip's events, sent through FishingLandingAnimation, drive the rest of the landing.
 */
namespace Brookmere.Game;

public sealed partial class FishingLanding
{
    [Template("Rigs/FishingLanding")]
    private static void template(FishingLanding self)
    {
        var stage = new SceneObject("Animation", self.Object);
        var events = stage.Add<FishingLandingAnimation>(animation => animation.m_landing = self);
        var lift = new SceneObject("Lift", stage);
        var pitch = new SceneObject("Pitch", lift);
        self.m_fishDummy = new SceneObject("Fish", pitch);
        self.m_cameraDummy = new SceneObject("Camera", stage) { LocalPosition = new(0, 2.2f, -1.9f) };
        // Read by the fraction of the clip that has passed: the slowest point, 0.42, is about 0.8
        // of its 1.9 seconds.
        self.m_timeScaleCurve = new Curve((0, 1), (0.2f, 0.9f), (0.42f, 0.45f), (0.7f, 0.8f), (1, 1));

        // The fish bursts out flank on and head first, and ends up dangling. The clip runs on into the wait after "done".
        self.m_animator = stage.Add<Animator>();
        self.m_animator.State(nameof(eAnimationState.Idle));
        // coTimeScale looks the clip up by this joined name, so both must be built alike.
        self.m_animator.State(nameof(eAnimationState.Run)).Clip(1.9f, nameof(FishingLanding) + nameof(eAnimationState.Run))
            .MoveY(lift, (0, -0.1f), (0.7f, 2.3f, Ease.Out), (1.2f, 2.15f), (1.9f, 2.3f))
            .MoveX(lift, (0, 0.3f), (0.7f, -0.1f), (1.3f, 0.08f), (1.9f, 0))
            .TurnY(lift, (0, -130), (0.7f, -95), (1.3f, -70), (1.9f, -95))
            .TurnX(pitch, (0, -25), (0.6f, -58), (1.2f, -92), (1.9f, -84))
            .Move(self.m_cameraDummy, (0, Vector3.Zero), (1.9f, new Vector3(0, 0.2f, 0.35f)))
            .Event(0, events.onTraceCameraEvent)
            .Event(0.05f, events.onStruggleEvent)
            .Event(0.1f, events.onVibrationEvent)
            .Event(1, events.onDoneEvent);
    }
}
