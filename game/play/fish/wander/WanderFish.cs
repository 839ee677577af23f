/*
 * Steers one fish through a three-case state machine: it wanders between random targets, speeds
 * off to a deep one on runAway, then deactivates its object until wander is called again. Both
 * moving states share updateRotation, which turns the fish towards m_targetPosition while pushing
 * it along its nose. The manager calls initialize first and update on each of its own updates.
 * Models arrive later through a pool callback, and until then update does nothing.
 */
namespace Brookmere.Game;

/// <summary>A fish that curves from one random point to the next, and flees into the deep when another one bites.</summary>
public sealed class WanderFish : DisposableBehaviour
{
    public enum eState
    {
        Wander = 0,
        RunAway = 1,
        Hide = 2,
    }

    private const float RUN_AWAY_DISTANCE = 10;

    private readonly StateFunction m_state = new();
    private readonly UpdateTimer m_timer = new();
    private float m_rotationRadius = 1;
    private float m_rotationSpeed = 1;
    private float m_moveSpeed = 1;
    private FishModel? m_fishModel;
    /// <summary>
    /// The latest id asked for, set before its model arrives, so that a load finishing late can be
    /// recognised as outdated.
    /// </summary>
    private int m_fishModelId;
    private Vector3 m_targetPosition;
    private WanderFishManager m_wanderMgr = null!;
    private float m_fishModelSize = 1;

    private static GameSettings.WanderFish settings => GameSettings.instance.wanderFish;

    public void initialize(WanderFishManager wanderMgr)
    {
        Console.assert(wanderMgr != null, "wanderMgr is null");
        m_wanderMgr = wanderMgr!;
        m_state.addCase((int)eState.Wander, new StateFunctionCase(beginWander, updateWander, null));
        m_state.addCase((int)eState.RunAway, new StateFunctionCase(beginRunAway, updateRunAway, null));
        // Hide has no update step, so the fish stays inactive until wander reactivates it.
        m_state.addCase((int)eState.Hide, new StateFunctionCase(_ => Object.Active = false, null, null));
        wander();
    }

    public void loadFishModel(int fishModelId)
    {
        Console.assert(fishModelId > 0, "invalid fish model id {0}", fishModelId);
        // The old model has to go before the new one is requested, because the callback discards
        // its model while m_fishModel is still set. That same test drops the second of two loads
        // for one id.
        unloadFishModel();
        Object.Name = $"WanderFish_{fishModelId}";
        m_fishModelId = fishModelId;
        // Without a row the fish is left with no model, and update then skips it.
        if (GameTableManager.instance.getRow<FishModelRow>(eTable.FishModel, fishModelId) is not { } row)
            return;

        GameObjectPoolManager.instance.createFishModelPool(row.prefabId, isAsync: true);
        GameObjectPoolManager.instance.popFish(fishModelId, (model, scale) =>
        {
            Console.assert(model != null, "Failed popFish, fish model id {0}", fishModelId);
            // The map or the scene may have changed again while the model loaded.
            if (!this.Exists() || fishModelId != m_fishModelId || m_fishModel != null)
                model?.Dispose();
            else if (model != null)
                setFishModel(model, scale);
        });
    }

    public void unloadFishModel()
    {
        m_fishModel?.Dispose();
        m_fishModel = null;
    }

    public void wander()
    {
        Object.Active = true;
        m_state.setCase((int)eState.Wander);
    }

    public void runAway() => m_state.setCase((int)eState.RunAway);

    public void update()
    {
        // The state's timer stands still too while there is no model, so a fish does not use up
        // its course before it can be seen.
        if (m_fishModel != null)
            m_state.update();
    }

    protected override void Dispose(bool disposing)
    {
        if (!disposing)
            return;

        // Released first, while the model is still a child of the object that is destroyed next.
        unloadFishModel();
        Object.Destroy();
    }

    private void setFishModel(FishModel model, float scale)
    {
        m_fishModel = model;
        KarnHelper.setParent(Object, model.Object);
        model.initialize(null, scale);
        model.setMotion(eFishMotion.move);
        // The root is the model's middle, so twice its distance to the mouth along z gives the
        // length: 0.4 becomes 0.8. It is measured after initialize, which sets the scale.
        m_fishModelSize = 2 * MathF.Abs(model.Object.Position.Z - model.mouth.Position.Z);
    }

    private void beginWander(object[] args)
    {
        initPosition();
        m_timer.initialize(settings.wanderTime);
        chooseCourse();
        m_fishModel?.playMotion(eFishMotion.move);
    }

    private void updateWander()
    {
        if (m_timer.update(GameTimeManager.instance.deltaTime))
            chooseCourse();
        else
            updateRotation();
    }

    private void beginRunAway(object[] args)
    {
        // Multiplies the speed of the current course. The next chooseCourse draws a new speed, so
        // wandering again drops the factor.
        m_moveSpeed *= settings.runAwaySpeedWeight;
        // Points from the parent's origin out through the fish. Y is replaced after the scaling,
        // so the depth is the setting itself and not a share of the 10 units.
        m_targetPosition = (Object.LocalPosition.Normalized() * RUN_AWAY_DISTANCE) with { Y = settings.runAwayDepth };
        m_timer.initialize(settings.runAwaytime);
    }

    private void updateRunAway()
    {
        if (m_timer.update(GameTimeManager.instance.deltaTime))
            m_state.setCase((int)eState.Hide);
        else
            updateRotation();
    }

    private void initPosition()
    {
        Object.LocalPosition = (Rng.Range(1, m_wanderMgr.radius) * Rng.Direction()) with { Y = m_wanderMgr.getDepth() };
        // It fled nose down, and would set off for the bottom again.
        Object.LocalEuler = new Vector3(0, Object.LocalEuler.Y, 0);
    }

    private void chooseCourse()
    {
        Vector3 target = Rng.Range(1, m_wanderMgr.radius) * Rng.Direction() + m_rotationRadius * Rng.Direction();
        // Longer fish get targets farther out. Y is put in after the multiplication, so size does
        // not push a fish below the depth range.
        m_targetPosition = (target * m_fishModelSize) with { Y = m_wanderMgr.getDepth() };
        m_rotationRadius = settings.wanderRotationRadius.value;
        m_moveSpeed = settings.wanderMoveSpeed.value;
        m_rotationSpeed = settings.wanderRotationSpeed.value;
    }

    private void updateRotation()
    {
        Vector3 toTarget = m_targetPosition - Object.LocalPosition;
        // A target this close gives no usable direction to look in, so the rotation is kept. The
        // fish still moves forward below, and turns back once it has passed the target.
        if (toTarget.Length() > 0.001f)
            Object.LocalRotation = Rotations.Slerp(Object.LocalRotation, Rotations.Look(toTarget), Clock.Delta * m_rotationSpeed);
        Object.Position += Object.Forward * (Clock.Delta * m_moveSpeed);
    }
}
