/*
 * Shows the reward of a cleared mission and claims it from the server. The normal button claims at
 * once, the doubling button claims after an advertisement, and back claims as well; these routes
 * meet in requestMissionReward and differ only in isShowAds. The answer is passed on as messages
 * for the item, the level and experience, the next mission and the closing of the window.
 */
namespace Brookmere.Game;

public class UIBaseMissionRewardWindowCreateData : GameUIWindowCreateData
{
    public int missionId;
    /// <summary>
    /// Goes into the description together with the row, as the window gets no mission object to
    /// read it from.
    /// </summary>
    public int maxCount;
}

/// <summary>Pays a cleared base mission. It cannot be closed without collecting.</summary>
public class UIBaseMissionRewardWindow : UIGameWindow
{
    private Image m_currencyIcon = null!;
    private Label m_currencyValue = null!;
    private Label m_exp = null!;
    private Label m_description = null!;
    private Button m_adsDoubleReward = null!;
    private SceneObject m_normalReward = null!;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        // Without advertisements only the doubling button remains, in line with the doubled
        // amounts shown below.
        m_normalReward.Active = !GameAdsManager.instance.isNoAds;
        var data = (UIBaseMissionRewardWindowCreateData)createData;
        // Without a row the icon and texts keep what the template gave them. Claiming does not
        // read the row.
        if (MissionTexts.rowOf(data.missionId) is not { } row)
            return;
        m_currencyIcon.Sprite = GameResourceManager.instance.getCurrency(row.rewardType);
        m_currencyValue.Text = SystemHelper.toStr(MissionTexts.currency(row), true);
        m_exp.Text = $"{MissionTexts.exp(row)}";
        m_description.Text = StringHelper.getMissionDescription(row, data.maxCount);
    }

    /// <summary>Claims what the window shows: without advertisements, that is the doubled reward.</summary>
    public override void back()
    {
        if (!isActiveBlock())
            requestMissionReward(GameAdsManager.instance.isNoAds);
    }

    public void onNormalReward() => requestMissionReward(false);

    public void onAdsDoubleReward() =>
        GameAdsManager.instance.showThen(eAdsController.BaseMission, m_adsDoubleReward, () => requestMissionReward(true));

    /// <summary>
    /// The request carries only the advertisement choice, not the mission id. The answer brings the
    /// mission that the panel shows next.
    /// </summary>
    private void requestMissionReward(bool isShowAds) =>
        claim<S2C_BaseMissionReward>(new C2S_BaseMissionReward { isShowAds = isShowAds }, answer =>
        {
            var messages = GameMsgManager.instance;
            messages.addMsg(new SetItemMsg(answer.item, m_currencyIcon.Object));
            messages.addMsg(new UserLevelExpMsg(answer.level, answer.exp));
            messages.addMsg(new RefreshUIMsg(eRefreshUI.BaseMission, answer.mission));
            // Added after the others, because the item message refers to an icon inside this
            // window, which closing takes away.
            messages.addMsg(new UICloseWindowMsg(eResource.UIBaseMissionRewardWindow, CLOSE_DELAY));
        });

    [Template("UI/UIBaseMissionRewardWindow")]
    private static void template(UIBaseMissionRewardWindow w) => Kit.prompt(w, eString.BaseMissionComplete,
        Kit.showcase(Kit.picture("Art/MissionDone", 340, 340).popping(0.15f), 340),
        Kit.paragraph("", 46).bold().bind(out w.m_description),
        Kit.well(Kit.row(
            Kit.amount("Gold", size: 68).bind(out w.m_currencyIcon).bind(out w.m_currencyValue).popping(0.3f),
            Kit.amount("Exp", size: 68).bind(out w.m_exp).popping(0.4f)).gap(72)),
        Kit.buttonRow(
            Kit.secondary(eString.TakeReward, w.onNormalReward).bind(out w.m_normalReward),
            Kit.primary(eString.MissionDoubleReward, w.onAdsDoubleReward).withAd().bind(out w.m_adsDoubleReward)));
}
