/*
 * Runs the reward reel from the server's answers. Opening the window requests the current info,
 * which sets the reel and then, through setCoolTime, shows either the reward button or the clock.
 * The button leads through an advertisement to the reward request, whose answer starts the wait.
 * When that countdown ends, the info is requested again and the round begins anew.
 */
namespace Brookmere.Game;

/// <summary>A reel draws an amount, which an advertisement pays out. Then there is a wait before the next draw.</summary>
public partial class UIAdsTimesRewardWindow : UIGameWindow
{
    private Image m_itemIcon = null!;
    private Button m_getReward = null!;
    private SceneObject m_coolTimeObject = null!;
    private Label m_coolTimeText = null!;
    private UIAdsTimesRewardSlot m_slot = null!;
    private Label m_rewardCountRange = null!;
    private Countdown? m_coCoolTime;

    /// <summary>
    /// Reads row 1 on each call; if the lookup gives null, a row of default values takes its place,
    /// so callers need no null check.
    /// </summary>
    public static AdsTimesRewardRow row =>
        GameTableManager.instance.getRow<AdsTimesRewardRow>(eTable.AdsTimesReward, 1) ?? new AdsTimesRewardRow();

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        m_slot.initialize();
        m_itemIcon.Sprite = GameResourceManager.instance.getCurrency(row.rewardType);
        m_rewardCountRange.Text = StringHelper.get(eString.AdsTimeRewardCountRange, row.getItemCount(0), row.getItemCount(1));
        requestAdsTimesRewardInfo();
    }

    public void onGetReward() => GameAdsManager.instance.showThen(eAdsController.AdsTimes, m_getReward, requestGetReward);

    private void requestAdsTimesRewardInfo() =>
        request<S2C_AdsTimesRewardInfo>(new C2S_AdsTimesRewardInfo(), info =>
        {
            // The amount is the server's in both cases; the flag only decides whether the reel
            // spins or shows it directly.
            if (info.isSpined)
                m_slot.spin(info.itemCount);
            else
                m_slot.setDirectItemCount(info.itemCount);
            setCoolTime(info.coolTime);
        });

    private void requestGetReward() =>
        request<S2C_AdsTimesGetReward>(new C2S_AdsTimesGetReward(), reward =>
        {
            setCoolTime(reward.coolTime);
            var bus = GameMsgManager.instance;
            bus.addMsg(new SetItemMsg(reward.item, m_itemIcon.Object));
            bus.addMsg(new RefreshUIMsg(eRefreshUI.CurrencyCoolTime));
            bus.addMsg(new RefreshUIMsg(eRefreshUI.AdsTimesRewardCoolTime, reward.coolTime));
        });

    private void setCoolTime(long ticks)
    {
        // The result drives the two objects in opposite senses, so that just one of button and
        // clock is active after each call.
        bool isWaiting = Countdown.restart(this, ref m_coCoolTime, ticks, showCoolTime, requestAdsTimesRewardInfo);
        m_getReward.Object.Active = !isWaiting;
        m_coolTimeObject.Active = isWaiting;
    }

    private void showCoolTime(int seconds) =>
        m_coolTimeText.Text = StringHelper.get(eString.RemainFreeTime, StringHelper.secondToHMS(seconds));
}
