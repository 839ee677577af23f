/*
 * Shows the controls that fit each state of a turn. The methods idle, castingGaugePlay,
 * castingGaugeStop, hook and fight first clear the screen through setDefaultActive, then switch on
 * what they need. Touch handlers answer by posting state messages, and read m_fishingState to tell
 * a strike from reeling. The pointer mark lives from casting to idle, the sweep from fight to
 * fightEnd.
 */
namespace Brookmere.Game;

/// <summary>The controls of a turn. Touches become state changes, and the fight's one input: finger down or up.</summary>
public partial class UIMainFishingController : UIPanel
{
    private const float TUTORIAL_HOOK_DELAY = 1;

    private SceneObject m_start = null!;
    private SceneObject m_casting = null!;
    private SceneObject m_castingGaugeStop = null!;
    private UIHook m_hook = null!;
    private SceneObject m_fight = null!;
    private UIMainFishBait m_fishBait = null!;
    private UITouchAndHold m_touchAndHold = null!;
    private SceneObject m_missionTargetHand = null!;
    private UIFightPointer? m_fightPointer;
    private UISweep? m_sweep;
    /// <summary>
    /// Set only to Hook, HookJump, Fight or None; the other states of a turn leave the previous
    /// value in place.
    /// </summary>
    private eFishingState m_fishingState;

    public override void initialize()
    {
        base.initialize();
        m_fishBait.initialize();
        m_touchAndHold.initialize();
        setDefaultActive();
        // Must follow setDefaultActive, which hides the start key and moves the bait panel to the
        // corner.
        showStart();
        m_missionTargetHand.Active = false;
    }

    public void idle()
    {
        setDefaultActive();
        showStart();
        m_fightPointer?.Dispose();
        m_fightPointer = null;
    }

    public void castingGaugePlay()
    {
        setDefaultActive();
        m_casting.Active = true;
        // Allows one press for this run of the gauge; onCasting measures its delay from the time
        // stored next.
        m_isCastingPressed = false;
        m_castingGaugeTime = Clock.Time;
    }

    public void castingGaugeStop()
    {
        setDefaultActive();
        m_castingGaugeStop.Active = true;
    }

    public void casting()
    {
        if (m_fightPointer != null)
            return;

        m_fightPointer = GameObjectPoolManager.instance.pop<UIFightPointer>(eResource.UIFightPointer);
        // Without a mark the turn still works, since later uses of the field are null-conditional.
        if (m_fightPointer == null)
            return;

        ZarvHelper.setParent(Object, m_fightPointer.Object);
        m_fightPointer.initialize();
    }

    public void hook()
    {
        m_fishingState = eFishingState.Hook;
        setDefaultActive();
        // The fight area is switched on already here, because a press on it is the strike.
        m_hook.Object.Active = m_fight.Active = true;
        m_hook.hook();
        // While isFighted is false, the strike is made for the player after a delay.
        if (!User.instance.tutorial.isFighted)
            StartRoutine(coTutorialHook());
    }

    public void hookEnd()
    {
    }

    public void fight()
    {
        m_fishingState = eFishingState.Fight;
        setDefaultActive();
        m_fight.Active = true;
        // A repeated call keeps the existing sweep; fightEnd removes it.
        if (m_sweep == null)
        {
            m_sweep = HudWidget.create<UISweep>(eResource.UISweep, m_fight, isFilling: true);
            m_sweep.initialize(this);
        }

        m_touchAndHold.fight();

        // A finger that has stayed down since the strike is already reeling.
        if (Input.PointerHeld && MsgTargets.mainScene is { isFightOn: true })
            startReeling(GameUIManager.instance.screenToCanvasPosition(Input.PointerPosition));
    }

    public void fightEnd()
    {
        m_fishingState = eFishingState.None;
        m_touchAndHold.fightEnd();
        HudWidget.remove(ref m_sweep);

        // The finger may still be down, and its lifting will not be heard.
        GameSoundManager.instance.stopLoop(eSoundId.Reeling);
        // This only hides the mark; idle disposes of it.
        m_fightPointer?.initialize();
    }

    public void landing() => Object.Active = false;

    public void fail() => Object.Active = false;

    /// <returns>False when an attack could not be started.</returns>
    public bool setActiveSweep(bool isActive, eSweep sweep) => m_sweep?.setActive(isActive, sweep) ?? false;

    public void setSuccessSweep(eSweep sweep) => m_sweep?.setActive(false, sweep);

    public void refreshFishBait() => m_fishBait.refresh();

    public void directShowTouchAndHold() => m_touchAndHold.directShow();

    public void endTutorial() => m_touchAndHold.setFightOn(false);

    public void setActiveMissionTargetHand(bool isActive) => m_missionTargetHand.Active = isActive;

    /// <summary>
    /// Also turns the panel itself back on, which landing and fail switch off. The touch hint and
    /// the mission hand are not affected.
    /// </summary>
    private void setDefaultActive()
    {
        Object.Active = true;
        m_start.Active = m_casting.Active = m_castingGaugeStop.Active = m_hook.Object.Active = m_fight.Active = false;
        m_fishBait.setIdle(false);
    }

    private void showStart()
    {
        m_start.Active = true;
        m_fishBait.setIdle(true);
    }

    private IEnumerator<Wait> coTutorialHook()
    {
        yield return Wait.Seconds(TUTORIAL_HOOK_DELAY);
        // If the player has struck in the meantime, the state is no longer Hook and no second
        // HookJump is posted. The null event skips the mark and the reeling sound.
        onFightAndHookDown(null);
    }
}
