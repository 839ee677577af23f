/*
 * Checks that each answer of the store reaches the caller who asked for that product. Buy adds
 * every answer to _answers as one line of text and credits a success at once, so the tests compare
 * both the wording and the order. Sheet is the purchase screen on top, which a test confirms or
 * backs out of. Start has to run before a purchase can open a sheet, and again after every
 * Restart.
 */
using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

public sealed class PurchaseTests : ServiceTest
{
    private const string Small = "brookmere.diamonds_100";
    private const string Large = "brookmere.diamonds_500";

    private readonly List<string> _answers = [];

    private static PurchaseScreen Sheet => Assert.IsType<PurchaseScreen>(Phone.Screens.Top);

    [Fact]
    public void EveryProductOfTheTableHasAPrice()
    {
        Start();
        Assert.All(Tables.getTable<InAppProductTable>(eTable.InAppProduct).rows, row =>
        {
            InAppManager.instance.getLocalizedInfo(row.productId, out _, out var price);
            Assert.NotEmpty(price);
        });
    }

    [Fact]
    public void EachAnswerReachesTheCallerWhoAskedForThatProductOnce()
    {
        // Asked before Start, so the answer is StoreUnavailable rather than a sheet.
        Buy("early", Small);
        Start();
        Buy("unknown", "no.such.product");
        Buy("first", Small);
        var first = Sheet;
        Buy("again", Small);
        Buy("second", Large);

        first.Confirm();
        // The second Confirm must add no answer. "again" is listed before "first" because it is
        // refused at once, while the first sheet is still open.
        first.Confirm();
        Sheet.Back();

        Assert.Equal(
            ["early StoreUnavailable", "unknown StoreUnavailable", "again AlreadyInProgress", $"first got {Small}", "second Cancelled"],
            _answers);
    }

    [Fact]
    public void APurchaseThatNobodyCreditedWaitsAcrossRestartsForItsOwnProduct()
    {
        Start();
        // Without a callback nobody credits the purchase, so it stays pending over the restart.
        InAppManager.instance.buy(Small, null);
        Sheet.Confirm();
        Restart();
        Start();

        Buy("other", Large);
        Sheet.Back();
        // No sheet is confirmed here: the pending purchase answers instead. Buy credits it, so
        // after the next restart the same product opens a sheet again.
        Buy("same", Small);
        Driver.Step();
        Assert.Equal(["other Cancelled", $"same got {Small}"], _answers);

        Restart();
        Start();
        Buy("anew", Small);
        Assert.True(Sheet.IsOpen);
    }

    private void Start()
    {
        InAppManager.instance.initialize();
        Driver.Step();
    }

    private void Buy(string caller, string product) =>
        InAppManager.instance.buy(product, (success, reason, id, purchaseId) =>
        {
            _answers.Add(success ? $"{caller} got {id}" : $"{caller} {reason}");
            if (success)
                CreditPurchase(id, purchaseId);
        });
}
