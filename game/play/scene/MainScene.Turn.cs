/*
 * Carries out the steps of a turn by passing each one on to the rod, the fish, the camera and the
 * interface. m_fish links them: the hook jump loads it, the later steps work on it, and idle or
 * fail releases it. The objects that serve one step, such as the hook jump and the landing, are
 * made when it begins and released when it ends. idle clears whatever a turn has left, at any
 * point, so that the next can start clean. Where a step wants another state, it sends a message.
 */
namespace Brookmere.Game;

// The steps of a fishing turn, as the states call them.
public sealed partial class MainScene
{
    private const float TUTORIAL_CASTING_DELAY = 1;

    private bool m_isFightOn;
    private Fish? m_fish;
    private CatchFishLine? m_catchFishLine;
    private FishingHookJump? m_fishingHookJump;
    private FishingLanding? m_fishingLanding;
    private GameParticlePool? m_waterWave;
    private Routine? m_coTutorialCasting;

    /// <summary>The hooked fish, from the hook jump until the turn ends.</summary>
    public Fish? fish => m_fish;

    public CatchFishLine? catchFishLine => m_catchFishLine;
    public Vector3 castingPosition => m_fishingRod.castingPosition.Position;

    /// <summary>The player holds the fight control.</summary>
    public bool isFightOn
    {
        get => m_isFightOn;
        set
        {
            m_isFightOn = value;
            m_fishingRod.isFightOn = value;
            m_fish?.isFightOn = value;
            m_mainCameraAnimator.setFight(value);
        }
    }

    /// <summary>
    /// Without a map there is no limit.
    /// </summary>
    private float maxFishMoveDistance => m_map?.maxFishMoveDistance ?? float.MaxValue;

    public void idle()
    {
        // A shake that ran on would put the camera back where the fight had it.
        CoroutineHelper.stopCoroutine(this, ref m_coCameraShake);
        // The field is set, not the property, so nothing is passed on from here: the rod and the
        // camera get their own idle calls below.
        m_isFightOn = false;
        m_wanderfishMgr.idle();
        m_mainCameraAnimator.idle();
        // The rig goes before the fish that hangs in it, so that it can set the layer back to
        // Default while the fish is still there.
        destroyCatchFisLine();
        destroyFish();
        destroyWaterWave();
        m_fishingRod.idle();
        checkTutorialCasting();
    }

    public void checkTutorialCasting()
    {
        // A wait already under way is replaced, so two can't both send a cast. Once the player has
        // fought, none is started.
        CoroutineHelper.stopCoroutine(this, ref m_coTutorialCasting);
        if (!User.instance.tutorial.isFighted)
            m_coTutorialCasting = StartRoutine(coTutorialCasting());
    }

    public void casting(int fishId)
    {
        Console.assert(fishId > 0, "invalid fishId {0}", fishId);
        GameObjectPoolManager.instance.createFishPool(fishId);
        m_fishingRod.casting(fishId, maxFishMoveDistance);
        m_mainCameraAnimator.casting();
        m_debugFish.setSpawn(fishId, m_fishingRod.Object.Position);
        User.instance.fishing.resetFightStartTime();
        User.instance.fishing.resetFishHp();
    }

    public void waitingHook() => m_fishingRod.waitingHook();

    public void loadWaterWave() =>
        m_waterWave = GameObjectPoolManager.instance.popParticle(eResource.WaterWaveEffect, castingPosition, ParticlePool.ePlay.None);

    public void destroyWaterWave()
    {
        m_waterWave?.Dispose();
        m_waterWave = null;
    }

    public void hook()
    {
        setCameraShake(GameSettings.instance.cameraShake.hook);
        m_fishingRod.hook();
        m_wanderfishMgr.runAway();
    }

    public void hookEnd() => m_fishingRod.hookEnd();

    public void hookJump()
    {
        // The fish has to be loaded first: its own jump and loadFishingHookJump both work on
        // m_fish, and without it both are skipped.
        loadFish();
        m_rainDropController?.Play(alpha: 0.5f, playTime: 1, fadeOutTime: 1);
        m_fishingRod.hookJump();
        m_fish?.hookJump();
        loadFishingHookJump();
    }

    /// <summary>The model's pool was filled at the cast, so the fish is there on return.</summary>
    public void loadFish()
    {
        destroyFish();
        var turn = User.instance.fishing;
        // The reach is fixed when the fish is loaded, from the equipped line and the number of
        // retries in this turn.
        float maxFishLine = GameHelper.calcFishLineLength(User.instance.getEquipItemDamage(eItem.FishLine), turn.retryCount);
        resources.loadFish(turn.fishId, m_fishingRod, maxFishLine, maxFishMoveDistance, loaded => m_fish = loaded);
    }

    public void destroyFish() => release(ref m_fish);

