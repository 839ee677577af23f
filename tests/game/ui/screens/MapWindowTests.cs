/*
 * Covers the map window: browsing, travelling, mission rewards and luring a fish for a challenge.
 * Tests set up progress in the stored mission and map records, open the window from the main
 * screen, and then check those records together with the client's copy. Clearing the first map
 * marks a new one, and that mark makes the next opening travel there by itself.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

public class MapWindowTests : ScreenTest
{
    private const int TenchMission = 1014;

    private static UIMapWindow? Window => GameUIManager.instance.getWindow<UIMapWindow>(nameof(UIMapWindow));

    [Fact]
    public void ALockedMapCanBeSeenButNotEntered()
    {
        Open();
        // Dragging from right to left across most of the screen brings up the next map.
        Driver.Drag(new Vector2(0.85f * Screen.Width, Screen.Height / 2), new Vector2(0.15f * Screen.Width, Screen.Height / 2));
        Driver.Run(1);

        Assert.True(Driver.Shows("Alder River") && Driver.Shows("???"));
        Assert.Empty(Driver.TextFaults());
        Driver.TapAt(new Vector2(0.25f * Screen.Width, 0.25f * Screen.Height));
        // The handler is called directly, without relying on a button that can be tapped. The
        // window must stay open and the player on map 1.
        Window!.onGo();
        Assert.Equal((1, 1), (GameUIManager.instance.windowCount, Record<VirtualMapDB>().playMapId));

        Driver.Tap("onPrev");
        Driver.Tap("onGo");
        Assert.Null(Window);
    }

    [Fact]
    public void ANewMapIsTravelledToByItselfAndGoLeadsBack()
    {
        ClearFirstMap();
        Open();
        Assert.NotNull(Driver.Find<UIMapCompleteEffect>());
        // No button is tapped between opening and arriving, so the journey has to start by itself.
        WaitForArrival(2);

        Open();
        // The completion effect belongs to the first opening only, and this time the window waits
        // on map 2 for a choice.
        Assert.Null(Driver.Find<UIMapCompleteEffect>());
        Assert.Equal(2, Window!.mapId);
        Driver.Tap("onPrev");
        Driver.Tap("onGo");
        WaitForArrival(1);
    }

    [Fact]
    public void TakingARewardPaysOnceAndUncoversThePiece()
    {
        // The mission is completed but not yet received, the state in which its reward can be
        // claimed.
        Edit<VirtualMissionDB>(record => Complete(record.findMapMission(TenchMission)!));
        long expected = Balance(eCurrency.Gold) + MissionTexts.rowOf(TenchMission)!.currencyWithWeight;
        Open();
        var card = Driver.Visible<UIMapMission>().Single(card => card.missionId == TenchMission);
        Driver.Tap("Tench");
        Driver.Tap("onReceiveReward");
        Driver.Tap("onNormalReward");

        Driver.WaitUntil(() => GameUIManager.instance.windowCount == 1, 2);
        // The reward window has closed but the piece is not uncovered yet. A click on the card
        // during this gap must not open another window.
        Assert.False(card.isCompleteClear());
        card.onBackClick();
        Assert.Equal(1, GameUIManager.instance.windowCount);

        Driver.WaitUntil(card.isCompleteClear, 1);
        Assert.NotNull(card.Object.GetInChildren<MapBrickEffect>());
        Assert.True(Record<VirtualMissionDB>().findMapMission(TenchMission)!.isReceived);
        Assert.Equal((expected, expected), (Balance(eCurrency.Gold), User.instance.items.getCurrency(eCurrency.Gold)));
    }

    [Theory]
    [InlineData(1, "Perch", 3)]
    [InlineData(2, "Chub", 7)]
    public void ALureIsPaidForAndStartsFishingOnItsMap(int mapId, string fish, int fishModelId)
    {
        if (mapId == 2)
        {
            ClearFirstMap();
            // Drops the mark of a new map, as the window would otherwise travel by itself. It now
            // opens on map 1, which is why onNext is needed further down.
            Edit<VirtualMapDB>(record => record.clearNewMapId());
        }
        SetBalances(1000);
        Open();
        if (mapId == 2)
            Driver.Tap("onNext");
        Driver.Run(0.6f);
        Driver.Tap(fish);
        Driver.Tap("onChallengeFish");

        Driver.WaitUntil(() => MainScene.fishingState != eFishingState.Idle && GameUIManager.instance.windowCount == 0);
        Assert.Equal(mapId, Record<VirtualMapDB>().playMapId);
        // Starting from 1000, this range proves that something was paid and that the balance did
        // not go below zero.
        Assert.InRange(Balance(eCurrency.Gold), 0, 999);
        int lured = 0;
        // The result is read straight after the call, so this relies on the callback having run
        // before requestVirtual returns.
        GameServerManager.instance.requestVirtual(
            new C2S_GetChallengeFish(), s2c => lured = ((S2C_GetChallengeFish)s2c).fishModelId);
        Assert.Equal(fishModelId, lured);

        float toastY = Driver.CenterOf(UIInstanceMessageManager.instance!.Object).Y;
        // Scales a layout position from a height of 1920 to the real screen: at a height of 960
        // the sum is halved.
        Assert.True(toastY > Screen.Height * (HudLayout.CASTING_GAUGE_Y + 200) / 1920, "The lure's toast hides the casting gauge.");
    }

    [Fact]
    public void WhileOneFishIsLuredNoOtherCanBe()
    {
        // Sets the lure by request, without going through the window, so the window meets a choice
        // that has already been made.
        GameServerManager.instance.requestVirtual(new C2S_SetChallengeFish { fishModelId = 1 }, null);
        Open();
        Driver.Tap("Perch");
        Driver.Run(0.6f);

        Assert.True(Driver.Shows("Next cast: Roach"));
        // Close being the only widget left to tap shows that the Perch cannot be challenged.
        Assert.Equal(["Close"], Driver.Tappable().Select(widget => widget.Name));
    }

    /// <summary>
    /// Raises progress only and leaves isReceived alone, so the reward can still be claimed.
    /// </summary>
    private static void Complete(VirtualMission mission) => mission.progressCount = mission.maxCount;

    /// <summary>
    /// Completes every mission of map 1 and then moves the last map on, in two separate records.
    /// </summary>
    private static void ClearFirstMap()
    {
        Edit<VirtualMissionDB>(record => record.getMapEnumerator().Where(mission => mission.mapId == 1).ToList().ForEach(Complete));
        Edit<VirtualMapDB>(record => record.incLastMapId());
    }

    private void Open()
    {
        Driver.Tap("onClickMap");
        Driver.Run(0.5f);
    }

    /// <summary>
    /// Arrival means that the window has gone, the record and the client agree on the map, and its
    /// name is on screen.
    /// </summary>
    private void WaitForArrival(int mapId)
    {
        Driver.WaitUntil(() => Window == null);
        Driver.Run(1);
        Assert.Equal((mapId, mapId), (Record<VirtualMapDB>().playMapId, User.instance.map.playMapId));
        Assert.True(Driver.Shows(MapArt.name(mapId)!));
    }
}
