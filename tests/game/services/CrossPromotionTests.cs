/*
 * Checks the download and caching of cross-promotion data and icons, and the launching of promoted
 * apps. A loopback web server supplies the document and the picture and logs the requests, so the
 * tests tell a download from a cached result by counting them. Icons are kept as files in the data
 * folder, and their freshness depends on the document's version.
 */
using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

public sealed class CrossPromotionTests : ServiceTest
{
    private const string Files = "/uc?export=download&id=";

    private readonly LoopbackWeb _web = new();

    public CrossPromotionTests()
    {
        Phone.Settings = new PhoneSettings { PromotionUrl = _web.Url, StoreUrl = "https://store.example" };
        _web.Serve(Files + "pic", new Texture(4, 4).EncodePng());
    }

    private static CrossAppManager Manager => CrossAppManager.instance;

    public override void Dispose()
    {
        _web.Dispose();
        base.Dispose();
    }

    [Fact]
    public void OnlyAWholeDocumentCountsAndItIsFetchedOnce()
    {
        // In turn: not JSON, an array at the top, no normalDatas, and an entry that is a number
        // instead of an object.
        foreach (var broken in new[] { "<html>", "[]", """{"ver":1,"mainData":{}}""", """{"mainData":{},"normalDatas":[3]}""" })
        {
            _web.Serve(Files + CrossAppManager.InfoFieldId, broken);
            Assert.False(Answer<bool>(Manager.RequestAppData));
        }
        _web.Serve(Files + CrossAppManager.InfoFieldId, """{"ver":2,"mainData":{},"normalDatas":[]}""");
        // The broken attempts were logged too, so the log is emptied before counting; two
        // successful calls then share one request.
        _web.Requests.Clear();

        Assert.True(Answer<bool>(Manager.RequestAppData) && Answer<bool>(Manager.RequestAppData));
        Assert.Single(_web.Requests);
    }

    [Fact]
    public void AnIconIsFetchedAgainOnlyWhenOutdatedOrBroken()
    {
        Manager.appData = new AppData { ver = 1, mainData = { icon = "pic" } };
        Action[] changes =
        [
            () => { }, () => { }, () =>
            {
                Manager.appData.ver++;
                Manager.CheckAppData(_ => { });
            },
            () => File.WriteAllText(DataFiles.PathOf("pic.png"), ""),
        ];

        // The counts are running totals: the first call downloads, the second uses the file, a
        // raised version forces a download, and so does an emptied file. The changes run one by
        // one as the sequence is compared.
        Assert.Equal([1, 1, 2, 3], changes.Select(change =>
        {
            change();
            Assert.True(Icon("pic"));
            return _web.Requests.Count;
        }));
    }

    [Fact]
    public void OfALongDocumentOnlyTheFirstAppsAreTakenAndNoneOfItReachesTheSave()
    {
        // The expected keys are noted before the stale icon key is added, so that key has to be
        // gone at the end; only the version key may be new.
        var keys = Store.Keys.Append(CrossAppManager.VersionSaveKey).Order().ToList();
        Store.SetInt(CrossAppManager.VerstionIconPrefix + "old", 1);
        var apps = Enumerable.Range(0, 10_000).Select(i => $$"""{"package":"com.app{{i}}","title":"App {{i}}","icon":"pic"}""");
        _web.Serve(Files + CrossAppManager.InfoFieldId,
            $$"""{"ver":3,"mainData":{"icon":"pic"},"normalDatas":[{{string.Join(',', apps)}}]}""");

        Assert.True(Answer<bool>(Manager.RequestAppData));
        // Of 10,000 entries the first MaxNormalDatas are kept, in document order.
        Assert.Equal(
            Enumerable.Range(0, AppData.MaxNormalDatas).Select(i => $"com.app{i}"),
            Manager.appData!.normalDatas.Select(app => app.package));
        Assert.True(Icon("pic"));
        Assert.Equal(keys, Store.Keys.Order());
    }

    [Fact]
    public void AnIconThatAnEarlierVersionOfTheSaveKeptAsOutdatedIsFetchedAgain()
    {
        Store.SetInt(CrossAppManager.VersionSaveKey, 2);
        // Under document version 2, "pic" at version 1 is outdated and "kept" at version 2 is
        // current. Only "pic" is downloaded again, the other file stays, and both version keys are
        // removed from the store.
        foreach (var (id, version) in new[] { ("pic", 1), ("kept", 2) })
        {
            Store.SetInt(CrossAppManager.VerstionIconPrefix + id, version);
            File.WriteAllBytes(DataFiles.PathOf(id + ".png"), new Texture(2, 2).EncodePng());
        }
        Manager.appData = new AppData { ver = 2, mainData = { icon = "pic" } };
        Manager.CheckAppData(_ => { });

        Assert.True(Icon("pic"));
        Assert.Single(_web.Requests);
        Assert.True(File.Exists(DataFiles.PathOf("kept.png")));
        Assert.DoesNotContain(Store.Keys, key => key.StartsWith(CrossAppManager.VerstionIconPrefix, StringComparison.Ordinal));
    }

    [Fact]
    public void AnIconIdThatIsNoPlainNameReachesNeitherPathNorAddress()
    {
        // Covers a parent path, a rooted path, a query separator, a lone dot, an empty id and two
        // names Windows reserves for devices. All must fail before a request is made.
        Assert.All(new[] { "../pic", "/tmp/pic", "pic&x=1", ".", "", "NUL", "com1" }, id => Assert.False(Icon(id)));
        Assert.Empty(_web.Requests);
    }

    [Fact]
    public void OnlyConfiguredAppsAreLaunchedAndTheOthersOpenTheirStorePage()
    {
        Phone.Settings.Apps["com.known"] = Environment.ProcessPath!;

        // The configured package starts its command and an unknown one opens its store page.
        // "/bin/sh" is neither started nor turned into a store address, as the two lists below
        // show.
        Assert.Equal([true, false, false], new[] { "com.known", "com.other", "/bin/sh" }.Select(package =>
        {
            Manager.StartApp(package, out var launched);
            return launched;
        }));
        Assert.Equal([[Environment.ProcessPath!]], Host.StartedCommands);
        Assert.Equal(["https://store.example/store/apps/details?id=com.other"], Host.OpenedUrls);
    }

    private bool Icon(string id) => Answer<bool>(done => Manager.RequestImage(id, (success, _) => done(success)));
}
