/*
 * Drives the shops through a save that is written directly and then copied into the running game.
 * Arrange must run before the taps, since it brings the save, User and the currency display into
 * agreement. Tap checks the texts after each step, so a layout fault fails the test where it first
 * appears.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

/// <summary>Plays the shops by tapping, and judges them by the save.</summary>
public abstract class ShopTest : GameTest
{
    protected static VirtualItemDB Save => GameServerManager.instance.getVirtualDB<VirtualItemDB>(eVirtualDB.ITEM)!;

    protected static long Saved(eCurrency currency) => Save.items.count(eItem.Currency, (int)currency);

    protected void Arrange(long gold, long diamonds = 0, Action<VirtualItemDB>? edit = null)
    {
        var save = Save;
        save.items.set(eItem.Currency, (int)eCurrency.Gold, gold, 0);
        save.items.set(eItem.Currency, (int)eCurrency.Diamond, diamonds, 0);
        // Runs after the currencies are set, so an edit may still change them, and before the save
        // is stored, so its changes are kept.
        edit?.Invoke(save);
        GameServerManager.instance.getVirtualServer().setPlayerPrefs(save);

        // The running game has its own items and equips in User, which would stay as they were if
        // only the save were changed.
        User.instance.items.set(save.items);
        User.instance.equips.set(save.equips);
        Driver.Find<UITop>()!.refreshCurrency();
        GameMsgManager.instance.addMsg(new RefreshCurrencyMsg());
        Driver.Step(3);
    }

    /// <summary>Taps, lets windows and counters come to rest, and checks that no text is cut off.</summary>
    protected void Tap(string name, Component? within = null)
    {
        // Rows repeat the same button names, so a tap meant for one row searches only inside that
        // widget.
        if (within == null)
            Driver.Tap(name);
        else
            Driver.Tap(within.Object.FindChild(name)!);
        Driver.Run(0.8f);
        Assert.Empty(Driver.TextFaults());
    }

    protected void WatchAdvertisement()
    {
        // The finish button appears only after a while; tapping earlier would find nothing.
        Driver.WaitUntil(() => Driver.Find("onFinish") != null);
        Tap("onFinish");
    }

    protected T Shown<T>() where T : Component => Assert.IsAssignableFrom<T>(Driver.Find<T>());

    protected static string TextOf(Component widget) => string.Join(
        '|', widget.Object.GetAllInChildren<Label>(includeInactive: false).Select(label => label.PlainText));
}
