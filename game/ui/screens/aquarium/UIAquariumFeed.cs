/*
 * Runs the feeding button with its cooldown, and the pulsing marker for grown fish. The cooldown
 * comes from the server, first on initialize and then with each successful feeding, and
 * setCoolTime turns it into button and text. The marker is separate from this: the window switches
 * it as its own check finds grown fish.
 */
namespace Brookmere.Game;

/// <summary>Feeds all fish after an advertisement, which shortens their growth, and flags fish that have finished growing.</summary>
public class UIAquariumFeed : UIPanel
{
    private Button m_button = null!;
    private Label m_coolTimeText = null!;
    private UIScaleEvent m_maxGrowthAlaram = null!;
    private Countdown? m_coCoolTime;

    public void layOut(SceneObject grownMarker)
    {
        // The marker sits on the handle of the window's sheet, not in this panel, so the pulse is
        // attached to it there. This must happen before initialize, which hides it.
        m_maxGrowthAlaram =
            grownMarker.Add<UIScaleEvent>(pulse => (pulse.m_isLoop, pulse.m_upScale, pulse.m_speed) = (true, 1.2f, 0.4f));
        Object.asColumn(
            Kit.menuButton("FishFood", eString.AquariumFeed, onFeed, 148)
                .add(Kit.adIcon(60).on(Align.TopLeft, 10, -14)).bind(out m_button),
            Kit.outlined("", 36).bind(out m_coolTimeText)).gap(0).width(148);
    }

    public override void initialize()
    {
        base.initialize();
        m_maxGrowthAlaram.Object.Active = false;
        GameServerManager.instance.requestVirtual<S2C_AquariumFeedCoolTime>(new C2S_AquariumFeedCoolTime(),
            answer => setCoolTime(answer.coolTime));
    }

    /// <summary>Starts the marker's pulse afresh.</summary>
    public override void refresh()
    {
        base.refresh();
        if (m_maxGrowthAlaram.IsLive)
            m_maxGrowthAlaram.play();
    }

    public void setActiveMaxGrowthAlaram(bool isActive)
    {
        // The window calls this once a second; without the early return the pulse would start over
        // each time.
        if (m_maxGrowthAlaram.Object.Active == isActive)
            return;

        m_maxGrowthAlaram.Object.Active = isActive;
        if (isActive)
            m_maxGrowthAlaram.play();
        else
            m_maxGrowthAlaram.stop();
    }

    public void setCoolTime(long ticks)
    {
        // The end of the countdown calls back with 0 ticks, which hides the text and frees the
        // button.
        bool isCooling = Countdown.restart(this, ref m_coCoolTime, ticks, showCoolTime, () => setCoolTime(0));
        m_coolTimeText.Object.Active = isCooling;
        m_button.Interactable = !isCooling;
    }

    public void onFeed() => GameAdsManager.instance.showThen(eAdsController.Feed, m_button, () =>
    {
        // Locked while the request runs, so that one advertisement does not lead to two feedings.
        m_button.Interactable = false;
        GameServerManager.instance.requestVirtual(new C2S_AquariumFeeding(), responseFeeding);
    });

    private void showCoolTime(int seconds) => m_coolTimeText.Text = StringHelper.secondToMS(seconds);

    private void responseFeeding(S2C s2c)
    {
        // Unlocked first, so that a failed answer leaves feeding possible; after a success
        // setCoolTime decides again.
        m_button.Interactable = true;
        if (s2c is not S2C_AquariumFeeding answer)
            return;

        // The new slots are posted before the refresh, because the rows redraw from the stored
        // slots.
        foreach (var slot in answer.slots)
            GameMsgManager.instance.addMsg(new AquariumSetSlotMsg(slot));
        GameMsgManager.instance.addMsg(new RefreshUIMsg(eRefreshUI.AquariumSlots, answer.slots));
        setCoolTime(answer.coolTime);

        int percent = GameTableManager.instance.getRow<AquariumRow>(eTable.Aquarium, 1)?.feedGrowthPercent ?? 0;
        UIInstanceMessageManager.show(eString.AquariumFeedingSuccess, percent);
    }
}
