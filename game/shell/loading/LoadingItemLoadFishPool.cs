namespace Brookmere.Game;

/// <summary>Makes sure that a fish's model is ready.</summary>
public class LoadingItemLoadFishPool(int fishId) : LoadingItem
{
    private readonly int m_fishId = fishId;

    public override void run(Action<float>? callback)
    {
        GameObjectPoolManager.instance.createFishPool(m_fishId);
        callback?.Invoke(1);
    }
}
