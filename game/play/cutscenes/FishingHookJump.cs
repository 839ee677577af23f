/*
 * Plays the first leap of a hooked fish as a there-and-back camera move. initialize starts one
 * routine, which remembers the camera pose, fish speed and time scale, then runs the same timed
 * loop twice: forwards to the top of the leap and inverted on the way down. Both passes work from
 * the remembered values, so the second ends where the first began. The routine then puts
 * everything back and sends the message that starts the fight.
 */
namespace Brookmere.Game;

/// <summary>Slows time and swings the camera towards the fish for its first leap, then starts the fight.</summary>
public sealed class FishingHookJump : DisposableBehaviour
{
    /// <summary>Seconds from the strike to the top of the leap.</summary>
    private const float APEX_TIME = 1;

    private const float INFO_LINGER = 0.5f;

    private Curve m_timeScaleCurve = new();
    private Fish m_fish = null!;

    private static GameTimeManager clock => GameTimeManager.instance;
    private static GameSettings.Fishing.HookJump settings => GameSettings.instance.fishing.hookJump;

    /// <summary>
    /// The curve is read by progress through the leap, not by seconds, and its values multiply the
    /// time scale found at the start: if that was 1, time runs at 0.35 at the top.
    /// </summary>
    [Template("Rigs/FishingHookJump")]
    private static void template(FishingHookJump self) =>
        self.m_timeScaleCurve = new Curve((0, 1), (0.45f, 1), (0.8f, 0.5f), (1, 0.35f));

    public void initialize(Fish fish)
    {
        m_fish = fish;
        StartRoutine(coUpdate());
    }

    public void setActiveFishCatchInfo(float jumpUpTime, float jumpDownTime)
    {
        GameMsgManager.instance.addMsg(new ActiveCatchFishInfoMsg(true, jumpUpTime * 0.5f));
        GameMsgManager.instance.addMsg(new ActiveCatchFishInfoMsg(false, jumpDownTime + INFO_LINGER));
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing)
            return;

        // Covers a disposal in mid-leap, when the routine never gets to its own release. Stopping
        // the routine also keeps it from sending the Fight message afterwards.
        clock.unkeepTimeScale();
        StopAllRoutines();
    }

    private IEnumerator<Wait> coUpdate()
    {
        SceneObject camera = Camera.Main!.Object;
        Vector3 oldPosition = camera.Position, oldForward = camera.Forward;
        float oldSpeed = m_fish.getAnimationSpeed(), oldTimeScale = clock.timeScale;
        // What the jump clip has left after the top: a clip of 2.5 seconds gives 1.5. At zero or
        // less the second pass has no steps and the pose is restored at once.
        float jumpDownTime = m_fish.getAnimationLength(eFishMotion.jump) - APEX_TIME;

        clock.keepTimeScale();
        m_fish.setAnimationSpeed(oldSpeed * settings.fishSpeedWeight);
        setActiveFishCatchInfo(APEX_TIME, jumpDownTime);

        yield return Wait.For(coUpdate(APEX_TIME, oldTimeScale, isInverse: false, oldPosition, oldForward));
        yield return Wait.For(coUpdate(jumpDownTime, oldTimeScale, isInverse: true, oldPosition, oldForward));

        camera.Position = oldPosition;
        camera.Rotation = Rotations.Look(oldForward);
        clock.unkeepTimeScale();
        m_fish.setAnimationSpeed(oldSpeed);
        GameMsgManager.instance.addMsg(new FishingStateMsg(eFishingState.Fight));
    }

    private IEnumerator<Wait> coUpdate(
        float eventTime, float curTimeScale, bool isInverse, Vector3 oldCameraPosition, Vector3 oldCameraForward)
    {
        for (float elapsed = 0; elapsed < eventTime;)
        {
            elapsed += clock.smoothDeltaTime;
            // The cap at 1 makes a pass end exactly on its last value, however far the final frame
            // overshoots. Inverted, that is t = 0, the old pose and the old time scale.
            float progress = MathF.Min(elapsed / eventTime, 1), t = isInverse ? 1 - progress : progress;
            clock.timeScale = m_timeScaleCurve.Evaluate(t) * curTimeScale;
            updateCameraPosition(t, oldCameraPosition, oldCameraForward);
            yield return Wait.Frame;
        }
    }

    private void updateCameraPosition(float t, Vector3 oldPosition, Vector3 oldForward)
    {
        SceneObject camera = Camera.Main!.Object;
        // Measured from the old position, not the current one, so steps don't add up and t = 0
        // gives the old pose wherever the fish is by then.
        Vector3 toMouth = m_fish.mouth.Position - oldPosition;
        camera.Position = oldPosition + toMouth * (t * settings.moveCameraToFishWeight);
        camera.Rotation = Rotations.Look(Vector3.Lerp(oldForward, toMouth.Normalized(), t));
    }
}
