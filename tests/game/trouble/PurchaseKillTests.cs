using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using Brookmere.Game;
using Brookmere.Platform;
using Brookmere.Tools;

namespace Brookmere.Tests;

/// <summary>A purchase is credited exactly once, wherever the game is killed on its way.</summary>
public class PurchaseKillTests : TroubleTest
{
    internal const string Buyer = "buyer";

    private string UnfinishedFile => Path.Combine(Driver.DataDir, "unfinished-purchases.json");

    private string PlantedFile => PlantedIn(Driver.DataDir);

    [Theory]
    [InlineData(Stop.BeforeCredit)]
    [InlineData(Stop.BeforeRewrite)]
    [InlineData(Stop.AtTheEnd)]
    public void AKilledPurchaseIsCreditedOnce(Stop stop)
    {
        Driver.Boot();
        var (diamonds, offer) = (Balance(eCurrency.Diamond), Offer());
        Runtime.Stop();

        BuyAndKill(stop, at: 1);
        Launch();
        new Angler(Driver).ClearPopUps();

        // Asked for again, the offer credits a purchase that waits, and the sheet asks for a new one.
        AskTwice(stop == Stop.BeforeCredit);
        Assert.Equal(diamonds + offer.totalBuyCount, Balance(eCurrency.Diamond));
        Assert.Equal("[]", File.ReadAllText(UnfinishedFile).Trim());
    }

    /// <summary>
    /// Many purchases wait, some credited before a crash. The game is killed while it delivers them: at the first, which a tap
    /// on the offer credits, after a write of those finished in the first frame's share, before the share's own write, at the
    /// start of the next share, and before the last write. Started again, it finishes the credited ones and credits a tap.
    /// </summary>
    [Theory]
    [InlineData(Stop.BeforeCredit, 1)]
    [InlineData(Stop.BeforeRewrite, 1)]
    [InlineData(Stop.BeforeRewrite, 40)]
    [InlineData(Stop.BeforeCredit, 501)]
    [InlineData(Stop.BeforeRewrite, 600)]
    public void AKillWhileManyWaitingPurchasesAreDeliveredCreditsNoneTwice(Stop stop, int at)
    {
        Driver.Boot();
        var (diamonds, offer) = (Balance(eCurrency.Diamond), Offer());
        var (planted, credited) = Plant(PlantedFile, 600, CurrencyOffers.productId(offer), 60);
        Runtime.Stop();

        BuyAndKill(stop, at);
        Launch();
        new Angler(Driver).ClearPopUps();
        Driver.Run(1);
        OpenShop().onPurchase();
        Driver.Run(1);
        (Phone.Screens.Top as PurchaseScreen)?.Back();
        Driver.Run(1);

        // Each purchase is either credited exactly once or still on the file.
        var left = ReadUnfinished(UnfinishedFile).Select(purchase => purchase.Id).ToHashSet();
        var gone = planted.Where(purchase => !left.Contains(purchase.Id)).ToList();
        Assert.Empty(credited.Intersect(left));
        var bought = gone.Where(purchase => !credited.Contains(purchase.Id)).ToList();
        Assert.InRange(bought.Count, 1, 2);
        Assert.Equal(diamonds + bought.Count * offer.totalBuyCount, Balance(eCurrency.Diamond));
        Assert.Equal(planted.Count - credited.Count - bought.Count, left.Count);
    }

    [Fact]
    public void APurchaseLeftByAnEarlierVersionIsCreditedOnce()
    {
        Driver.Boot();
        var (diamonds, offer) = (Balance(eCurrency.Diamond), Offer());
        File.WriteAllText(UnfinishedFile, $"[\"{CurrencyOffers.productId(offer)}\"]");
        Runtime.Stop();

        Launch();
        new Angler(Driver).ClearPopUps();
        AskTwice(isWaiting: true);
        Assert.Equal(diamonds + offer.totalBuyCount, Balance(eCurrency.Diamond));
    }

