namespace Brookmere.Game;

/// <summary>Changes the scene without waiting for the new one.</summary>
public class GameLoadingItemLoadScene(string name, LoadSceneData? data) : LoadingItemLoadScene(name, data)
{
    public override void run(Action<float>? callback)
    {
        GameSceneManager.instance.loadScene(sceneName, loadSceneData);
        callback?.Invoke(1);
    }
}
