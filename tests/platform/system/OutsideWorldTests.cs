/*
 * Checks the services of Phone that reach beyond the game, from links and web requests to sharing
 * and reminders. A test calls the service and then looks at what Host recorded, at the files in
 * the data folder or at the screen on top. Driver.Restart begins a new engine on the same folder,
 * which shows what was really stored there.
 */
using Brookmere.Platform;

namespace Brookmere.Tests;

public sealed class OutsideWorldTests : EngineTest
{
    [Theory]
    [InlineData("https://a.example/x?y=1", "https://a.example/x?y=1")]
    [InlineData("mailto:a@b.example?subject=a%20b", "mailto:a@b.example?subject=a%20b")]
    [InlineData("market://details?id=com.a.b", "https://store.example/store/apps/details?id=com.a.b")]
    [InlineData("market://details?id=../x", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("", null)]
    public void OnlyPagesMailAndStoreLinksAreOpened(string url, string? opened)
    {
        // The market link is turned into a page of this store: its id is carried over, and the
        // slash that ends StoreUrl is not doubled.
        Phone.Settings = new PhoneSettings { StoreUrl = "https://store.example/" };

        Assert.Equal(opened != null, Phone.Links.Open(url));
        // SingleOrDefault gives null when nothing was opened, which matches the refused rows, and
        // throws if a link was opened twice.
        Assert.Equal(opened, Host.OpenedUrls.SingleOrDefault());
    }

    [Fact]
    public async Task WebRequestsAreLimitedInSchemeReachSizeAndTime()
    {
        using var web = new LoopbackWeb();
        web.Serve("/page", "eleven byte");
        web.Hang("/slow");
        WebQuery[] failing =
        [
            new("file:///etc/passwd"),
            new("https://elsewhere.example/"),
            new(web.Url + "/missing"),
            new(web.Url + "/page") { SizeLimit = 10 },
            new(web.Url + "/slow") { TimeLimit = TimeSpan.FromMilliseconds(100) },
        ];

        // The page is 11 bytes long, so the limit is inclusive: 11 lets it through, and 10 in the
        // list above fails.
        Assert.Equal("eleven byte", (await Finish(new WebQuery(web.Url + "/page") { SizeLimit = 11 })).Text);
        foreach (var query in failing)
            Assert.True((await Finish(query)).Error != null, query.Url);
    }

    [Fact]
    public void ThePlayersSettingsOverrideTheShippedOnesUnlessTheyAreDamaged()
    {
        File.WriteAllText(DataFiles.PathOf(PhoneSettings.FileName), """{ "savedGamesFolder": "/synced" }""");
        Assert.Equal(("/synced", "Pictures"), (Phone.Settings.SavedGamesFolder, Phone.Settings.PicturesFolder));

        foreach (var damaged in new[] { "{", "[]", """{ "savedGamesFolder": null }""", """{ "apps": 3 }""" })
        {
            Driver.Restart();
            // Written after the restart but before Phone.Settings is asked for, because the file
            // is read only on that first use.
            File.WriteAllText(DataFiles.PathOf(PhoneSettings.FileName), damaged);
            Assert.Equal("SavedGames", Phone.Settings.SavedGamesFolder);
        }
    }

    [Fact]
    public void ThePublishedIdentityIsRandomAndSurvivesARestart()
    {
        var id = Phone.Device.UniqueId;
        // The new engine can know the id only from the data folder, so reading it once must have
        // stored it.
        Driver.Restart();

        Assert.Equal(id, Phone.Device.UniqueId);
        Assert.Matches("^[0-9a-f]{32}$", id);
    }

    [Fact]
    public void SharingKeepsEveryPictureAndAnswersWhenItsScreenCloses()
    {
        List<bool> answers = [];
        Phone.Share.SharePicture([1], "../Catch.png", "title", done: answers.Add);
        Assert.Empty(answers);
        Phone.Screens.Top!.Back();
        Assert.True(Phone.Screens.OwnsBackKey);
        Phone.Share.SharePicture([2], "../Catch.png", "title");

        // The second share passes no callback and its screen stays open, so the one answer comes
        // from the first.
        Assert.Equal([true], answers);
        // Both pictures were shared under the same name, and their single bytes tell them apart: a
        // second that overwrote the first would leave only 2.
        Assert.Equal([1, 2], Phone.Gallery.Paths().Select(path => (int)File.ReadAllBytes(path)[0]).Order());
    }

    /// <summary>
    /// With "-other" the home is a folder beside the data folder, not above the picture, so the
    /// full path is shown.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("/", true)]
    [InlineData("-other", false)]
    public void ASharedPictureIsShownUnderTheHomeFolderAsATilde(string homeEnding, bool shortened)
    {
        var home = Runtime.DataDir + homeEnding;
        Host.Variables["HOME"] = home;
        Phone.Share.SharePicture([1], "Catch.png", "title");

        var screen = Assert.IsType<SharedPictureScreen>(Phone.Screens.Top);
        Assert.True(File.Exists(screen.SavedPath));
        var inHome = Path.Combine("~", Path.GetRelativePath(Runtime.DataDir, screen.SavedPath));
        Assert.Equal(shortened ? inHome : screen.SavedPath, screen.ShownPath);
    }

    [Fact]
    public void TheAnalyticsFileKeepsWholeRecentLinesWithinItsLimit()
    {
        var analytics = new FileAnalytics(sizeLimit: 1000);
        // Even the parts checked below, from the opening time key to the closing level, come to 19
        // characters a line, so a hundred lines exceed 1000 bytes and old ones have to go. The
        // lower limit of 400 catches a trim that throws away nearly everything.
        for (var level = 1; level <= 100; level++)
            analytics.Record("level_up", KeyValuePair.Create<string, object>("level", level));

        Assert.InRange(new FileInfo(analytics.FilePath).Length, 400, 1000);
        Assert.All(File.ReadLines(analytics.FilePath), line => Assert.StartsWith("{\"time\"", line));
        Assert.EndsWith("{\"level\":100}}", File.ReadLines(analytics.FilePath).Last());
    }

    [Fact]
    public void RemindersFireWhileRunningAndGoToAUserTimerOnQuitting()
    {
        Host.Programs.UnionWith(["notify-send", "systemd-run"]);
        Host.Variables["XDG_RUNTIME_DIR"] = "/run/user/1";
        Phone.Notifier.Schedule(new Reminder(1, TimeSpan.FromHours(1), "Game", "cancelled"));
        Phone.Notifier.CancelAll();
        Phone.Notifier.Schedule(new Reminder(2, TimeSpan.FromHours(1), "Game", "replaced"));
        // The same id replaces the reminder before it, so only this text may reach the timer.
        Phone.Notifier.Schedule(new Reminder(2, TimeSpan.FromHours(2), "Game", "-u $HOME; later"));
        Phone.Notifier.Schedule(new Reminder(3, TimeSpan.Zero, "Game", "now"));
        // The reminder that is due at once fires on its own time, so the test waits for its
        // command before it quits; otherwise the order of the two commands would be open.
        Assert.True(SpinWait.SpinUntil(() => Host.StartedCommands.Count > 0, TimeSpan.FromSeconds(20)));

        Phone.Notifier.OutliveProcess();

        Assert.Equal(2, Host.StartedCommands.Count);
        Assert.Equal(["notify-send", "--app-name=Game", "--", "Game", "now"], Host.StartedCommands[0]);
        Assert.Contains("--unit=brookmere-reminder-2", Host.StartedCommands[1]);
        // The double dash keeps a text that begins with -u from being read as an option. systemd
        // expands variables in a command, and a doubled dollar sign stands for a plain one.
        Assert.Equal(["--", "Game", "-u $$HOME; later"], Host.StartedCommands[1][^3..]);
    }

    /// <summary>
    /// A failed request is told by the download's Error, not by an exception, so Completion can be
    /// awaited for either outcome.
    /// </summary>
    private static async Task<Download> Finish(WebQuery query)
    {
        var download = Phone.Web.Send(query);
        await download.Completion;
        return download;
    }
}
