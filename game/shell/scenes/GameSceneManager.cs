namespace Brookmere.Game;

public class GameSceneManager : SceneManager<GameSceneManager>
{
    /// <summary>Takes a player who has logged in to the main scene, behind the loading screen.</summary>
    public void startLoading(S2C_Login sc, bool isFirst)
    {
        var container = new GameLoadingContainer();
        container.add(new LoadingItemAction(() =>
        {
            if (isFirst)
                GameObjectPoolManager.instance.initialize();
        }));

        foreach (var slot in sc.aquarium.slots.getEnumerator())
        {
            if (slot.fishId > 0)
                container.add(new LoadingItemLoadFishPool(slot.fishId));
        }

        container.add(new GameLoadingItemAsyncLoadScene(nameof(eScene.Main), null));
        container.start();
    }
}
