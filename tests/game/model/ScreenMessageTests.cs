/*
 * Posts balance, item and block messages to a running HUD, or sends requests that get refused, and
 * then looks at the counters, coins and windows on the stage. A short run of 0.25 seconds catches
 * coins in flight, and a run of 4 seconds lets them land, so a counter is compared after the long
 * one.
 */
using Brookmere.Game;
using Morv;

namespace Brookmere.Tests;

/// <summary>What the server's answers and the messages that follow them do on screen.</summary>
public sealed class ScreenMessageTests : HudTest
{
    /// <summary>
    /// This is the number on display, whereas Gold below is the balance in the client's data. The
    /// two are compared after the coins have landed.
    /// </summary>
    private static UIItemValue Counter => Hud.top.gold;
    private static long Gold => User.instance.items.getCurrency(eCurrency.Gold);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGainReachesTheTopBarWithOrWithoutCoins(bool hasCoins)
    {
        // With no steps in the list no coins fly, yet the counter must still reach the new
        // balance.
        if (!hasCoins)
            GameSettings.instance.currencyGainEvent.gold.counts.Clear();
        long gained = Gold + 500;

        SetGold(gained);
        Driver.Run(0.25f);
        Assert.Equal(hasCoins, Stage.Find<UIItemIcon>() != null);

        Driver.Run(4);
        Assert.Equal(gained, Counter.value);
        Assert.Null(Stage.Find<UIItemIcon>());
    }

    [Theory]
    [InlineData(eCurrency.Gold)]
    [InlineData(eCurrency.Diamond)]
    public void AGainOfACurrencyThatTheMirrorLacksCountsUpFromNothing(eCurrency currency)
    {
        // The client's items are rebuilt from the saved ones without the tested currency, so the
        // message meets no earlier balance and the counter has to start from zero.
        var others = new VirtualItems();
        Record<VirtualItemDB>().items.forEach(item =>
        {
            if (item.type != eItem.Currency || item.id != (int)currency)
                others.add(item);
        });
        User.instance.items.set(others);

        Post(new SetItemMsg(new VirtualItem(eItem.Currency, (int)currency, 500, 0), Driver.Find("onStart")));
        Driver.Run(0.25f);
        Assert.NotNull(Stage.Find<UIItemIcon>());

        Driver.Run(4);
        Assert.Equal(500, (currency == eCurrency.Gold ? Hud.top.gold : Hud.top.diamond).value);
    }

    [Fact]
    public void CoinsStillInFlightDoNotBringBackGoldThatWasSpentSince()
    {
        SetGold(Gold + 500);
        // No time passes between the two balances, so the coins of the first are still to land
        // when the second arrives. The later balance of 7 must win.
        SetGold(7);
        Driver.Run(4);

        Assert.Equal(7, Counter.value);
    }

    [Fact]
    public void AShortageOffersMoreOfItsCurrencyAndAnyOtherRefusalIsExplained()
    {
        SetBalances(0);
        GameServerManager.instance.requestBuyItem(eItem.Rod, 2, null);
        Assert.NotNull(Stage.Find<UICurrencyNotEnoughWindow>());
        Assert.Null(Stage.Find<UIGameMessageBox>());
        // The shortage window is closed first, so that the coupon's refusal is judged on a clear
        // screen.
        CloseWindows();

        GameServerManager.instance.requestVirtual(new C2S_UseCoupon { code = "none" }, null);
        Driver.Run(0.5f);
        Assert.True(Driver.Shows(StringHelper.get(eString.InvalidCouponCode)));
        // Both refusals are expected in the order in which they were caused.
        ExpectRefusal(eProtocolError.NotEnoughGold);
        ExpectRefusal(eProtocolError.InvalidCouponCode);
    }

    [Fact]
    public void TwoBlocksAreLiftedByOneReleaseAndASpareReleaseClosesNothing()
    {
        // The open shop is there as a window that a surplus release could close by mistake.
        GameUIManager.instance.openShopWindow(eItem.Rod, 0, false);
        Post(new UIBLockMsg(true));
        Post(new UIBLockMsg(true));
        Assert.Single(Stage.FindAll<UIBlock>());

        // The first release lifts the block that both requests share, and the second finds none.
        Post(new UIBLockMsg(false));
        Post(new UIBLockMsg(false));
        Driver.Run(0.5f);
        Assert.IsType<UIShopWindow>(GameUIManager.instance.getLastWindow<UIWindow>());
    }

    /// <summary>
    /// The message carries the whole new balance and not a change, so SetGold(7) leaves 7.
    /// </summary>
    private void SetGold(long balance) =>
        Post(new SetItemMsg(new VirtualItem(eItem.Currency, (int)eCurrency.Gold, balance, 0), Driver.Find("onStart")));
}
