namespace Brookmere.Game;

// The handlers of the controls.
public partial class UIMainFishingController
{
    /// <summary>
    /// Game seconds that the gauge swings before a press can stop it. The cast key stands where the start key was, so the second
    /// half of a double click, which comes within half a second press to press, would otherwise throw the shortest cast. The
    /// gauge is still on that row by then, so no stop that a player could mean is lost.
    /// </summary>
    public const float CASTING_PRESS_DELAY = 0.4f;

    private bool m_isCastingPressed;
    private float m_castingGaugeTime;

    public void onStart()
    {
        GameSoundManager.instance.playOneShot(eSoundId.StartButton);
        if (MsgTargets.mainScene?.getCurStateMachineCase() != (int)eFishingState.Idle)
            return;

        if (!isEnoughFishBait())
        {
            GameUIManager.instance.openFishBaitMessageBox();
            return;
        }

        setActiveMissionTargetHand(false);
        post(eFishingState.CastingGaugePlay);
    }

    public bool isEnoughFishBait() =>
        User.instance.getEquipItem(eItem.FishBait) is { } bait && User.instance.items.enough(eItem.FishBait, bait.id, 1);

    public void onCasting()
    {
        GameSoundManager.instance.playOneShot(eSoundId.StartButton);

        // The tutorial stops the gauge itself, and stopping it twice would lose the result.
        if (!User.instance.tutorial.isFighted || m_isCastingPressed || Clock.Time - m_castingGaugeTime < CASTING_PRESS_DELAY)
            return;

        m_isCastingPressed = true;
        post(eFishingState.CastingGaugeStop);
    }

    /// <param name="eventData">Null when the tutorial strikes for the player.</param>
    public void onFightAndHookDown(PointerEvent? eventData)
    {
        if (m_fishingState == eFishingState.Hook)
        {
            m_fishingState = eFishingState.HookJump;
            m_hook.Object.Active = false;
            post(eFishingState.HookJump);
        }

        setFightOn(true, eventData);
    }

    public void onFightUp(PointerEvent eventData) => setFightOn(false, eventData);

    public void onFightExit(PointerEvent eventData) => setFightOn(false, eventData);

    public void setFightOn(bool isFightOn, PointerEvent? eventData)
    {
        bool isFight = m_fishingState == eFishingState.Fight;
        if (isFight || User.instance.tutorial.isFighted)
            MsgTargets.mainScene?.isFightOn = isFightOn;

        if (eventData != null)
        {
            var position = isFightOn ? GameUIManager.instance.screenToCanvasPosition(eventData.Position) : Vector3.Zero;
            if (isFight && isFightOn)
                startReeling(position);
            else if (isFight)
                GameSoundManager.instance.stopLoop(eSoundId.Reeling);
            m_fightPointer?.setDown(isFightOn, position);
        }

        m_touchAndHold.setFightOn(isFightOn);
    }

    private void startReeling(Vector3 position)
    {
        m_sweep?.arrow.setPosition(position);
        GameSoundManager.instance.playLoop(eSoundId.Reeling);
    }

    private static void post(eFishingState state) => GameMsgManager.instance.addMsg(new FishingStateMsg(state));
}
