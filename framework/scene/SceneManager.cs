/*
 * Changes scenes through two routes that share one preparation: loadScene and asyncLoadScene store
 * the load data, then start a routine that disposes the old scene, shifts the scene names,
 * collects garbage and only then asks Stage for the new scene. The scene object is not created
 * here; it is null from the disposal until something assigns currentScene.
 */
namespace Morv;

/// <summary>Keeps the current scene object and changes scenes, disposing the old one first.</summary>
public abstract class SceneManager<T> : QuorSingleton<T> where T : SceneManager<T>, new()
{
    protected Scene? m_currentScene;
    protected LoadSceneData? m_loadData;
    private string m_prevSceneName = "";
    private string m_currentSceneName = "";

    public Scene? currentScene
    {
        set => m_currentScene = value;
    }

    public LoadSceneData? loadData => m_loadData;
    public string prevSceneName => m_prevSceneName;
    public string currentSceneName => m_currentSceneName;

    public virtual void initialize()
    {
    }

    /// <summary>
    /// Null means either that there is no scene at present or that the scene is of another type.
    /// </summary>
    public S? getCurrentScene<S>() where S : Scene => m_currentScene as S;

    public S? getCurrentUI<S>() where S : UIScene => m_currentScene?.getUI<S>();

    public bool isCurrentScene(string sceneName) => m_currentSceneName == sceneName;

    public void loadScene(string sceneName, LoadSceneData? loadData = null)
    {
        beginChange(sceneName, loadData);
        StartRoutine(coLoadScene(sceneName));
    }

    /// <param name="callback">Told the progress once a frame, and exactly one final 1.</param>
    public void asyncLoadScene(string sceneName, Action<float>? callback, LoadSceneData? _loadData = null)
    {
        beginChange(sceneName, _loadData);
        Console.assert(callback != null, "callback is null");
        StartRoutine(coAsyncLoadScene(sceneName, callback));
    }

    /// <summary>
    /// The names shift before the load begins, so isCurrentScene is already true for a scene still
    /// loading. With "A" current, a change to "B" leaves "A" as previous and "B" as current.
    /// </summary>
    public void setCurrencyScene(string sceneName)
    {
        disposeCurrentScene();
        m_prevSceneName = m_currentSceneName;
        m_currentSceneName = sceneName;
    }

    public void disposeCurrentScene()
    {
        m_currentScene?.Dispose();
        m_currentScene = null;
    }

    private void beginChange(string sceneName, LoadSceneData? data)
    {
        Console.assert(!string.IsNullOrEmpty(sceneName), "sceneName is invalid");
        Console.assert(m_currentScene != null, "m_currentScene is null");
        // Set before the routine starts, because coLoadScene reads it; a change without data
        // clears the data of the one before.
        m_loadData = data;
    }

    private IEnumerator<Wait> coLoadScene(string sceneName)
    {
        setCurrencyScene(sceneName);
        GarbageCollection.Collect();

        // The engine keeps its assets for good, so all there is to wait for is the end of what the old scene destroyed.
        if (m_loadData?.isUnloadUnusedAssets ?? true)
            yield return Wait.Frame;

        Stage.LoadScene(sceneName);
    }

    private IEnumerator<Wait> coAsyncLoadScene(string sceneName, Action<float>? callback)
    {
        setCurrencyScene(sceneName);
        GarbageCollection.Collect();
        yield return Wait.Frame;

        var load = Stage.LoadSceneAsync(sceneName);
        while (!load.IsDone)
        {
            // A progress of 1 is held back here, so that only the call after the loop reports it.
            if (load.Progress < 1)
                callback?.Invoke(load.Progress);
            yield return Wait.Frame;
        }

        callback?.Invoke(1);
    }
}
