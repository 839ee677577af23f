/*
 * Photographs the aquarium, the shops, the missions and the options, each chapter on one or more
 * saves chosen to make its screens reachable. Show leaves a window open so that the next tap can
 * go deeper, while Visit returns to the idle screen. A tap therefore relies on the window that the
 * step before it left behind, and steps cannot be moved freely.
 */
using Brookmere.Game;

namespace Brookmere.Tools;

public sealed partial class Gallery
{
    private void Aquarium()
    {
        Arrive(new SampleSave());
        Visit("empty", "onClickAquarium");

        Arrive(new SampleSave { MapId = 5, KeptFish = 7 });
        Show("list", "onClickAquarium");
        Show("rename", "onChangeName");
        _angler.Back();
        Show("expand", "onExpand");
        _angler.Back();
        Show("tank", "onToggleContent");
        _angler.WatchAd("onFeed");
        Show("fed");
    }

    private void Shops()
    {
        eItem[] kinds = [eItem.Rod, eItem.Reel, eItem.FishLine, eItem.FishBait];
        Arrive(new SampleSave { MapId = 2, Gold = 48_300 });
        _angler.Tap("onClickShop");
        foreach (var kind in kinds)
            Show($"{kind}", $"Tab{(int)kind}");
        // The loop ended on the bait tab, so the rod tab is chosen again before the first visible
        // buy button is tapped.
        _angler.Tap($"Tab{(int)eItem.Rod}");
        _angler.Tap(driver.Visible<Button>().First(button => button.Object.Name == "onBuy").Object);
        Show("buy");
        _angler.Back();
        Visit("equip", "onUnequip");
        Visit("upgrade", nameof(UIUpgradeButton));
        Visit("gold", "onClickGold");
        // Show keeps the shop open for the scrolling that follows.
        Show("diamonds", "onClickDiamond");
        ScrollToEnd();
        Visit("diamonds-end");
        Visit("no-ads", "NoAdsOffer");

        // Little gold, no diamonds and no bait bring up the refusals and the offer of free bait.
        Arrive(new SampleSave { Gold = 20, Diamonds = 0, Bait = 0, GearLevel = 10 });
        Show("out-of-bait", "onStart");
        Visit("free-bait", "onGoShop");
        Show("upgrade-done", nameof(UIUpgradeButton));
        TapButtonOf<UIUpgradePanelUpgradeButton>();
        Visit("next-item");
        foreach (var currency in new[] { eCurrency.Gold, eCurrency.Diamond })
            Visit($"short-of-{currency}", () => Windows.openCurrencyNotEnoughWindow(currency, false));
    }

    private void Missions()
    {
        Arrive(new SampleSave { MapId = 2 });
        Show("map", "onClickMap");
        ShowCard("map-lure", place: 3);
        _angler.Back();
        ShowCard("map-claim", place: 2);
        Show("map-reward", "onReceiveReward");
        _angler.Tap("onNormalReward");
        // The effect is brief, so it is watched for over three seconds and taken a quarter of a
        // second after it goes live.
        Watch(() => driver.Run(3), new Moment("map-piece", () => Stage.Find<MapBrickEffect>()?.IsLive == true, 0.25f));
        Show("map-done", "onPrev");
        // The picture before went one map back, so two steps forward lead one past the starting
        // map: from 2 to 1, then to 3.
        Visit("map-locked", "onNext", "onNext");

        Show("catalog", "onClickCatalog");
        _angler.Tap("onReward");
        Visit("catalog-reward");

        // Missions with map 0 belong to no map, and one of each type is enough to show every kind
        // of task.
        foreach (var mission in Tables.getRows<MissionRow>(eTable.Mission).Where(row => row.mapId == 0).DistinctBy(row => row.type))
        {
            // The message carries the mission's full count, so that the task can be shown as done
            // without playing for it.
            GameMsgManager.instance.addMsg(
                new RefreshUIMsg(eRefreshUI.BaseMission, new VirtualMission(mission.id, 0, mission.getCount())));
            // The notice may not come for each mission, so a miss is not logged; the album keeps
            // only the first.
            Watch(() => driver.Run(4),
                new Moment("task-new", () => Stage.Find<UINewBaseMission>() != null, 0.6f, NeedsLuck: true));
            TapButtonOf<UIBaseMission>();
            Visit($"task-{mission.id}");
        }
        Visit("task-reward", () => Windows.openWindow(new UIBaseMissionRewardWindowCreateData
        {
            resourceId = eResource.UIBaseMissionRewardWindow,
            missionId = Tables.getRows<MissionRow>(eTable.Mission).First(row => row.mapId == 0).id,
            maxCount = 3,
        }));

        Arrive(new SampleSave { MapId = 2, IsMapCleared = true });
        _angler.Tap("onClickMap");
        Show("map-complete", 1.6f);
    }

    /// <summary>
    /// Needs the map window open. The place counts from 0 in the current map's mission order, so
    /// place 3 is the fourth mission. Single throws unless exactly one visible card has that
    /// mission.
    /// </summary>
    private void ShowCard(string subject, int place)
    {
        int missionId = Tables.getTable<MissionTable>(eTable.Mission).getMissionIdEnumerator(User.instance.map.playMapId)
            .ElementAt(place);
        _angler.Tap(driver.Visible<UIMapMission>().Single(card => card.missionId == missionId).Object.FindChild("onBackClick")!);
        Show(subject);
    }

    private void Options()
    {
        Arrive(new SampleSave());
        Show("main", "onOption");
        // Back closes each window but leaves the options open for the next button.
        foreach (var (subject, button) in new[]
        {
            ("graphics", "onQualitySetting"), ("achievements", "onAchievement"), ("leaderboard", "onLeaderboard"),
            ("cloud-save", "onSave"),
        })
        {
            Show(subject, button);
            _angler.Back();
        }
        Show("cloud-saved", "onSave", "onOk");
        // The first tap dismisses the message that saving left, and the second asks to load.
        Show("cloud-load", "onOk", "onLoad");
        _angler.Back();
        Show("coupon", "Coupon");
        // The code comes from the first coupon row, so the entry is one that the tables know.
        driver.Type(Tables.getRows<CouponRow>(eTable.Coupon).First().code);
        InputFeed.Enter();
        Visit("coupon-paid");

        // With every window closed by Visit, the back key leads to the question about quitting.
        _angler.Back();
        Visit("quit");
        Visit("paused", () => Windows.openOkCenterMsgBox(eString.Information, eString.Pause, false, null));
        Visit("update", () => Windows.openOkCancelMsgBox(eString.UpdateTitle, eString.UpdateBody, false, false, null, null));
        Visit("tracking", () => Windows.openWindow(new GameUIWindowCreateData { resourceId = eResource.UIAttNotiWindow }));
        Windows.openRestartWindow();
        Show("restart");
    }
}
