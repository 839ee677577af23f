/*
 * Exercises the aquarium window against the stored slots, the tank scene and the currency
 * balances. Tests that need fish stock them before Open, then tap buttons by name and compare what
 * is shown with what is stored. Time is part of the input: growth and feeding only move on as the
 * driver runs or its clock is advanced.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

public sealed class AquariumTests : ResultTest
{
    private const int Perch = 33;
    private const int Bluegill = 21;

    /// <summary>
    /// Sorted by id, so comparisons do not depend on the order in which the scene lists the fish.
    /// </summary>
    private static IEnumerable<int> Swimming => Stage.FindAll<AquariumFish>().Select(fish => fish.fishId).Order();

    [Fact]
    public void EachWayOfSellingPaysItsPriceAndTakesJustThoseFishOutOfTheTank()
    {
        Stock(Perch, 1000);
        Stock(Perch, 1000);
        // Three seconds is short enough to ripen during the test, yet too long to be ripe after
        // Open's half second, so selling the fully grown is still disabled below.
        Stock(Bluegill, 3);
        Open();
        Assert.False(IsEnabled("onAllSellMaxGrowth"));
        Assert.Empty(Driver.TextFaults());

        Sell(Driver.Visible<UIAquariumScrollItem>()[0].Object.FindChild("onSell")!, eCurrency.Gold, Fish(Perch).gold);
        Assert.Equal([Bluegill, Perch], Swimming);
        // With 0.5 seconds in Open, 1 in Sell and 3 here, 4.5 have passed: the Bluegill is fully
        // grown and the Perch, at 1000, is not.
        Driver.Run(3);
        Sell(Driver.Find("onAllSellMaxGrowth")!, Fish(Bluegill).maxGrowthSellType, Fish(Bluegill).maxGrowthSellAmount);
        Assert.Equal([Perch], Swimming);
        Sell(Driver.Find("onAllSell")!, eCurrency.Gold, Fish(Perch).gold);

        Assert.Empty(Swimming);
        Assert.False(IsEnabled("onAllSell"));
        // Selling empties slots but does not take them away, so the count reads 0 of the 3 the
        // player began with.
        AssertShows(eString.AquariumSlotNumber, 0, 3);
    }

    [Fact]
    public void SlotsCanBeBoughtUpToTheLastOne()
    {
        // Both currencies are filled so that a slot's price in either one cannot stop the loop.
        SetItem(eItem.Currency, (int)eCurrency.Gold, 1_000_000);
        SetItem(eItem.Currency, (int)eCurrency.Diamond, 10_000);
        Open();
        Driver.Tap("onExpand");
        Driver.Tap("onCancel");
        Assert.Equal(3, StoredSlots.slotCount);

        // The player starts with 3 slots, so the first purchase makes 4. Each round must add
        // exactly one item to the list, and the button goes dead after the last.
        for (int count = 4; count <= StoredSlots.getMaxSlotCount(); count++)
        {
            Driver.Tap("onExpand");
            Driver.Tap("onOk");
            Driver.Run(0.5f);
            Assert.Equal(count, Driver.Find<UIAquariumScrollView>()!.itemCount);
        }
        Assert.False(IsEnabled("onExpand"));
    }

    [Fact]
    public void FeedingShortensGrowthAndBothCountdownsSurviveAWindowOnTop()
    {
        Stock(Perch, 100_000);
        long unfed = StoredSlots.find(1)!.maxGrowthTime;
        Open();
        Driver.Tap("onFeed");
        WatchAd();
        Assert.True(StoredSlots.find(1)!.maxGrowthTime < unfed);
        Assert.False(IsEnabled("onFeed"));

        // Another window covers the aquarium, which the null check below confirms, so its
        // countdowns have to resume once it is uncovered.
        GameUIManager.instance.openWindow(new GameUIWindowCreateData { resourceId = eResource.UICardGenealogyRewardWindow });
        Driver.Run(1);
        Assert.Null(Driver.Find<UIAquariumWindow>());
        Driver.Escape();
        Driver.Run(1);
        // Two days are 172,800 seconds, more than the 100,000 the Perch needed even unfed.
        Driver.Time.Advance(TimeSpan.FromDays(2));
        Driver.Run(2.5f);

        AssertShows(eString.AquariumFullyGrown);
        Assert.True(IsEnabled("onFeed"));
        Assert.True(IsEnabled("onAllSellMaxGrowth"));
    }

    [Fact]
    public void ANewNameIsStoredAndShownAsTyped()
    {
        // Markup and a format placeholder in one name: treating it as rich text or as a format
        // string would change what is shown.
        const string Name = "<b>{0}</b>";
        Open();
        Driver.Tap("onChangeName");
        Driver.WaitUntil(() => Input.WantsText);
        // Confirming before anything is typed must leave the window open, since its text field is
        // used next.
        Driver.Tap("onOk");
        Driver.Tap(Driver.Find<TextField>()!);
        Driver.Type(Name);
        InputFeed.Enter();
        Driver.Run(0.5f);

        Assert.Null(Driver.Find<UIAquariumChangeNameWindow>());
        Assert.Equal(Name, Record<VirtualAquariumDB>().name);
        Assert.True(Driver.Shows(Name));
    }

    [Fact]
    public void FishStayAboveTheSandAndMostlyInSightAndGoBackToTheirPoolAsTheyCame()
    {
        Stock(Perch, 1000);
        Open();
        var (camera, fish) = (Stage.Find<AquariumCamera>()!.camera, Stage.Find<AquariumFish>()!.Object);
        var model = fish.GetInChildren<FishModel>()!.Object;
        int secondsInSight = 0;
        for (int second = 0; second < 200; second++)
        {
            // Ten frames of 0.1 seconds make one second, so the position is sampled 200 times,
            // once a second.
            Driver.Step(10, 0.1f);
            Assert.True(fish.Position.Y >= 0.499f);
            if (camera.WorldToViewport(fish.Position) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 1 })
                secondsInSight++;
        }
        // The fish may leave the view for at most 30 of the 200 samples, which is 15 percent.
        Assert.InRange(secondsInSight, 170, 200);

        Driver.Escape();
        Driver.Step(2);
        // The model must outlive the window and be back on the default layer, ready for use
        // outside the tank.
        Assert.True(model.Exists());
        Assert.Equal((int)eKarnLayer.Default, model.Layer);
        Assert.Null(Stage.Find<AquariumCamera>());
    }

    private void Open()
    {
        GameUIManager.instance.openWindow(new UIAquariumWindowCreateData());
        Driver.Run(0.5f);
    }

    private bool IsEnabled(string button) => Driver.Find(button)!.Get<Button>()!.Interactable;

    /// <summary>
    /// Compares the exact difference, so a sale that pays twice or in another currency fails here.
    /// </summary>
    private void Sell(SceneObject button, eCurrency currency, long price)
    {
        long before = Balance(currency);
        Driver.Tap(button);
        Driver.Run(1);
        Assert.Equal(before + price, Balance(currency));
    }
}