    public void loadFishingHookJump()
    {
        // A jump already running is kept, and without a fish none is made.
        if (m_fishingHookJump != null || m_fish == null)
            return;

        m_fishingHookJump = resources.instantate<FishingHookJump>(eResource.FishingHookJump);
        m_fishingHookJump?.initialize(m_fish);
    }

    /// <summary>
    /// Only the jump's own object goes here. The fish stays for the fight.
    /// </summary>
    public void hookJumpEnd() => destroyFishingHookJump();

    public void destroyFishingHookJump() => release(ref m_fishingHookJump);

    public void fight()
    {
        loadFishState();
        m_fishingRod.fight();
        m_fish?.fight();
        m_mainCameraAnimator.fight();

        // The finger that struck may still be down, and the fish did not exist when it pressed.
        isFightOn = m_isFightOn;
    }

    public void setSuccessSweep(eSweep sweep)
    {
        m_fish?.setSuccessSweep(sweep);
        getUI<UIMainScene>()?.setSuccessSweep(sweep);
        setCameraShake(GameSettings.instance.cameraShake.successSweep);
    }

    public void endFishingTutorial() => m_fish?.endTutorial();

    public void setNonTouchRodMotion() => m_fishingRod.setNonTouchRodMotion();

    public void landing()
    {
        m_rainDropController?.Play(alpha: 0.5f, playTime: 1, fadeOutTime: 1);
        m_fishingRod.landing();
        m_fish?.landing();
        loadFishingLanding();
    }

    public void landingEnd()
    {
        m_mainSceneBlur.setActive(false);
        destroyFishingLanding();
    }

    public void destroyFishingLanding() => release(ref m_fishingLanding);

    public void successResult()
    {
        m_rainDropController?.Play(alpha: 1, playTime: 1, fadeOutTime: 1);
        // The parent is the first argument: the main camera is moved under the success position,
        // in front of which the catch is hung.
        KarnHelper.setParent(m_successCameraPosition, Camera.Main!.Object);
        m_fish?.successResult();
        m_fishingRod.successResult();
        // Comes last because the rig takes the fish over, scaling and turning it and starting its
        // move motion. A result step of the fish that ran later could disturb that.
        loadCatchFishLine();
    }

    public void successResultEnd() => m_mainSceneBlur.setActive(false);

    public void loadCatchFishLine()
    {
        // Releasing the old rig first keeps two from holding the same fish.
        destroyCatchFisLine();
        m_catchFishLine = resources.instantate<CatchFishLine>(eResource.CatchFishLine, m_catchFishHandParent);
        m_catchFishLine?.initialize(m_fish, m_fishingRod.fishLineColor);
    }

    public void destroyCatchFisLine() => release(ref m_catchFishLine);

    public void fail()
    {
        // The fish takes its own fail step before it is released. From then on m_fish is null, and
        // calls made through it with a null check are skipped.
        m_fish?.fail();
        destroyFish();
        m_fishingRod.fail();
    }

    public void retry()
    {
        // The turn is cleared at once, before the message is handled. From Retry the line can go
        // on to WaitingHook just as from Casting, which setStateMachineCase allows for.
        idle();
        getUI<UIMainScene>()?.retry();
        GameMsgManager.instance.addMsg(new FishingStateMsg(eFishingState.Retry));
    }

    /// <summary>
    /// Unlike retry, this clears nothing itself and only asks for the Idle state.
    /// </summary>
    public void giveUp()
    {
        getUI<UIMainScene>()?.giveUp();
        GameMsgManager.instance.addMsg(new FishingStateMsg(eFishingState.Idle));
    }

    private void loadFishState() => getUI<UIMainScene>()?.loadFishState(m_fish!, m_fishingRod);

    private void loadFishingLanding()
    {
        m_fishingLanding = resources.instantate<FishingLanding>(eResource.FishingLanding);
        // The landing works with the blur's camera object. landingEnd switches the blur off and
        // releases the landing.
        m_fishingLanding?.initialize(m_fish, m_mainSceneBlur.camera.Object);
    }

    private IEnumerator<Wait> coTutorialCasting()
    {
        // The scene is idle before the loading screen has gone, and the first cast should be seen.
        while (GameUIManager.instance.isShowLoading)
            yield return Wait.Frame;
        yield return Wait.Seconds(TUTORIAL_CASTING_DELAY);
        // Both conditions may have changed during the wait. A player who has begun a cast within
        // that second is no longer in Idle, and no second cast is sent.
        if (fishingState == eFishingState.Idle && !User.instance.tutorial.isFighted)
            GameMsgManager.instance.addMsg(new FishingStateMsg(eFishingState.CastingGaugePlay));
    }

    /// <summary>
    /// Takes the field by reference so that it can be cleared. A step may then be released twice,
    /// or without having been loaded, as idle does when a turn stops early.
    /// </summary>
    private static void release<T>(ref T? held) where T : DisposableBehaviour
    {
        destroy(held);
        held = null;
    }
}
