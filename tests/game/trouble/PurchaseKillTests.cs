using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Brookmere.Game;
using Brookmere.Platform;
using Brookmere.Tools;

namespace Brookmere.Tests;

/// <summary>A purchase is credited exactly once, wherever the game is killed on its way.</summary>
public class PurchaseKillTests : TroubleTest
{
    internal const string Buyer = "buyer";

    private string UnfinishedFile => Path.Combine(Driver.DataDir, "unfinished-purchases.json");

    [Theory]
    [InlineData(Stop.BeforeCredit)]
    [InlineData(Stop.BeforeRewrite)]
    [InlineData(Stop.AtTheEnd)]
    public void AKilledPurchaseIsCreditedOnce(Stop stop)
    {
        Driver.Boot();
        var (diamonds, offer) = (Balance(eCurrency.Diamond), Offer());
        Runtime.Stop();

        BuyAndKill(stop);
        Launch();
        new Angler(Driver).ClearPopUps();

        // Asked for again, the offer credits a purchase that waits, and the sheet asks for a new one.
        AskTwice(stop == Stop.BeforeCredit);
        Assert.Equal(diamonds + offer.totalBuyCount, Balance(eCurrency.Diamond));
        Assert.Equal("[]", File.ReadAllText(UnfinishedFile).Trim());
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
    private static DiamondShopRow Offer() => GameTableManager.instance.getRows<DiamondShopRow>(eTable.DiamondShop)
        .First(row => row.productId > 0 && !row.isNoAds());

    private UICurrencyShopRubyScrollItem OpenShop()
    {
        GameUIManager.instance.openWindowOnce(
            new UICurrencyShopWindowCreateData { resourceId = eResource.UICurrencyShopWindow, buyType = eCurrency.Diamond });
        Driver.Run(1);
        return FirstOffer(Driver);
    }

    /// <summary>The shop lists its offers in the table's order.</summary>
    private static UICurrencyShopRubyScrollItem FirstOffer(Driver driver) =>
        driver.Visible<UICurrencyShopRubyScrollItem>().First(row => !row.isNoAds());

    private void BuyAndKill(Stop stop)
    {
        using var game = Process.Start(new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { typeof(PurchaseKillTests).Assembly.Location, Buyer, Driver.DataDir, $"{stop}" },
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

    /// <summary>The game that gets killed: it buys the offer, and waits at the step given to be killed there.</summary>
    internal static void Buy(string[] args)
    {
        var stop = Enum.Parse<Stop>(args[1]);
        using var driver = new Driver(dataDir: args[0], echoLog: false);
        driver.Boot();
        new Angler(driver).ClearPopUps();
        var ids = GameTableManager.instance.getTable<InAppProductTable>(eTable.InAppProduct).rows.Select(row => row.productId);
        Phone.Purchases.Start(ids, new Stopping(InAppManager.instance, stop));
        driver.Step();

        GameUIManager.instance.openWindowOnce(
            new UICurrencyShopWindowCreateData { resourceId = eResource.UICurrencyShopWindow, buyType = eCurrency.Diamond });
        driver.Run(1);
        FirstOffer(driver).onPurchase();
        driver.Run(1);
        Assert.IsType<PurchaseScreen>(Phone.Screens.Top).Confirm();
        driver.Run(1);
        Stopping.Wait();
    }

    /// <summary>Stands between the store and the game, to stop before the credit or between it and the store's record of it.</summary>
    private sealed class Stopping(IPurchaseListener game, Stop stop) : IPurchaseListener
    {
        public static void Wait()
        {
            System.Console.WriteLine("stopped");
            Thread.Sleep(Timeout.Infinite);
        }

        public void Ready() => game.Ready();

        public void StartFailed(string message) => game.StartFailed(message);

        public bool Deliver(Purchase purchase)
        {
            if (stop == Stop.BeforeCredit)
                Wait();
            bool isCredited = game.Deliver(purchase);
            if (stop == Stop.BeforeRewrite)
                Wait();
            return isCredited;
        }

        public void Failed(string productId, PurchaseFailure reason) => game.Failed(productId, reason);
    }
}
