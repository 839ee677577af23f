/*
 * Covers the loading sequence across a scene change and the loading of resources through a
 * callback or directly. A container runs its items one after another while a loading screen is up,
 * and the screen's destruction marks the end. The shared trace records the order of the steps and
 * the moment the old scene is disposed.
 */
using Morv;

namespace Brookmere.Tests;

public class LoadingTests : EngineTest
{
    private sealed class Scenes : SceneManager<Scenes>;

    private sealed class Resources : ResourceManager<Resources>;

    private sealed class TracingScene(List<string> trace) : Scene
    {
        protected override void Dispose(bool disposing) => trace.Add("dispose");
    }

    private sealed class ChangeScene : LoadingItem
    {
        public override void run(Action<float>? callback) => Scenes.instance.asyncLoadScene("LoadingTests", callback);
    }

    private sealed class Container(UILoading screen) : LoadingContainer
    {
        protected override UILoading loadLoadingUI() => screen;
    }

    /// <summary>
    /// Registration happens once, before the first test, so the scene change and the resource tests
    /// can both find this template.
    /// </summary>
    static LoadingTests() => Assets.Register("Scenes/LoadingTests", () => new Template("LoadingTests", _ => { }));

    [Fact]
    public void TheScreenOutlivesTheSceneChangeAndRunsEachStepAfterTheLastHasEnded()
    {
        var trace = new List<string>();
        var canvas = new SceneObject("canvas") { Tag = UILoading.LOADING_CANVAS_TAG };
        // The canvas must survive the scene change, or the loading screen would be lost halfway
        // through the items.
        canvas.Add<DontDestroyObject>();
        var screen = new SceneObject("screen").Add<UILoading>();
        Scenes.instance.currentScene = new TracingScene(trace);
        var container = new Container(screen);
        container.add(new LoadingItemAction(() => trace.Add("before")));
        container.add(new ChangeScene());
        container.add(new LoadingItemAction(() => trace.Add($"in {Stage.SceneName}")));

        container.start();
        Driver.WaitUntil(() => !screen.Exists(), seconds: 1);

        // The old scene is disposed during the second item, and the third already sees the new
        // scene's name, so it waited for the change to finish.
        Assert.Equal(["before", "dispose", "in LoadingTests"], trace);
        Assert.True(Scenes.instance.isCurrentScene("LoadingTests"));
    }

    [Fact]
    public void AMissingResourceIsReportedAndItsCallerIsStillAnswered()
    {
        var answers = new List<Template?>();

        Resources.instance.loadAsync<Template>("Nowhere/Nothing", answers.Add);
        Resources.instance.loadAsync<Template>("Scenes/LoadingTests", answers.Add);
        Resources.instance.loadAsync<Template>("Scenes/LoadingTests", answers.Add);
        Driver.Step(2);

        // Each request gets its own answer in order, including null for the missing path and both
        // requests for the same template.
        Assert.Equal([null, "LoadingTests", "LoadingTests"], answers.Select(template => template?.Name));
        ExpectError("Failed loadObject(), Nowhere/Nothing is not found");
    }

    [Fact]
    public void AMissIsTriedAgainAndAnAssetCachedAsAnotherTypeIsNotReloaded()
    {
        // A miss is not remembered, so the load succeeds once the template is registered.
        Assert.Null(Resources.instance.getSprite("LoadingTests/Late"));
        Assets.Register("LoadingTests/Late", () => new Template("Late", _ => { }));

        Assert.Equal("Late", Resources.instance.load<Template>("LoadingTests/Late")?.Name);
        Assert.Null(Resources.instance.getSprite("LoadingTests/Late"));
        // The second getSprite finds a template under that path and returns null without another
        // attempt, so only the first miss was logged.
        Assert.Equal(1, Driver.TakeErrors("Failed loadObject(), LoadingTests/Late is not found"));
    }
}
