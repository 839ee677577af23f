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
    private Routine? m_coCoolTime;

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

    public void onGetReward() => GameAdsManager.instance.show(eAdsController.AdsTimes, m_getReward, isWatched =>
    {
        if (isWatched)
            requestGetReward();
    });

    private void requestAdsTimesRewardInfo()
    {
        setActiveBlock(true);
        GameServerManager.instance.requestVirtual(new C2S_AdsTimesRewardInfo(), s2c =>
        {
            setActiveBlock(false);
            if (s2c is not S2C_AdsTimesRewardInfo info)
                return;

            if (info.isSpined)
                m_slot.spin(info.itemCount);
            else
                m_slot.setDirectItemCount(info.itemCount);
            setCoolTime(info.coolTime);
        });
    }

    private void requestGetReward()
    {
        setActiveBlock(true);
        GameServerManager.instance.requestVirtual(new C2S_AdsTimesGetReward(), s2c =>
        {
            setActiveBlock(false);
            if (s2c is not S2C_AdsTimesGetReward reward)
                return;

            setCoolTime(reward.coolTime);
            var bus = GameMsgManager.instance;
            bus.addMsg(new SetItemMsg(reward.item, m_itemIcon.Object));
            bus.addMsg(new RefreshUIMsg(eRefreshUI.CurrencyCoolTime));
            bus.addMsg(new RefreshUIMsg(eRefreshUI.AdsTimesRewardCoolTime, reward.coolTime));
        });
    }

    private void setCoolTime(long ticks)
    {
        bool isWaiting = SystemHelper.isCoolTime(ticks);
        m_getReward.Object.Active = !isWaiting;
        m_coolTimeObject.Active = isWaiting;
        if (isWaiting)
            Countdown.restart(this, ref m_coCoolTime, ticks, showCoolTime, requestAdsTimesRewardInfo);
    }

    private void showCoolTime(int seconds) =>
        m_coolTimeText.Text = StringHelper.get(eString.RemainFreeTime, StringHelper.secondToHMS(seconds));
}
