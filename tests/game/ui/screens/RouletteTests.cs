/*
 * Spins the prize wheel and checks that what it shows is what the player is paid. Collect is the
 * common path: it waits for the prize window, reads the wedge under the arrow, takes the prize in
 * the way the caller passes in, and compares the amount owned before and after. The tests also
 * break off a spin by backing out, by a relaunch, by a level gained or by another window, and
 * expect the prize or the countdown to survive.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

public sealed class RouletteTests : ScreenTest
{
    [Fact]
    public void TheArrowRestsWellInsideTheWedgeThatWasAskedFor()
    {
        var window = Open<UIRouletteWindow>(nameof(UIRoulette));
        // The ids come as 1, 4, 7, 2, 5, 8, 3, 6 and then start over, so each of the eight is
        // asked for three times and never twice in a row.
        foreach (int id in Enumerable.Range(0, 24).Select(i => i * 3 % 8 + 1))
        {
            window.run(id);
            Driver.WaitUntil(() => Driver.Find("onNormalSpin") != null, seconds: 8);
            Assert.Equal(id, WedgeUnderArrow());
        }
    }

    [Fact]
    public void OneFreeSpinAndThreeForAdvertisementsEachPayWhatTheWheelShowsEvenWhenBackedOutOf()
    {
        Open<UIRouletteWindow>(nameof(UIRoulette));
        Driver.Tap("onNormalSpin");
        Driver.Run(1);
        // Backing out in mid-spin must not lose the prize: Collect still expects its window, and
        // there takes the prize with Escape as well.
        Driver.Escape();
        Collect(Driver.Escape);

        // The caption counts down the advertisement spins that are left, from 3 to 1, after which
        // the button must be gone.
        for (int left = 3; left > 0; left--)
        {
            Driver.Tap($"Spin ({left})");
            WatchAd();
            Collect(() => Driver.Tap("onGet"));
        }

        Assert.Null(Driver.Find("onAdsSpin"));
        Driver.Tap("Close");
        AwaitClosed<UIRouletteWindow>();
        var offer = Driver.Find<UIRoulette>()!.Object.need<Button>();
        Assert.False(offer.Interactable);

        Pass(TimeSpan.FromHours(4));
        Assert.True(offer.Interactable);
    }

    /// <param name="isLastSpinOfTheDay">Then the offer on the idle screen would wait hours for the free spin to come back.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APrizeLeftInMidSpinIsOfferedWhenTheWheelNextOpensAndPaidOnce(bool isLastSpinOfTheDay)
    {
        Open<UIRouletteWindow>(nameof(UIRoulette));
        Driver.Tap("onNormalSpin");
        // Each round takes the prize of the spin before and starts the next one, so the loop ends
        // with the last advertisement spin still turning.
        for (int left = 3; isLastSpinOfTheDay && left > 0; left--)
        {
            Collect(() => Driver.Tap("onGet"));
            Driver.Tap($"Spin ({left})");
            WatchAd();
        }
        Driver.Run(1);
        // The save holds the id of the prize while the wheel still turns, which is what lets it
        // outlive the relaunch. Payment sets it back to 0.
        var prize = Row<RouletteItemRow>(eTable.RouletteItem, Record<VirtualRouletteDB>().rouletteItemId);
        Relaunch();
        CloseWindows();
        long before = Owned(prize);

        Open<UIRouletteWindow>(nameof(UIRoulette));
        prize.getItemData(out _, out int nameId);
        Assert.Contains(StringHelper.get(nameId), Await<UIRouletteGetItemWindow>().Object.GetAllInChildren<Label>().Select(l => l.Text));
        Driver.Tap("onGet");
        AwaitClosed<UIRouletteGetItemWindow>();
        Driver.Run(0.5f);
        Assert.Equal((before + prize.itemCount, 0), (Owned(prize), Record<VirtualRouletteDB>().rouletteItemId));

        Tap("Close");
        AwaitClosed<UIRouletteWindow>();
        var offer = Driver.Find<UIRoulette>()!.Object.need<Button>();
        Assert.Equal(!isLastSpinOfTheDay, offer.Interactable);
        // With advertisement spins left the wheel can be opened again, and it must not offer the
        // same prize a second time.
        if (offer.Interactable)
        {
            Open<UIRouletteWindow>(nameof(UIRoulette));
            Assert.Null(Driver.Find<UIRouletteGetItemWindow>());
        }
        Assert.Equal(before + prize.itemCount, Owned(prize));
    }

    [Fact]
    public void ALevelGainedInMidSpinDoesNotStopTheWheel()
    {
        Open<UIRouletteWindow>(nameof(UIRoulette));
        Driver.Tap("onNormalSpin");
        // The level-up window opens over the turning wheel. Collect would time out if the spin
        // stopped beneath it.
        Post(new UserLevelExpMsg(User.instance.level + 1, 0));
        Await<UILevelUpWindow>();
        Driver.Tap("onNoThanks");

        Collect(() => Driver.Tap("onGet"));
    }

    [Fact]
    public void TheCountdownGoesOnAfterAWindowHasCoveredIt()
    {
        Open<UIRouletteWindow>(nameof(UIRoulette));
        Driver.Tap("onNormalSpin");
        Collect(() => Driver.Tap("onGet"));
        GameUIManager.instance.openShopWindow(eItem.Rod, 0, false);
        Tap("Close");

        // The wheel window stays open throughout, so the free spin has to return through its
        // running countdown and not through a fresh opening.
        Pass(TimeSpan.FromHours(4));
        Assert.NotNull(Driver.Find("onNormalSpin"));
    }

    /// <summary>
    /// The prize is read from the wheel and not from the prize window, so a payment that differs
    /// from the wedge fails. The amount is noted before taking, so a prize credited too early fails
    /// as well.
    /// </summary>
    private void Collect(Action take)
    {
        Await<UIRouletteGetItemWindow>();
        var prize = Row<RouletteItemRow>(eTable.RouletteItem, WedgeUnderArrow());
        long before = Owned(prize);

        take();
        AwaitClosed<UIRouletteGetItemWindow>();
        Driver.Run(0.5f);
        Assert.Equal(before + prize.itemCount, Owned(prize));
    }

    private static long Owned(RouletteItemRow prize) => User.instance.items.find(prize.itemType, prize.itemId)?.count ?? 0;

    /// <summary>
    /// Finds the wedge whose upward direction lies within 15 degrees of vertical. Eight equal
    /// wedges reach 22.5 degrees to either side, which leaves 7.5 degrees of margin at the edges.
    /// Single throws when no wedge, or more than one, qualifies.
    /// </summary>
    private int WedgeUnderArrow() => Driver.Visible<UIRoulettePanItem>()
        .Single(item => item.Object.Child("Wedge")!.Up.Y > MathF.Cos(float.DegreesToRadians(15))).id;
}
