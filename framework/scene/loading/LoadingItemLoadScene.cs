namespace Morv;

/// <summary>The base of the steps that change the scene.</summary>
public class LoadingItemLoadScene(string sceneName, LoadSceneData? loadSceneData) : LoadingItem
{
    private readonly string m_sceneName = sceneName;
    private readonly LoadSceneData? m_loadSceneData = loadSceneData;

    public string sceneName => m_sceneName;
    public LoadSceneData? loadSceneData => m_loadSceneData;
}
