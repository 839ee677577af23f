namespace Brookmere.Game;

/// <summary>Feeds all fish after an advertisement, which shortens their growth, and flags fish that have finished growing.</summary>
public class UIAquariumFeed : UIPanel
{
    private Button m_button = null!;
    private Label m_coolTimeText = null!;
    private UIScaleEvent m_maxGrowthAlaram = null!;
    private Routine? m_coCoolTime;
    private long m_coolTime;

    public void layOut(SceneObject grownMarker)
    {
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
        GameServerManager.instance.requestVirtual(new C2S_AquariumFeedCoolTime(), s2c =>
        {
            if (s2c is S2C_AquariumFeedCoolTime answer)
                setCoolTime(answer.coolTime);
        });
    }

    /// <summary>Starts the countdown and the marker's pulse afresh.</summary>
    public override void refresh()
    {
        base.refresh();
        setCoolTime(m_coolTime);
        if (m_maxGrowthAlaram.IsLive)
            m_maxGrowthAlaram.play();
    }

    public void setActiveMaxGrowthAlaram(bool isActive)
    {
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
        m_coolTime = ticks;
        bool isCooling = SystemHelper.isCoolTime(ticks);
        m_coolTimeText.Object.Active = isCooling;
        m_button.Interactable = !isCooling;
        CoroutineHelper.stopCoroutine(this, ref m_coCoolTime);
        if (isCooling)
            m_coCoolTime = StartRoutine(CoroutineHelper.coCoolTime(ticks, onCoolTime));
    }

    public void onFeed() => GameAdsManager.instance.show(eAdsController.Feed, m_button, isWatched =>
    {
        if (!isWatched)
            return;
        m_button.Interactable = false;
        GameServerManager.instance.requestVirtual(new C2S_AquariumFeeding(), responseFeeding);
    });

    private void onCoolTime(bool isEnd, int seconds)
    {
        if (isEnd)
            setCoolTime(0);
        else
            m_coolTimeText.Text = StringHelper.secondToMS(Math.Max(0, seconds));
    }

    private void responseFeeding(S2C s2c)
    {
        m_button.Interactable = true;
        if (s2c is not S2C_AquariumFeeding answer)
            return;

        foreach (var slot in answer.slots)
            GameMsgManager.instance.addMsg(new AquariumSetSlotMsg(slot));
        GameMsgManager.instance.addMsg(new RefreshUIMsg(eRefreshUI.AquariumSlots, answer.slots));
        setCoolTime(answer.coolTime);

        int percent = GameTableManager.instance.getRow<AquariumRow>(eTable.Aquarium, 1)?.feedGrowthPercent ?? 0;
        UIInstanceMessageManager.instance?.push(StringHelper.get(eString.AquariumFeedingSuccess, percent));
    }
}
