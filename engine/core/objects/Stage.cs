/*
 * Holds the root objects, the components that await their creation hooks, the objects due for
 * destruction and the pending scene change. Build calls may nest, and the end of the outermost one
 * runs the waiting hooks. Destroy and load requests are only noted; DestroyDue and SwapSceneIfDue
 * carry them out later, so that nothing vanishes under the code that asked. A swap destroys the
 * roots that do not survive scenes, then instantiates the new template inside a build.
 */
namespace Brookmere.Engine;

/// <summary>All scene objects, and the changing of scenes. A scene is the template <c>Scenes/name</c>.</summary>
public static class Stage
{
    private const string SceneFolder = "Scenes/";

    internal static readonly List<SceneObject> RootList = [];
    private static readonly List<(SceneObject Target, double Due)> Doomed = [];
    private static readonly List<Component> Uncreated = [];
    /// <summary>
    /// The number of Build calls now open.
    /// </summary>
    private static int _buildDepth;
    private static SceneLoad? _pendingLoad;

    static Stage() => Statics.OnReset(() =>
    {
        RootList.Clear();
        Doomed.Clear();
        Uncreated.Clear();
        _pendingLoad = null;
        SceneName = "";
        ObjectCount = 0;
    });

    public static string SceneName { get; private set; } = "";
    public static IReadOnlyList<SceneObject> Roots => RootList;
    public static int ObjectCount { get; internal set; }

    public static IEnumerable<string> SceneNames => Assets.Paths(SceneFolder).Select(path => path[SceneFolder.Length..]);

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void LoadScene(string name) => Request(new SceneLoad(name, Clock.Frame));

    /// <summary>Replaces the scene at the end of the next frame, so that a loading screen gets drawn first.</summary>
    public static SceneLoad LoadSceneAsync(string name) => Request(new SceneLoad(name, Clock.Frame + 1));

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>
    /// The root's own flag is tested here because GetAllInChildren tests only the children below
    /// its starting object.
    /// </summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. RootList.Where(root => includeInactive || root.Active).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>The first active object with that tag.</summary>
    public static SceneObject? FindByTag(string tag) => FindByTag(RootList, tag);

    /// <summary>Holds back the creation hooks of everything made inside, until the outermost build is complete.</summary>
    public static void Build(Action build)
    {
        _buildDepth++;
        try
        {
            build();
        }
        finally
        {
            // In a finally block because a build that throws must still lower the depth, or no
            // later build would reach 0 and run hooks. Components attached before the exception
            // get their hooks too.
            if (--_buildDepth == 0)
                RunCreationHooks();
        }
    }

    /// <inheritdoc cref="Build(Action)"/>
    public static T Build<T>(Func<T> build)
    {
        T result = default!;
        Build(() => { result = build(); });
        return result;
    }

    internal static void QueueCreation(Component component) => Uncreated.Add(component);

    internal static void ScheduleDestroy(SceneObject target, float delay) => Doomed.Add((target, Clock.ExactTime + delay));

    internal static void DestroyDue()
    {
        var kept = 0;
        // Compacts the list in place: at time 10, due times 5, 20 and 7 leave 20 at index 0 and
        // cut the other two slots. Count is read anew each time, so an object that a hook dooms
        // without delay goes in this same pass.
        for (var i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].Due <= Clock.ExactTime)
                Doomed[i].Target.DestroyNow();
            else
                Doomed[kept++] = Doomed[i];
        }
        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }

    internal static void DestroyRoots(bool survivorsToo)
    {
        // Iterates over a copy, since DestroyNow takes the root out of RootList.
        foreach (var root in RootList.ToArray())
            if (survivorsToo || !root.SurvivesScenes)
                root.DestroyNow();
    }

    internal static void SwapSceneIfDue()
    {
        // A request made in frame 100 is due in 100 from LoadScene and in 101 from LoadSceneAsync.
        if (_pendingLoad is { } load && Clock.Frame >= load.DueFrame)
            SwapScene(load);
    }

    // The later request wins, and whoever waits for the earlier one must not wait for ever.
    private static SceneLoad Request(SceneLoad load)
    {
        _pendingLoad?.IsDone = true;
        return _pendingLoad = load;
    }

    private static void SwapScene(SceneLoad load)
    {
        // Cleared before any hook can run, so that a scene requested during the swap stays
        // pending.
        _pendingLoad = null;
        // Set before the template is looked up, so a missing scene releases its waiters too; the
        // current scene then stays.
        load.IsDone = true;
        if (Assets.Load<Template>(SceneFolder + load.Name) is not { } template)
        {
            Log.Error($"There is no scene named '{load.Name}'.");
            return;
        }

        DestroyRoots(survivorsToo: false);
        SceneName = load.Name;
        Log.Guard(() => Build(() =>
        {
            var holder = template.Instantiate();
            // The children become roots with their local poses unchanged, so the holder's own pose
            // has no effect on them. A holder that has components stays as a root itself.
            foreach (var child in holder.Children.ToArray())
                child.SetParent(null, keepWorldPose: false);
            if (holder.Components.Count == 0)
                holder.DestroyNow();
        }));
    }

    private static void RunCreationHooks()
    {
        // Emptied before the hooks run: a component added by a hook queues and completes its own
        // batch, and none is created twice.
        var batch = Uncreated.ToArray();
        Uncreated.Clear();
        foreach (var component in batch)
            component.Create();
        // A separate loop, so that the whole batch is created before any liveness is refreshed.
        foreach (var component in batch)
            component.RefreshLiveness();
    }

    private static SceneObject? FindByTag(IReadOnlyList<SceneObject> objects, string tag)
    {
        // An inactive object hides its whole subtree, and a parent is tested before its children.
        for (var i = 0; i < objects.Count; i++)
            if (objects[i].Active && (objects[i].Tag == tag ? objects[i] : FindByTag(objects[i].Children, tag)) is { } found)
                return found;
        return null;
    }
}
