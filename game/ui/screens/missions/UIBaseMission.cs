/*
 * Keeps a copy of the running mission and shows its text, progress and rewards. setMission gets
 * the server's answer at the start and later missions through refresh; it compares old and new and
 * raises m_isNewOrClear. A routine polls that flag and, once the idle screen is free, shows the
 * banner for a new mission or queues the reward window for a cleared one. A tap on the bar opens
 * that window too, or leads to the place where an unfinished mission is done.
 */
namespace Brookmere.Game;

/// <summary>The running mission on the idle screen. It announces a new one, and offers the reward of a cleared one.</summary>
public partial class UIBaseMission : UIPanel
{
    private const string OPEN = "Open", CLOSE = "Close";
    private const float CHECK_SECONDS = 0.5f;

    private Label m_progressCount = null!;
    private Image m_progressFill = null!;
    private Label m_description = null!;
    private Image m_rewardCurrencyIcon = null!;
    private Label m_rewardCurrencyValue = null!;
    private Label m_rewardExpValue = null!;
    private SceneObject m_clearMark = null!;
    private SceneObject m_openNewMissionParent = null!;
    private SceneObject m_closeNewMissionParent = null!;
    private Animator m_animator = null!;
    private VirtualMission? m_mission;
    /// <summary>
    /// Raised by setMission, lowered by announce or openRewardWindow. While it is up, the routine
    /// keeps trying.
    /// </summary>
    private bool m_isNewOrClear;
    private bool m_isOpen;

    /// <summary>
    /// Null before the first mission arrives, and also when the table has no row for its id, so
    /// callers have to check.
    /// </summary>
    private MissionRow? row => m_mission == null ? null : MissionTexts.rowOf(m_mission.missionId);

    private bool isAnnouncementDue => m_isNewOrClear && m_mission != null && GameUIManager.instance.windowCount == 0
        && MsgTargets.mainScene?.fishingState == eFishingState.Idle;

    public override void initialize()
    {
        base.initialize();
        Object.fillWidth();
        StartRoutine(coCheckNewOrClear());
        GameServerManager.instance.requestVirtual<S2C_BaseMission>(new C2S_BaseMission(),
            answer => setMission(answer.baseMission));
        // Plays the clip from its end, so the panel starts open without animation, whether or not
        // the mission has arrived.
        setOpen(true, true);
    }

    public void refresh(VirtualMission baseMission) => setMission(baseMission);

    /// <summary>
    /// The amounts are the row's values times the advertisement weight, which is read at each call:
    /// 50 with weight 2 shows 100. After the weight changes, this has to run again.
    /// </summary>
    public void refreshReward()
    {
        if (row is not { } mission)
            return;
        m_rewardCurrencyIcon.Sprite = GameResourceManager.instance.getCurrency(mission.rewardType);
        m_rewardCurrencyValue.Text = SystemHelper.toStr(MissionTexts.currency(mission), true);
        m_rewardExpValue.Text = SystemHelper.toStr(MissionTexts.exp(mission), true);
    }

    public void setMission(VirtualMission mission)
    {
        var previous = m_mission;
        m_mission = mission.copy();
        var missionRow = row;
        // The first mission raises nothing, because there is no earlier one to compare it with.
        // After that, going from mission 4 to mission 5 counts as new, and going from not clear to
        // clear counts as just cleared. The |= keeps an announcement that is still waiting when a
        // plain progress update follows.
        if (previous != null)
        {
            bool isJustCleared = !previous.isClear() && mission.isClear() && missionRow != null;
            m_isNewOrClear |= previous.missionId != mission.missionId || isJustCleared;
        }

        if (missionRow != null)
            m_description.Text = StringHelper.getMissionDescription(missionRow, mission.maxCount);
        m_progressCount.Text = $"{mission.progressCount} / {mission.maxCount}";
        m_progressFill.FillAmount = MissionTexts.share(mission);
        m_clearMark.Active = mission.isClear();
        refreshReward();
    }