    /// <summary>Until the purchase of an earlier version has its id on disk, it waits, so that no crash can credit it twice.</summary>
    [Fact]
    public void APurchaseLeftByAnEarlierVersionWaitsUntilItsIdIsWritten()
    {
        Driver.Boot();
        var (diamonds, offer) = (Balance(eCurrency.Diamond), Offer());
        string earlier = $"[\"{CurrencyOffers.productId(offer)}\"]";
        Runtime.Stop();

        LaunchUnableToWrite(earlier);
        new Angler(Driver).ClearPopUps();
        OpenShop().onPurchase();
        Driver.Run(1);
        Assert.Equal(diamonds, Balance(eCurrency.Diamond));
        Acknowledge("(Code 7)");
        ExpectError("NotRecorded");

        // A failed write leaves the file as the earlier version wrote it.
        Runtime.Stop();
        Directory.Delete(UnfinishedFile, recursive: true);
        File.WriteAllText(UnfinishedFile, earlier);
        Launch();
        new Angler(Driver).ClearPopUps();
        AskTwice(isWaiting: true);
        Assert.Equal(diamonds + offer.totalBuyCount, Balance(eCurrency.Diamond));
    }

    /// <summary>A credit that the game refuses, here for the damaged record of credited purchases, leaves the purchase waiting.</summary>
    [Fact]
    public void APurchaseWhoseCreditIsRefusedWaitsUntilItCanBeCredited()
    {
        Driver.Boot();
        var (diamonds, offer, inApp) = (Balance(eCurrency.Diamond), Offer(), Store.GetString("INAPP"));
        Store.SetString("INAPP", "{");
        Launch();
        Acknowledge(": INAPP.");
        new Angler(Driver).ClearPopUps();

        OpenShop().onPurchase();
        Driver.Run(1);
        Assert.IsType<PurchaseScreen>(Phone.Screens.Top).Confirm();
        Acknowledge(": INAPP.");
        ExpectError("Protocol error 1 (FailedFindDB)");
        Assert.Equal(diamonds, Balance(eCurrency.Diamond));

        Store.SetString("INAPP", inApp);
        Launch();
        new Angler(Driver).ClearPopUps();
        AskTwice(isWaiting: true);
        Assert.Equal(diamonds + offer.totalBuyCount, Balance(eCurrency.Diamond));
    }

    /// <summary>Asks for the offer twice, and cancels each sheet: the first waits when a purchase does.</summary>
    private void AskTwice(bool isWaiting)
    {
        foreach (bool isSheet in new[] { !isWaiting, true })
        {
            OpenShop().onPurchase();
            Driver.Run(1);
            Assert.Equal(isSheet, Phone.Screens.Top is PurchaseScreen);
            if (isSheet)
                ((PurchaseScreen)Phone.Screens.Top!).Back();
            Driver.Run(1);
        }
    }

