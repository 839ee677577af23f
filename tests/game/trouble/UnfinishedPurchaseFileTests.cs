using Brookmere.Game;
using Brookmere.Platform;
using Brookmere.Tools;

namespace Brookmere.Tests;

/// <summary>What the game makes of a file of unfinished purchases that it did not write as it stands.</summary>
public class UnfinishedPurchaseFileTests : TroubleTest
{
    private string UnfinishedFile => Path.Combine(Driver.DataDir, "unfinished-purchases.json");

    /// <summary>Beside a sound purchase, an entry that cannot be told apart from another purchase, or belongs to none.</summary>
    [Theory]
    [InlineData("""{"productId":"{0}","id":""}""")]
    [InlineData("""{"productId":"{0}"}""")]
    [InlineData("""{"productId":"{0}","id":null}""")]
    [InlineData("""{"productId":"{0}","id":" \t "}""")]
    [InlineData("""{"productId":"{0}","id":"sound"}""")]
    [InlineData("""{"productId":"no.such.product","id":"abc"}""")]
    [InlineData("\"no.such.product\"")]
    [InlineData("7")]
    public void AnEntryThatCannotBeCreditedOnceIsSetAsideAndTheSoundOneIsCreditedOnce(string entry)
    {
        Driver.Boot();
        var (diamonds, offer) = (Balance(eCurrency.Diamond), PurchaseKillTests.Offer());
        string bad = entry.Replace("{0}", CurrencyOffers.productId(offer));
        File.WriteAllText(UnfinishedFile, $$"""[{"productId":"{{CurrencyOffers.productId(offer)}}","id":"sound"}, {{bad}}]""");

        // Two starts, with three taps on the offer in each.
        for (int start = 0; start < 2; start++)
        {
            Launch();
            new Angler(Driver).ClearPopUps();
            for (int tap = 0; tap < 3; tap++)
            {
                PurchaseKillTests.OpenShop(Driver).onPurchase();
                Driver.Run(1);
                (Phone.Screens.Top as PurchaseScreen)?.Back();
                Driver.Run(1);
            }
        }

        Assert.Equal(diamonds + offer.totalBuyCount, Balance(eCurrency.Diamond));
        Assert.Equal("[]", File.ReadAllText(UnfinishedFile).Trim());
        string kept = File.ReadAllText(Assert.Single(Directory.GetFiles(Driver.DataDir, "unfinished-purchases.json.*.damaged")));
        Assert.Contains(bad.Replace(" ", ""), kept.Replace(" ", "").Replace("\n", ""));
    }

    /// <summary>
    /// The game delivers what waits a share at a time, after its idle screen, and takes the finished purchases off the file in
    /// few writes: one write each made the start wait in proportion to the square of the file's length.
    /// </summary>
    [Fact]
    public void AHugeFileIsDeliveredInSharesAndRewrittenAFewTimes()
    {
        const int count = 2000, credited = 48;
        Driver.Boot();
        var (diamonds, offer) = (Balance(eCurrency.Diamond), PurchaseKillTests.Offer());
        var (planted, creditedIds) = PurchaseKillTests.Plant(UnfinishedFile, count, CurrencyOffers.productId(offer), credited);

        var watching = new Watching(InAppManager.instance, UnfinishedFile);
        Phone.Purchases.Start(GameTableManager.instance.getTable<InAppProductTable>(eTable.InAppProduct).rows.Select(row => row.productId), watching);
        for (int frame = 0; frame < 60 && watching.Deliveries.Count < count; frame++)
        {
            watching.Frame = frame;
            Driver.Step();
        }

        Assert.Equal(planted.Select(purchase => purchase.Id), watching.Deliveries.Select(delivery => delivery.Id));
        Assert.True(watching.Deliveries.CountBy(delivery => delivery.Frame).All(frame => frame.Value <= count / 2),
            "Every purchase waiting was delivered in one frame.");
        int rewrites = watching.Deliveries.Select(delivery => delivery.FileLength).Append(new FileInfo(UnfinishedFile).Length)
            .Distinct().Count() - 1;
        Assert.InRange(rewrites, 1, credited / 8);

        Assert.Equal(planted.Where(purchase => !creditedIds.Contains(purchase.Id)), PurchaseKillTests.ReadUnfinished(UnfinishedFile));
        Assert.Equal(diamonds, Balance(eCurrency.Diamond));
    }

    /// <summary>
    /// While the file cannot be written, the purchases finished stay on it, credited, and the game remembers only its latest
    /// credits: so no more are delivered until a later try has written it, and then each purchase is delivered once.
    /// </summary>
    [Fact]
    public void AfterARewriteThatFailedNothingIsDeliveredUntilTheFileIsWritten()
    {
        Driver.Boot();
        var (planted, _) = PurchaseKillTests.Plant(UnfinishedFile, 200, CurrencyOffers.productId(PurchaseKillTests.Offer()), 0);
        var crediting = new Crediting();
        Phone.Purchases.Start(GameTableManager.instance.getTable<InAppProductTable>(eTable.InAppProduct).rows.Select(row => row.productId), crediting);

        // A folder in the file's place, which no write can replace, even by root.
        File.Delete(UnfinishedFile);
        Directory.CreateDirectory(UnfinishedFile);
        Driver.Run(1);
        Assert.InRange(crediting.Delivered.Count, 1, IPurchaseListener.RememberedCredits);

        Directory.Delete(UnfinishedFile);
        bool isDone = false;
        Phone.Purchases.Restore(_ => isDone = true);
        Driver.WaitUntil(() => isDone);
        Assert.Equal(planted.Select(purchase => purchase.Id), crediting.Delivered);
        Assert.Empty(PurchaseKillTests.ReadUnfinished(UnfinishedFile));
    }

    /// <summary>Takes every purchase for credited.</summary>
    private sealed class Crediting : IPurchaseListener
    {
        public List<string> Delivered { get; } = [];

        public void Ready() { }

        public void StartFailed(string message) { }

        public bool Deliver(Purchase purchase)
        {
            Delivered.Add(purchase.Id);
            return true;
        }

        public void Failed(string productId, PurchaseFailure reason) { }
    }

    /// <summary>Passes each delivery on, noting the frame and how long the file was at that moment.</summary>
    private sealed class Watching(IPurchaseListener game, string file) : IPurchaseListener
    {
        public int Frame { get; set; }

        public List<(string Id, int Frame, long FileLength)> Deliveries { get; } = [];

        public void Ready() => game.Ready();

        public void StartFailed(string message) => game.StartFailed(message);

        public bool Deliver(Purchase purchase)
        {
            Deliveries.Add((purchase.Id, Frame, new FileInfo(file).Length));
            return game.Deliver(purchase);
        }

        public void Failed(string productId, PurchaseFailure reason) => game.Failed(productId, reason);
    }
}
