namespace Brookmere.Game;

/// <summary>The idle screen's button for the reward that an advertisement earns every so often.</summary>
public class UIAdsTimesGetReward : UIPanel
{
    private SceneObject m_title = null!;
    private Label m_coolTime = null!;
    private Routine? m_coCoolTime;
    private long m_endTicks;

    public override void initialize()
    {
        base.initialize();
        requestCoolTime();
    }

    public void refreshCoolTime(long ticks) => setCoolTime(ticks);

    public void onClick()
    {
        var windows = GameUIManager.instance;
        if (!windows.existWindow(nameof(eResource.UIAdsTimesRewardWindow)))
            windows.openWindow(new GameUIWindowCreateData { resourceId = eResource.UIAdsTimesRewardWindow });
    }

    protected override void OnEnable() => setCoolTime(m_endTicks);

    private void requestCoolTime() => GameServerManager.instance.requestVirtual(new C2S_AdsTimesRewardCoolTime(), s2c =>
    {
        if (s2c is S2C_AdsTimesRewardCoolTime answer)
            setCoolTime(answer.coolTime);
    });

    private void setCoolTime(long ticks)
    {
        m_endTicks = ticks;
        CoroutineHelper.stopCoroutine(this, ref m_coCoolTime);
        bool isWaiting = SystemHelper.isCoolTime(ticks);
        m_title.Active = !isWaiting;
        m_coolTime.Object.Parent!.Active = isWaiting;
        if (isWaiting)
            Countdown.restart(this, ref m_coCoolTime, ticks, showCoolTime, requestCoolTime);
    }

    private void showCoolTime(int seconds) => m_coolTime.Text = StringHelper.secondToStr(seconds);

    [Template("UI/UIAdsTimesGetReward")]
    private static void template(UIAdsTimesGetReward self)
    {
        var button = RewardArt.offer("SlotMachine", eString.OfferGift, self.onClick, out var caption);
        self.Object.asRow(button.add(
            Kit.group(caption, Kit.badge()).bind(out self.m_title),
            RewardArt.offerTimer().hidden().bind(out self.m_coolTime)));
    }
}
