/*
 * Shows a mission's fish, progress and rewards, and collects the reward. create opens the window;
 * initialize looks up the mission's rows, keeps their ids for later requests and fills in the
 * controls, then asks the server for the lured fish, and that answer decides the buttons. Taking
 * the reward runs from the button through a message box, and an advertisement if chosen, to
 * requestReceiveReward. Its answer queues the item, the experience, the window's closing and the
 * map's refresh as messages.
 */
namespace Brookmere.Game;

public class UIMapMissionWindowCreateData : GameUIWindowCreateData
{
    public required VirtualMission mission;
}

/// <summary>One map mission: a lure for its fish while it is open, and its reward once it is cleared.</summary>
public partial class UIMapMissionWindow : UIGameWindow
{
    /// <summary>
    /// How long the map's refresh message is told to wait; until the refresh arrives the card still
    /// shows its back.
    /// </summary>
    private const float REFRESH_MAP_DELAY = 1;

    private Image m_scenery = null!;
    private Image m_fishIcon = null!;
    private Label m_progressCount = null!;
    private Image m_progressFill = null!;
    private Label m_fishName = null!;
    private Image m_currencyIcon = null!;
    private Label m_currencyValue = null!;
    private Label m_exp = null!;
    private SceneObject m_receiveRewardButton = null!;
    private Label m_debugFishId = null!;
    private VirtualMission m_mission = null!;
    private int m_missionId;
    private int m_fishModelId;
    private int m_mapId;

    public static UIMapMissionWindow? create(VirtualMission mission)
    {
        Console.assert(mission != null, "mission is null");
        return GameUIManager.instance.openWindow<UIMapMissionWindow>(new UIMapMissionWindowCreateData
        {
            resourceId = eResource.UIMapMissionWindow,
            mission = mission!,
            lastWindowDeactive = false,
        });
    }

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        m_mission = ((UIMapMissionWindowCreateData)createData).mission;
        var row = MissionTexts.rowOf(m_mission.missionId)!;
        // For a map mission, the row's typeValue is the id of a fish model.
        var fish = fishModel(row.typeValue);
        (m_fishModelId, m_missionId, m_mapId) = (fish.id, row.id, row.mapId);

        m_scenery.Sprite = MapArt.postcard(m_mapId);
        m_fishIcon.Sprite = GameResourceManager.instance.getSprite(fish.iconId);
        m_progressCount.Text = $"{m_mission.progressCount}/{m_mission.maxCount}";
        m_progressFill.FillAmount = MissionTexts.share(m_mission);
        m_fishName.Text = StringHelper.get(fish.nameId);
        m_currencyIcon.Sprite = GameResourceManager.instance.getCurrency(row.rewardType);
        m_currencyValue.Text = SystemHelper.toStr(MissionTexts.currency(row), true);
        m_exp.Text = $"{MissionTexts.exp(row)}";
        m_debugFishId.Object.Active = false;
        // Comes last because the answer draws the challenge from m_fishName and m_fishModelId,
        // which must hold this mission's fish by then.
        requestGetChallengeFish(m_mission);
    }

    /// <summary>
    /// An uncleared mission shows the challenge, a cleared but unpaid one the reward button, and a
    /// paid one neither.
    /// </summary>
    public void setButtonStatus(VirtualMission mission)
    {
        m_receiveRewardButton.Active = mission.isClear() && !mission.isReceived;
        m_challengeFish.root.Active = !mission.isClear();
        if (!mission.isClear())
            showChallenge();
    }

    public void onReceiveReward() => openAdsMessageBox();

    /// <summary>
    /// The box itself pays nothing: its first callback requests the reward with false, while its
    /// second goes through the advertisement and requests it with true from the callback given to
    /// showThen.
    /// </summary>
    public void openAdsMessageBox()
    {
        var row = MissionTexts.rowOf(m_missionId)!;
        GameUIManager.instance.openAdsMessageBox(
            StringHelper.get(eString.Reward),
            StringHelper.get(eString.MapMissionRewardQuestion, MissionTexts.currency(row), MissionTexts.exp(row)),
            () => requestReceiveReward(false),
            showReceiveRewardAds);
    }

    public void showReceiveRewardAds() =>
        GameAdsManager.instance.showThen(eAdsController.MapMission, null, () => requestReceiveReward(true));

    public void requestReceiveReward(bool isShowAds) =>
        claim<S2C_MapMissionReward>(new C2S_MapMissionReward { missionId = m_missionId, isShowAds = isShowAds }, answer =>
        {
            // The card shares this record, and must not offer the reward again before its refresh.
            m_mission.isReceived = true;
            // The buttons are redrawn from the server's record, not from m_mission, on which only
            // isReceived is set here.
            setButtonStatus(answer.mission);
            var messages = GameMsgManager.instance;
            messages.addMsg(new SetItemMsg(answer.item, m_currencyIcon.Object));
            messages.addMsg(new UserLevelExpMsg(answer.level, answer.exp));
            messages.addMsg(new UICloseWindowMsg(eResource.UIMapMissionWindow, CLOSE_DELAY));
            addRefreshMapMsg(answer.mission);
        });

    public void addRefreshMapMsg(VirtualMission mission) =>
        GameMsgManager.instance.addMsg(new RefreshUIMsg(eRefreshUI.Map, mission) { delay = REFRESH_MAP_DELAY });

    /// <summary>
    /// Expects a row to exist for the id: the ! quiets the null warning and checks nothing at run
    /// time.
    /// </summary>
    private static FishModelRow fishModel(int id) => GameTableManager.instance.getRow<FishModelRow>(eTable.FishModel, id)!;
}
