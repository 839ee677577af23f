/*
 * Gives shop tests a known purse and tackle, and reads the outcome back from the save. Arrange
 * comes first: it edits the save, sets the currencies and refreshes the display before anything is
 * tapped.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

/// <summary>Plays the shops by tapping, and judges them by the save.</summary>
public abstract class ShopTest : ScreenTest
{
    protected static VirtualItemDB Save => Record<VirtualItemDB>();

    protected static int RodPrice(int rodId) => GameTableManager.instance.getFishingItemRow(eItem.Rod, rodId)!.buyPrice;

    /// <summary>What that level of the first rod costs.</summary>
    protected static int LevelPrice(int level) => GameTableManager.instance.getRodRowData(1, level).upgrade!.upgradeGold;

    protected void Arrange(long gold, long diamonds = 0, Action<VirtualItemDB>? edit = null)
    {
        // The edit runs before the currencies are set, so gold and diamonds end up as the
        // arguments say.
        Edit<VirtualItemDB>(save => edit?.Invoke(save));
        SetItem(eItem.Currency, (int)eCurrency.Gold, gold);
        SetItem(eItem.Currency, (int)eCurrency.Diamond, diamonds);
        User.instance.equips.set(Save.equips);
        Driver.Find<UITop>()!.refreshCurrency();
        GameMsgManager.instance.addMsg(new RefreshCurrencyMsg());
        Driver.Step(3);
    }

    protected T Shown<T>() where T : Component => Assert.IsAssignableFrom<T>(Driver.Find<T>());

    /// <summary>
    /// Only active labels count, joined in order as in "Upgrade|Free".
    /// </summary>
    protected static string TextOf(Component widget) => string.Join(
        '|', widget.Object.GetAllInChildren<Label>(includeInactive: false).Select(label => label.PlainText));
}
