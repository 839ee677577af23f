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
    public void Only_a_whole_document_counts_and_it_is_fetched_once()
    {
        foreach (var broken in new[] { "<html>", "[]", """{"ver":1,"mainData":{}}""", """{"mainData":{},"normalDatas":[3]}""" })
        {
            _web.Serve(Files + CrossAppManager.InfoFieldId, broken);
            Assert.False(Answer<bool>(Manager.RequestAppData));
        }
        _web.Serve(Files + CrossAppManager.InfoFieldId, """{"ver":2,"mainData":{},"normalDatas":[]}""");
        _web.Requests.Clear();

        Assert.True(Answer<bool>(Manager.RequestAppData) && Answer<bool>(Manager.RequestAppData));
        Assert.Single(_web.Requests);
    }

    [Fact]
    public void An_icon_is_fetched_again_only_when_outdated_or_broken()
    {
        Manager.appData = new AppData { ver = 1 };
        Action[] changes =
            [() => { }, () => { }, () => Manager.appData.ver++, () => File.WriteAllText(DataFiles.PathOf("pic.png"), "")];

        Assert.Equal([1, 1, 2, 3], changes.Select(change =>
        {
            change();
            Assert.True(Icon("pic"));
            return _web.Requests.Count;
        }));
    }

    [Fact]
    public void An_icon_id_that_is_no_plain_name_reaches_neither_path_nor_address()
    {
        Assert.All(new[] { "../pic", "/tmp/pic", "pic&x=1", ".", "" }, id => Assert.False(Icon(id)));
        Assert.Empty(_web.Requests);
    }

    [Fact]
    public void Only_configured_apps_are_launched_and_the_others_open_their_store_page()
    {
        Phone.Settings.Apps["com.known"] = Environment.ProcessPath!;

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
