/*
 * Shows a waiting fish with its price and puts it into the aquarium when the player asks. The
 * window decides when the panel is visible and, on its refreshes, reports through setEnablePutIn
 * whether a slot is empty. A press raises the block shared with the window; a failure lowers it,
 * while a success leaves it up until the delayed messages close the window.
 */
namespace Brookmere.Game;

/// <summary>Holds a caught fish that found the aquarium full, until a slot is free.</summary>
public class UIAquariumPutInWaiting : UIPanel
{
    /// <summary>
    /// Seconds. The closing of the window and the return to idle share it, so that both fall due
    /// together.
    /// </summary>
    private const float LEAVE_DELAY = 1;

    /// <summary>The whole window's block: were the back key to reach the result window, it would sell the stored fish.</summary>
    private SceneObject m_block = null!;

    private Image m_fishIcon = null!;
    private Image m_fishGrade = null!;
    private Label m_fishName = null!;
    private Image m_sellIcon = null!;
    private Label m_sellCount = null!;
    private SceneObject m_hint = null!;
    private UIInteractableButton m_putInButton = null!;
    private UIScaleEvent m_putInScaleEvent = null!;

    /// <summary>Tells the player's mirror, the missions and the player that a fish has been put in.</summary>
    public static void announce(S2C_AquariumPutIn answer)
    {
        // Refreshing the list and closing the window are left to the caller, as onPutIn does after
        // this call.
        var messages = GameMsgManager.instance;
        messages.addMsg(new UserLevelExpMsg(answer.level, answer.exp));
        messages.addMsg(new AquariumSetSlotMsg(answer.slot));
        RefreshUIMsg.postBaseMission(answer.baseMission);
        UIInstanceMessageManager.show(eString.PutInAquarium);
    }

    public void layOut(SceneObject windowBlock)
    {
        m_block = windowBlock;
        Object.asCard(
            UIAquariumScrollItem.portrait(out m_fishIcon, out m_fishGrade),
            Kit.column(
                Kit.heading("", 40).align(Align.Left).fillWidth().bind(out m_fishName),
                Kit.amount("Gold", "", 38).bind(out m_sellIcon).bind(out m_sellCount)).gap(4).align(Align.Left).fillWidth(),
            Kit.primary(eString.AquariumPutIn, onPutIn).small().width(250).with<UIScaleEvent>(pulse => pulse.m_speed = 0.5f)
                .bind(out m_putInButton).bind(out m_putInScaleEvent),
            Kit.iconButton("Back", Palette.Blue, onClose, 112),
            Kit.chip(eString.AquariumMakeRoom, Palette.Coral).on(Align.Top, 0, 8).bind(out m_hint))
            .skin(Skins.highlighted(Palette.Amber) with { Shadow = 10 }).gap(16).width(1016).blocking();
    }

    public void initialize(int fishId)
    {
        // The button starts locked, and stays so until a refresh of the window finds an empty
        // slot. With an unknown fish id it is the only thing set here.
        setEnablePutIn(false);
        if (GameTableManager.instance.getRow<FishRow>(eTable.Fish, fishId) is not { } fish)
            return;

        m_fishIcon.Sprite = UIAquariumScrollItem.getFishIcon(fish);
        m_fishName.Text = StringHelper.getFishName(fish.modelId);
        m_fishGrade.Sprite = GameResourceManager.instance.getFishGrade(fish.grade);
        m_sellIcon.Sprite = GameResourceManager.instance.getCurrency(eCurrency.Gold);
        m_sellCount.Text = SystemHelper.toStr(fish.gold, true);
    }

    public void setEnablePutIn(bool isEnable)
    {
        m_putInButton.setInteractable(isEnable);
        // The block also silences the hint. When the fish takes the last free slot, the refresh
        // that follows passes false while the block is still up, and without this test the player
        // would be told to make room just after succeeding.
        m_hint.Active = !isEnable && !m_block.Active;
        if (isEnable && IsLive)
            m_putInScaleEvent.play();
    }

    public void onPutIn()
    {
        // Raised before the request goes out, so that nothing else can be pressed while the answer
        // is pending.
        m_block.Active = true;
        GameServerManager.instance.requestVirtual(new C2S_AquariumPutIn(), s2c =>
        {
            if (s2c is not S2C_AquariumPutIn answer)
            {
                // The fish is still waiting, so the player gets the window back and can try again.
                m_block.Active = false;
                return;
            }

            announce(answer);
            var messages = GameMsgManager.instance;
            // Follows announce, which has posted the new slot: the row must find the fish stored
            // when it redraws.
            messages.addMsg(new RefreshUIMsg(eRefreshUI.AquariumSlot, answer.slot.slotId));
            messages.addMsg(new UICloseWindowMsg(eResource.UIAquariumWindow, LEAVE_DELAY));
            messages.addMsg(new FishingStateMsg(eFishingState.Idle) { delay = LEAVE_DELAY });
        });
    }

    /// <summary>
    /// Closes the whole aquarium window, not just this panel.
    /// </summary>
    public void onClose() => GameUIManager.instance.closeLastWindow(nameof(UIAquariumWindow), null);
}
