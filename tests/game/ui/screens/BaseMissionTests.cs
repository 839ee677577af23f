/*
 * Follows the base mission panel from a cleared mission through its reward to the announcement of
 * the next one, and checks where its help leads. Assign plants a mission in the stored record and
 * tells the panel with a refresh message. A cleared mission then opens its reward window by itself
 * after a short delay, unless another window is open, and taking the reward replaces the stored
 * mission.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

public class BaseMissionTests : ScreenTest
{
    private const int OpenCatalogMission = 104;

    private static VirtualMission Saved => Record<VirtualMissionDB>().baseMission;
    private static UIBaseMission Panel => Stage.Find<UIBaseMission>()!;
    private static bool IsRewardOpen => GameUIManager.instance.existWindow(nameof(UIBaseMissionRewardWindow));

    [Theory]
    [InlineData("back key", 1)]
    [InlineData("back key, no advertisements", 2)]
    [InlineData("advertisement", 2)]
    [InlineData("no advertisements", 2)]
    public void AClearedMissionPaysOnceAndTheNextIsAnnounced(string way, int factor)
    {
        // The plural ending matches both cases without advertisements, while the case named
        // \"advertisement\" falls through and has to watch one.
        bool isNoAds = way.EndsWith("no advertisements");
        GameAdsManager.instance.setNoAds(isNoAds);
        var row = MissionTexts.rowOf(Saved.missionId)!;
        // Worked out before the mission is cleared, while the balance is still free of the reward.
        // With a factor of 2 the row's amount is added twice.
        long expected = Balance(eCurrency.Gold) + factor * row.currencyWithWeight;
        Assign(row.id, isClear: true);
        Driver.WaitUntil(() => IsRewardOpen, 2);
        Driver.Run(0.6f);
        // The plain reward button is missing exactly when advertisements are turned off, as the
        // doubled reward then costs nothing extra.
        Assert.Equal(isNoAds, Driver.Find("onNormalReward") == null);

        if (way.StartsWith("back key"))
        {
            Driver.Escape();
            // A second back arrives while the window is still registered, so the reward would be
            // paid twice if closing could be started again.
            GameUIManager.instance.getLastWindow<UIBaseMissionRewardWindow>()!.back();
        }
        else
        {
            Driver.Tap("onAdsDoubleReward");
            if (way == "advertisement")
                WatchAd();
        }

        Driver.WaitUntil(() => Driver.Find<UINewBaseMission>() != null, 5);
        // The server's record and the client's copy must both hold the new balance.
        Assert.Equal((expected, expected), (Balance(eCurrency.Gold), User.instance.items.getCurrency(eCurrency.Gold)));
        Assert.NotEqual(row.id, Saved.missionId);
        Assert.True(Driver.Shows(StringHelper.getMissionDescription(MissionTexts.rowOf(Saved.missionId)!, Saved.maxCount)));
        Driver.WaitUntil(() => Stage.Find<UINewBaseMission>() == null, 3);
    }

    [Fact]
    public void ATapWhileTheRewardIsAboutToOpenBringsNoSecondWindow()
    {
        // Two moments within the delay before the reward opens by itself, one early and one late.
        foreach (float wait in new[] { 0.2f, 0.55f })
        {
            Assign(Saved.missionId, isClear: true);
            Driver.Run(wait);
            // Calls the handler directly in the middle of that delay. If a second window came up,
            // the single tap on onNormalReward would close one and leave the other open for the
            // last check.
            Panel.onReward();
            Driver.Run(1.5f);
            Driver.Tap("onNormalReward");
            Driver.Run(4);
            Assert.False(IsRewardOpen);
        }
    }

    [Fact]
    public void HelpPointsAtTheButtonAndTheRewardWaitsForTheWindowToClose()
    {
        Assign(OpenCatalogMission, isClear: false);
        Driver.Tap("onReward");
        Driver.Run(0.1f);
        // The arrow carries the id of the mission it was made for, which ties it to this request
        // for help.
        Assert.Equal(OpenCatalogMission, Driver.Find("TargetArrow")?.GetInParents<UIMissionTargetArrow>()?.m_missionId);

        Driver.Tap("onClickCatalog");
        Driver.Run(2);
        // Opening the catalog is what clears this mission, but the reward holds back until the
        // catalog is closed.
        Assert.True(Saved.isClear());
        Assert.False(IsRewardOpen);

        Driver.Tap("Close");
        Driver.WaitUntil(() => IsRewardOpen, 2);
        Assert.Null(Driver.Find("TargetArrow"));
    }

    [Theory]
    [InlineData(102, eResource.UIUpgradeWindow)]
    [InlineData(113, eResource.UIShopWindow)]
    public void HelpOpensTheWindowWhereTheMissionIsDone(int missionId, eResource window)
    {
        Assign(missionId, isClear: false);
        Driver.Tap("onReward");
        Assert.True(GameUIManager.instance.existWindow(window.ToString()));
    }

    [Fact]
    public void HelpPointsAtTheStartButtonUntilItIsPressed()
    {
        Assign(106, isClear: false);
        Driver.Tap("onReward");
        // The reference is kept because the hand is checked after the press, when it must be
        // inactive. IsType also fails on null, so a missing hand is caught here.
        var hand = Assert.IsType<SceneObject>(Driver.Find("MissionTargetHand"));

        Driver.Tap("onStart");
        Assert.False(hand.Active);
    }

    /// <summary>
    /// With a maximum of 1, progress of 0 or 1 is all that separates an open mission from a cleared
    /// one.
    /// </summary>
    private void Assign(int missionId, bool isClear)
    {
        Edit<VirtualMissionDB>(record =>
        {
            var mission = record.baseMission;
            (mission.missionId, mission.maxCount, mission.progressCount) = (missionId, 1, isClear ? 1 : 0);
        });
        // The edit reaches only the stored record, so the panel is told by message and given two
        // frames to react.
        GameMsgManager.instance.addMsg(new RefreshUIMsg(eRefreshUI.BaseMission, Saved));
        Driver.Step(2);
    }
}
