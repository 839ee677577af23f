using System.Reflection;
using Brookmere.Platform;

namespace Brookmere.DevTools;

/// <summary>What the test scenes stand on in place of the game's start-up: the few managers they need, and their frame.</summary>
public sealed class TestScene : Component
{
    private const string FOLDER = "Scenes/";

    /// <summary>The scenes that this project holds.</summary>
    public static IEnumerable<string> names => typeof(TestScene).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.NonPublic))
        .SelectMany(method => method.GetCustomAttributes<TemplateAttribute>())
        .Where(template => template.Path.StartsWith(FOLDER, StringComparison.Ordinal))
        .Select(template => template.Path[FOLDER.Length..])
        .Order(StringComparer.Ordinal);

    // Not from the template: the options reach into the sound manager, which cannot be created while a scene is being built.
    protected override void OnCreate() => OptionManager.instance.initialize();

    public static void loadTables()
    {
        if (GameTableManager.instance.tableCount == 0)
            GameTableManager.instance.initialize(null);
    }

    /// <summary>Begins a scene's template: readies the managers and makes the object of the component under test.</summary>
    public static T begin<T>(SceneObject root) where T : Component, new()
    {
        loadTables();
        new SceneObject(nameof(TestScene), root).Add<TestScene>();
        if (Phone.Ranking is not TestRankingHost)
            Phone.Ranking = new TestRankingHost();
        return new SceneObject(typeof(T).Name, root).Add<T>();
    }

    /// <summary>A sheet that fills the screen.</summary>
    public static void page(SceneObject root, string title, string about, params SceneObject[] content) => canvas(root).add(
        backdrop(),
        Kit.column([Kit.note(about).fillWidth(), .. content]).skin(Skins.Window).fill(new Edges(Kit.GAP, 100, Kit.GAP, Kit.GAP))
            .pad(new Edges(32, 92, 32, 44)).align(Align.Top).add(Kit.ribbon(title).on(Align.Top, 0, -8)));

    /// <summary>A sheet as tall as its content, which is 840 wide.</summary>
    public static void dialog(SceneObject root, string title, string about, params SceneObject[] content) =>
        canvas(root).add(backdrop(), Kit.titledSheet(title, [Kit.note(about).fillWidth(), .. content]));

    /// <summary>A title above a 3D view and a sheet of controls at its foot. Returns the canvas.</summary>
    public static SceneObject overlay(SceneObject root, string title, string about, params SceneObject[] controls) =>
        canvas(root).add(
            Kit.ribbon(title).at(Align.Top, 0, -32),
            Kit.column([Kit.note(about).fillWidth(), .. controls]).skin(Skins.Window).pad(new Edges(40, 36, 40, 48))
                .fillWidth(Kit.GAP).at(Align.Bottom, 0, Kit.GAP));

    private static SceneObject backdrop() => Kit.node("Backdrop").skin(Kit.sprite("Kit/Deep")).fill();

    private static SceneObject canvas(SceneObject root) => SceneRig.canvas(root, SceneRig.MAIN_CANVAS_TAG, SceneRig.uiCamera(root));
}
