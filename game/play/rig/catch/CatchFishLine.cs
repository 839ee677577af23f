/*
 * Hangs a caught fish under a hand on a physics-driven hook, draws the line to its mouth and makes
 * it thrash. initialize has to come first: it places the fish, loads the splash, starts the rope
 * and schedules the first struggle. From then on setFishStruggle does each thrash, with a random
 * push, the struggle motion, a timer back to the move motion, and a splash. The rope is updated
 * late in the frame. Dispose stops the timers, sets the layer back to Default and gives up the
 * splash.
 */
namespace Brookmere.Game;

/// <summary>Hangs the landed fish by its mouth for the success result, where it swings and struggles.</summary>
public sealed partial class CatchFishLine : DisposableBehaviour
{
    private const float FIRST_STRUGGLE_DELAY = 0.5f;

    private SceneObject m_startFishLineDummy = null!;
    private SceneObject m_fishDummy = null!;
    private RigidBody m_fishRigidbody = null!;
    private VerletHandCatchLine m_verletLine = null!;
    private SceneObject m_waterSplashParent = null!;
    private Fish? m_fish;
    private Routine? m_coMoveMotion;
    private GameParticlePool? m_waterSplash;

    public void initialize(Fish? fish, Color fishLineColor)
    {
        // Without a fish m_fish stays null, which turns setFishStruggle into a no-op, and the rope
        // never gets its two ends.
        if (fish == null)
            return;

        setFish(fish);
        setFishMouthOffset(fish);
        loadWaterSplash();
        m_verletLine.initialize(m_startFishLineDummy, fish.mouth, fishLineColor);
        KarnHelper.setLayer(Object, (int)eKarnLayer.NotBlur);
        StartRoutine(coFirstFishStruggle());
    }

    public void setFishStruggle(bool isTorque)
    {
        if (m_fish == null)
            return;

        addTorqueAndForce(isTorque);
        m_fish.setMotion(eFishMotion.struggle);
        checkMoveMotion(m_fish);
        playWaterSplash();
    }

    protected override void OnLateUpdate() => m_verletLine.update();

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing)
            return;

        StopAllRoutines();
        KarnHelper.setLayer(Object, (int)eKarnLayer.Default);
        m_waterSplash?.Dispose();
        m_waterSplash = null;
    }

    /// <summary>
    /// The scale is SHOWN_LENGTH over the model's length, which must not be zero: a model 0.59 long
    /// is scaled by 4, one 4.72 long by 0.5.
    /// </summary>
    private void setFish(Fish fish)
    {
        m_fish = fish;
        // Roach or marlin, the catch is shown at about the same size.
        m_fishDummy.LocalScale = new Vector3(SHOWN_LENGTH / fish.modelLength);
        KarnHelper.setParent(m_fishDummy, fish.Object);
        fish.playMotion(eFishMotion.move);
        fish.Object.Euler = new Vector3(fish.isBackMouth() ? 90 : -90, 0, -90);
    }

    /// <summary>
    /// Needs setFish first, since scaling and turning the fish moves its mouth. If the mouth is 1
    /// above realPosition, the holder goes down by 1 and the mouth comes level with the hook.
    /// </summary>
    private void setFishMouthOffset(Fish fish) =>
        m_fishDummy.LocalPosition = new Vector3(0, fish.realPosition.Y - fish.mouth.Position.Y, 0);

    private void loadWaterSplash()
    {
        m_waterSplash ??= GameObjectPoolManager.instance.pop<GameParticlePool>(eResource.WaterSplashed);
        if (m_waterSplash != null)
            KarnHelper.setParent(m_waterSplashParent, m_waterSplash.Object);
    }

    private void checkMoveMotion(Fish fish)
    {
        // A struggle that begins during the last one restarts the timer; otherwise the older timer
        // would switch the fish back to the move motion halfway through.
        m_coMoveMotion?.Stop();
        m_coMoveMotion = StartRoutine(coMoveMotion(fish));
    }

    private void playWaterSplash()
    {
        if (m_waterSplash == null)
            return;

        // A tap during the last splash starts a new one, which the old one's timer must not cut short.
        m_waterSplash.StopAllRoutines();
        m_waterSplash.setActiveParticle(false);
        m_waterSplash.play(m_waterSplash.Object.Position, ParticlePool.ePlay.AutoStop);
    }

    private void addTorqueAndForce(bool isTorque)
    {
        // Starting from rest keeps the pushes of quick taps from adding up.
        m_fishRigidbody.Velocity = m_fishRigidbody.AngularVelocity = Vector3.Zero;
        m_fishRigidbody.AddForce(new Vector3(Rng.Range(-15, 15), Rng.Range(-30, 30), Rng.Range(-15, 15)));
        // The random number picks only the direction of the spin: zero or less gives -10, anything
        // above gives 10. LineTwist then turns the hook back to its resting heading.
        if (isTorque)
            m_fishRigidbody.AddTorque(new Vector3(0, Rng.Range(-1000, 1000) <= 0 ? -10 : 10, 0));
    }

    private IEnumerator<Wait> coFirstFishStruggle()
    {
        yield return Wait.Seconds(FIRST_STRUGGLE_DELAY);
        setFishStruggle(isTorque: false);
    }

    private IEnumerator<Wait> coMoveMotion(Fish fish)
    {
        yield return Wait.Seconds(fish.getAnimationLength(eFishMotion.struggle));
        fish.setMotion(eFishMotion.move);
        m_coMoveMotion = null;
    }
}