    public void setOpen(bool isOpen, bool isImmediately)
    {
        m_isOpen = isOpen;
        m_animator.Play(isOpen ? OPEN : CLOSE, isImmediately ? 1 : 0);
    }

    public void onToggleOpen() => toggleOpen();

    public void toggleOpen() => setOpen(!m_isOpen, false);

    public void onReward()
    {
        if (m_mission == null)
            return;
        // The check by window name keeps further taps from queueing another reward window while
        // one exists.
        if (!m_mission.isClear())
            help(m_mission);
        else if (!GameUIManager.instance.existWindow(nameof(UIBaseMissionRewardWindow)))
            openRewardWindow(m_mission);
    }

    private IEnumerator<Wait> coCheckNewOrClear()
    {
        // Two checks half a second apart must both find the screen free. Due at 1.0 and still due
        // at 1.5 seconds, the mission is announced; if a cast came in between, the flag stays up
        // and the loop begins again.
        while (true)
        {
            yield return Wait.Seconds(CHECK_SECONDS);
            if (!isAnnouncementDue)
                continue;
            yield return Wait.Seconds(CHECK_SECONDS);

            // Meanwhile the player may have cast, or opened the reward window by hand.
            if (isAnnouncementDue)
                announce(m_mission!);
        }
    }

    /// <summary>
    /// A cleared mission waits for the tutorial: until that is completed the flag stays up and the
    /// routine asks again. For a new mission the flag goes down even when its row is missing, and
    /// then no banner appears.
    /// </summary>
    private void announce(VirtualMission mission)
    {
        if (!mission.isClear())
        {
            m_isNewOrClear = false;
            if (row != null)
                UINewBaseMission.create(m_isOpen ? m_openNewMissionParent : m_closeNewMissionParent, m_isOpen);
        }
        else if (User.instance.tutorial.isCompleted)
        {
            openRewardWindow(mission);
        }
    }

    private void openRewardWindow(VirtualMission mission)
    {
        // Lowered here for both callers, so a window that the player opened by a tap is not
        // announced a second time.
        m_isNewOrClear = false;
        GameUIManager.instance.enqueueWindow((int)eResource.UIBaseMissionRewardWindow, new UIBaseMissionRewardWindowCreateData
        {
            resourceId = eResource.UIBaseMissionRewardWindow,
            missionId = mission.missionId,
            maxCount = mission.maxCount,
            lastWindowDeactive = false,
        });
    }

    /// <summary>Leads the player to where the mission is done.</summary>
    private void help(VirtualMission mission)
    {
        var missionRow = row;
        if (DebugSettings.instance.isDebug)
            Console.assert(missionRow != null, "missionRow is null");
        var ui = GameUIManager.instance;
        // A null row matches no case, so apart from the debug assertion nothing happens then.
        switch (missionRow?.type)
        {
            case eMission.UpgradeItem:
                ui.openWindow(new GameUIWindowCreateData { resourceId = eResource.UIUpgradeWindow });
                break;
            case eMission.BuyFishBait:
                ui.openShopWindow(eItem.FishBait, 0, false);
                break;
            case eMission.AquariumReward:
                ui.openWindow(new UIAquariumWindowCreateData());
                break;
            case eMission.AdsReward:
                ui.openOkCenterMsgBox(eString.Information, eString.MissionAdsRewardTypeDescription, false, null);
                break;
            case eMission.Roulette:
                ui.openWindow(new GameUIWindowCreateData { resourceId = eResource.UIRouletteWindow });
                break;
            // The mission id is the key under which UIMissionTargetArrow registers itself with
            // this manager.
            case eMission.OpenWindow:
                ui.setActiveMissionTargetArrow(mission.missionId);
                break;
            // These four share one hint, the hand of the fishing controller. Without a scene UI
            // the call is skipped.
            case eMission.OverGradeAnyFish or eMission.SpecificFish or eMission.OverCasting or eMission.PutInAquarium:
                MsgTargets.sceneUI?.fishingController.setActiveMissionTargetHand(true);
                break;
        }
    }
}
