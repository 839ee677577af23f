/*
 * Creates and removes the widgets that live for only part of a turn, and passes each change of
 * state to the controller, the effect and the idle buttons. A nullable field holds each widget
 * while it exists, and null means that it is not on screen. A usual turn runs from idle through
 * the casting gauge, the cast, the hook and the fight to a landing or a failure, then to a result
 * window. Several methods remove the same widget because a turn can be abandoned midway, so a
 * removal must accept a field that is already null.
 */
namespace Brookmere.Game;

// What the fishing states call as they begin and end.
public partial class UIMainScene
{
    private UIResultWindow? m_result;
    private UICastingGauge? m_castingGauge;
    private UIFishingGauge? m_fishingGauge;
    private UIFishState? m_fishState;
    private UIPause? m_pause;
    private UICatchFishInfo? m_catchFishInfo;
    private UIFightCardHand? m_fightCardHand;

    /// <summary>
    /// Clears what any earlier state may have left, since a turn can be given up at different
    /// points. Coming from Login there was no turn to return from, so the Show animation is
    /// skipped.
    /// </summary>
    public void idle(eFishingState oldState)
    {
        closeResult();
        HudWidget.remove(ref m_fishingGauge);
        HudWidget.remove(ref m_fishState);
        destroyCastingGauge();
        HudWidget.remove(ref m_pause);
        if (oldState != eFishingState.Login)
            playAnimation(eMainSceneAnimation.Show);
        m_fishingController.idle();
        m_idleButtons.idle();
    }

    public void castingGaugePlay()
    {
        // The pause button is wanted from the cast onwards, and idle has removed the one from the
        // turn before.
        loadPause();
        m_castingGauge = HudWidget.create<UICastingGauge>(eResource.UICastingGauge, m_parentObject.castingGauge, isFilling: true);
        m_castingGauge.initialize();

        // The gauge stands where toasts do, and a lure starts its cast with one on show.
        UIInstanceMessageManager.instance?.setRaised(true);
        m_fishingController.castingGaugePlay();
        playAnimation(eMainSceneAnimation.Hide);
    }

    public void castingGaugeStop()
    {
        // The gauge is halted before its result is read. It stays on screen until
        // destroyCastingGauge.
        m_castingGauge?.stop();
        m_castingGauge?.readingResult();
        m_fishingController.castingGaugeStop();
    }

    /// <summary>
    /// Also undoes the raising of the toasts in castingGaugePlay, so the gauge should be removed
    /// through here and not by HudWidget.remove alone. The toasts are lowered even when there is no
    /// gauge, as when idle or Dispose calls this.
    /// </summary>
    public void destroyCastingGauge()
    {
        HudWidget.remove(ref m_castingGauge);
        UIInstanceMessageManager.instance?.setRaised(false);
    }

    public void casting() => m_fishingController.casting();

    public void hook()
    {
        m_fishingController.hook();
        m_effect.hook();
    }

    public void hookEnd()
    {
        m_fishingController.hookEnd();
        m_effect.hookEnd();
    }

    public void hookJump() => m_effect.hookJump();

    /// <summary>
    /// Removes at once a panel that setActiveCatchFishInfo has not already let go.
    /// </summary>
    public void hookJumpEnd() => HudWidget.remove(ref m_catchFishInfo);

    public void loadFishState(Fish fish, FishingRod rod)
    {
        Console.assert(fish.Exists(), "fish is null");
        Console.assert(rod.Exists(), "rod is null");
        // Placed in the safe area of the UI manager, not under an anchor of this scene, so this
        // class has to remove it explicitly.
        m_fishState = HudWidget.create<UIFishState>(eResource.UIFishState, GameUIManager.instance.safeArea);
        m_fishState.initialize(fish, rod);
    }

    public void fight()
    {
        // A gauge from an earlier fight goes first, so that two never share the anchor. The hand
        // of cards below is treated the same way.
        HudWidget.remove(ref m_fishingGauge);
        m_fishingGauge = HudWidget.create<UIFishingGauge>(eResource.UIFishingGauge, m_parentObject.fishingGauge);
        m_fishingGauge.initialize();
        closeFightCardHand();
        m_fightCardHand = HudWidget.create<UIFightCardHand>(eResource.UIFightCardHand, m_parentObject.fightCardHand);
        m_fightCardHand.initialize();
        m_fishingController.fight();
        // No field keeps this hint, so none of the state methods here takes it away.
        if (!User.instance.tutorial.isFighted)
            HudWidget.create<UITutorialTouchToFight>(eResource.UITutorialTouchToFight, Object, isFilling: true).initialize();
        m_effect.fight();
    }

    public void updateFight(bool isFightOn) => m_fishingGauge?.updateFight(isFightOn);

    /// <summary>
    /// The gauge and the fish state are left standing; landing or fail removes them.
    /// </summary>
    public void fightEnd()
    {
        m_fishingController.fightEnd();
        m_effect.fightEnd();
        HudWidget.remove(ref m_pause);
        closeFightCardHand();
    }

    public void landing()
    {
        HudWidget.remove(ref m_fishingGauge);
        HudWidget.remove(ref m_fishState);
        m_fishingController.landing();
    }

    public void fail()
    {
        HudWidget.remove(ref m_pause);
        HudWidget.remove(ref m_fishState);
        HudWidget.remove(ref m_fishingGauge);
        m_fishingController.fail();
        m_idleButtons.fail();
    }

    public void successResult()
    {
        loadResult(eResource.UISuccessResultWindow);
        playAnimation(eMainSceneAnimation.SuccessResult);

        // In front of the window's backdrop, and behind whatever opens over the window.
        if (m_result.Exists())
            m_boosterGroup.Object.SiblingIndex = m_result.Object.SiblingIndex + 1;
    }

    public void failResult()
    {
        loadResult(eResource.UIFailResultWindow);
        playAnimation(eMainSceneAnimation.FailResult);
    }

    public void retry()
    {
        // fightEnd and fail remove the pause button, so the new attempt needs it again. If it is
        // still there, it is kept.
        loadPause();
        HudWidget.remove(ref m_fishingGauge);
        closeResult();
        playAnimation(eMainSceneAnimation.Retry);
    }

    public void giveUp()
    {
        HudWidget.remove(ref m_fishingGauge);
        closeResult();
    }

    /// <summary>
    /// Creates at most one button, and none until the tutorial is completed, so a player in the
    /// tutorial cannot abandon the turn with it.
    /// </summary>
    private void loadPause()
    {
        if (User.instance.tutorial.isCompleted)
            m_pause ??= HudWidget.create<UIPause>(eResource.UIPause, m_parentObject.pause);
    }

    private void loadResult(eResource resourceId)
    {
        // Closing first keeps a single result window, and puts the boosters back before
        // successResult moves them again.
        closeResult();
        m_result = GameUIManager.instance.openWindow<UIResultWindow>(
            new GameUIWindowCreateData { resourceId = resourceId, isDisposingEvent = true, isAlwaysActive = true });
    }

    /// <summary>
    /// The window may already be gone, hence the Exists test before onClose. The boosters return to
    /// their place just in front of the idle panel in every case, which undoes the move made by
    /// successResult.
    /// </summary>
    private void closeResult()
    {
        if (m_result.Exists())
            m_result.onClose();
        m_result = null;
        m_boosterGroup.Object.SiblingIndex = m_idleGroup.Object.SiblingIndex + 1;
    }

    private void closeFightCardHand()
    {
        m_fightCardHand?.close();
        m_fightCardHand = null;
    }
}