    /// <summary>
    /// Launches the game with the text as its unfinished purchases, read through a pipe; before the pipe ends a folder takes
    /// the file's place, where no file can be written, even by root, whom a read-only folder would not stop.
    /// </summary>
    private void LaunchUnableToWrite(string text)
    {
        File.Delete(UnfinishedFile);
        Assert.Equal(0, mkfifo(UnfinishedFile, (uint)(UnixFileMode.UserRead | UnixFileMode.UserWrite)));
        var writer = Task.Run(() =>
        {
            using var pipe = new FileStream(UnfinishedFile, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            pipe.Write(Encoding.UTF8.GetBytes(text));
            pipe.Flush();
            File.Delete(UnfinishedFile);
            Directory.CreateDirectory(UnfinishedFile);
        });
        Launch();
        Assert.True(writer.Wait(TimeSpan.FromSeconds(10)), "The game did not read its unfinished purchases.");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);

    public enum Stop { BeforeCredit, BeforeRewrite, AtTheEnd }

    /// <summary>The first offer of diamonds for money.</summary>
    internal static DiamondShopRow Offer() => GameTableManager.instance.getRows<DiamondShopRow>(eTable.DiamondShop)
        .First(row => row.productId > 0 && !row.isNoAds());

    private UICurrencyShopRubyScrollItem OpenShop() => OpenShop(Driver);

    internal static UICurrencyShopRubyScrollItem OpenShop(Driver driver)
    {
        GameUIManager.instance.openWindowOnce(
            new UICurrencyShopWindowCreateData { resourceId = eResource.UICurrencyShopWindow, buyType = eCurrency.Diamond });
        driver.Run(1);
        return FirstOffer(driver);
    }

    /// <summary>
    /// Writes that many unfinished purchases of the product into the file, and has the running game record some of them, spread
    /// evenly from the second on, as credited: as a crash after their credit would leave them.
    /// </summary>
    internal static (List<Purchase> Planted, HashSet<string> Credited) Plant(string file, int count, string productId, int credited)
    {
        List<Purchase> planted = [.. Enumerable.Range(0, count).Select(at => new Purchase(productId, $"planted{at:D6}"))];
        HashSet<string> ids = [.. Enumerable.Range(0, credited).Select(k => planted[1 + k * (count - 1) / credited].Id)];
        Edit<VirtualInAppDB>(record => ids.ToList().ForEach(record.setCreditedPurchase));
        File.WriteAllText(file, JsonSerializer.Serialize(planted, FileOptions));
        return (planted, ids);
    }

    internal static List<Purchase> ReadUnfinished(string file) =>
        JsonSerializer.Deserialize<List<Purchase>>(File.ReadAllBytes(file), FileOptions)!;

    private static readonly JsonSerializerOptions FileOptions = new(JsonSerializerDefaults.Web);

    /// <summary>The shop lists its offers in the table's order.</summary>
    private static UICurrencyShopRubyScrollItem FirstOffer(Driver driver) =>
        driver.Visible<UICurrencyShopRubyScrollItem>().First(row => !row.isNoAds());

    /// <summary>Where a test leaves purchases for the killed game to find once it has started, rather than before.</summary>
    private static string PlantedIn(string dataDir) => Path.Combine(dataDir, "planted.json");

    private void BuyAndKill(Stop stop, int at)
    {
        using var game = Process.Start(new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { typeof(PurchaseKillTests).Assembly.Location, Buyer, Driver.DataDir, $"{stop}", $"{at}" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        try
        {
            string? line = game.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(2)).Result;
            Assert.True(line == "stopped", game.HasExited ? game.StandardError.ReadToEnd() : line);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>
    /// The game that gets killed: it buys the offer, and waits at the step given of the delivery given to be killed there.
    /// Purchases that a test planted wait from the tap on, which credits the first of them.
    /// </summary>
    internal static void Buy(string[] args)
    {
        var (stop, at) = (Enum.Parse<Stop>(args[1]), int.Parse(args[2]));
        using var driver = new Driver(dataDir: args[0], echoLog: false);
        driver.Boot();
        new Angler(driver).ClearPopUps();
        var offer = OpenShop(driver);
        bool isPlanted = File.Exists(PlantedIn(args[0]));
        if (isPlanted)
            File.Move(PlantedIn(args[0]), DataFiles.PathOf("unfinished-purchases.json"));
        var ids = GameTableManager.instance.getTable<InAppProductTable>(eTable.InAppProduct).rows.Select(row => row.productId);
        Phone.Purchases.Start(ids, new Stopping(InAppManager.instance, stop, at));

        offer.onPurchase();
        driver.Run(1);
        if (!isPlanted)
            Assert.IsType<PurchaseScreen>(Phone.Screens.Top).Confirm();
        driver.Run(isPlanted ? 10 : 1);
        Stopping.Wait();
    }

    /// <summary>Stands between the store and the game, to stop before a credit or between it and the store's record of it.</summary>
    private sealed class Stopping(IPurchaseListener game, Stop stop, int at) : IPurchaseListener
    {
        private int _delivered;

        public static void Wait()
        {
            System.Console.WriteLine("stopped");
            Thread.Sleep(Timeout.Infinite);
        }

        public void Ready() => game.Ready();

        public void StartFailed(string message) => game.StartFailed(message);

        public bool Deliver(Purchase purchase)
        {
            bool isAt = ++_delivered == at;
            if (isAt && stop == Stop.BeforeCredit)
                Wait();
            bool isCredited = game.Deliver(purchase);
            if (isAt && stop == Stop.BeforeRewrite)
                Wait();
            return isCredited;
        }

        public void Failed(string productId, PurchaseFailure reason) => game.Failed(productId, reason);
    }
}
