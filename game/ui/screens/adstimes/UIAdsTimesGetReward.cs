/*
 * Shows either the offer's caption or a countdown to the next reward. The server supplies the end
 * time, setCoolTime passes it to Countdown and swaps the two, and when the count ends the server
 * is asked again.
 */
namespace Brookmere.Game;

/// <summary>The idle screen's button for the reward that an advertisement earns every so often.</summary>
public class UIAdsTimesGetReward : UIPanel
{
    private SceneObject m_title = null!;
    private Label m_coolTime = null!;
    private Countdown? m_coCoolTime;

    public override void initialize()
    {
        base.initialize();
        requestCoolTime();
    }

    /// <summary>
    /// Takes an end time that the caller already has, which saves a request.
    /// </summary>
    public void refreshCoolTime(long ticks) => setCoolTime(ticks);

    public void onClick() =>
        GameUIManager.instance.openWindowOnce(new GameUIWindowCreateData { resourceId = eResource.UIAdsTimesRewardWindow });

    private void requestCoolTime() => GameServerManager.instance.requestVirtual<S2C_AdsTimesRewardCoolTime>(
        new C2S_AdsTimesRewardCoolTime(), answer => setCoolTime(answer.coolTime));

    private void setCoolTime(long ticks)
    {
        // A time already over returns false and calls neither callback, so the caption shows at
        // once and no new request follows.
        bool isWaiting = Countdown.restart(this, ref m_coCoolTime, ticks, showCoolTime, requestCoolTime);
        m_title.Active = !isWaiting;
        // The label sits inside the dark pill, so its parent is switched to hide both.
        m_coolTime.Object.Parent!.Active = isWaiting;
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
