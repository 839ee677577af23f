namespace Brookmere.Game;

public partial class GameObjectPoolManager
{
    /// <param name="callback">Given the model, or null, and its table scale: at once, or when its pool has loaded.</param>
    public void popFish(int modelId, Action<FishModel?, float> callback)
    {
        Console.assert(modelId > 0, "invalid modelId {0}", modelId);
        Console.assert(callback != null, "callback is null");
        if (callback == null)
            return;

        if (tables.getRow<FishModelRow>(eTable.FishModel, modelId) is { } row)
            StartRoutine(coPopFish(tables.getResourceName(row.prefabId), row.scale, callback));
        else
            callback(null, 1);
    }

    private IEnumerator<Wait> coPopFish(string poolName, float scale, Action<FishModel?, float> callback)
    {
        while (isAsyncLoading(poolName))
            yield return Wait.Frame;

        callback(pop<FishModel>(poolName), scale);
    }
}
