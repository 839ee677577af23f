namespace Morv;

/// <summary>What a scene change carries to the next scene.</summary>
public class LoadSceneData
{
    public bool isUnloadUnusedAssets = true;
}
