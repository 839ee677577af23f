/*
 * Serves the store's page from a web server on this machine and checks which version the game
 * offers as an update. Check creates a new checker for each request, so whatever must be
 * remembered between two checks has to be in Store.
 */
using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

public sealed class VersionCheckTests : ServiceTest
{
    private readonly LoopbackWeb _store = new();

    public VersionCheckTests() => Phone.Settings = new PhoneSettings { StoreUrl = _store.Url };

    private static string Page => $"/store/apps/details?id={Phone.Device.AppId}&hl=en";

    public override void Dispose()
    {
        _store.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("2.1.0", true, true)]
    [InlineData(" 1.0.0 ", false, true)]
    [InlineData("USER", false, false)]
    [InlineData("Varies with device", false, false)]
    [InlineData("", false, false)]
    public void AnotherVersionIsOfferedOnceAndOnlyAVersionBecomesAKey(string version, bool offered, bool counted)
    {
        Device.AppVersion = "1.0.0";
        // The version stands after the second htlgb mark, as on the page that the checker
        // searches.
        _store.Serve(Page, $"""Current Version</div><span class="htlgb"><div><span class="htlgb">{version}</span>""".PadRight(300));
        var (keys, user) = (Store.Keys.Count, Store.GetString("USER"));

        Assert.Equal(offered ? version : null, Check());
        // The first check left the version as a key in Store, so the same version is not offered
        // twice.
        Assert.Null(Check());
        // " 1.0.0 " is the game's own version once trimmed: no offer, but still a key. "USER" is
        // no version and must not overwrite the stored value of that name.
        Assert.Equal((keys + (counted ? 1 : 0), user), (Store.Keys.Count, Store.GetString("USER")));
    }

    [Fact]
    public void EveryFailureMeansNoUpdate()
    {
        // Nothing is served yet, so the request itself fails. Later cases are pages without a
        // usable version, a server that never answers, and settings without a store address.
        Assert.Null(Check());
        foreach (var page in new[] { "nothing", "Current Version htlgb short", "Current Version htlgb htlgb <>".PadRight(300) })
        {
            _store.Serve(Page, page);
            Assert.Null(Check());
        }
        _store.Hang(Page);
        Assert.Null(Check(timeOut: 0.2f));
        Phone.Settings = new PhoneSettings();
        Assert.Null(Check());
    }

    private string? Check(float timeOut = 0) => Answer<string?>(done =>
        new SceneObject("checker").Add<AndroidVersionChecker>().check(1, timeOut, (needUpdate, version) =>
        {
            // Null stands for "no update" in every test, which holds only if the flag and the
            // version agree.
            Assert.Equal(needUpdate, version != null);
            done(version);
        }));
}
