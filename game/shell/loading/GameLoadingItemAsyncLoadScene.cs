namespace Brookmere.Game;

/// <summary>Changes the scene, and is done when the new one stands.</summary>
public class GameLoadingItemAsyncLoadScene(string name, LoadSceneData? data) : LoadingItemLoadScene(name, data)
{
    public override void run(Action<float>? callback) => GameSceneManager.instance.asyncLoadScene(sceneName, callback, loadSceneData);
}
