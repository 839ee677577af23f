/*
 * Creates pools from resource paths and finds them again by resource names, both looked up in the
 * game's tables from an id. The standing pools are made together in initialize, with sizes from
 * the settings. Fish model pools are made on demand, either at once or in the background, and
 * share one pair of sizes. Popping can give null, which callers have to handle.
 */
namespace Brookmere.Game;

/// <summary>The game's pools, by resource id: standing ones for effects and icons, and one for each fish model in use.</summary>
public partial class GameObjectPoolManager : ObjectPoolManager<GameObjectPoolManager, GameObjectPool>
{
    private static GameTableManager tables => GameTableManager.instance;
    private static GameSettings.Pool settings => GameSettings.instance.pool;

    /// <summary>
    /// The standing pools are created here, so this has to run before an effect or icon is popped
    /// from them.
    /// </summary>
    public override void initialize()
    {
        base.initialize();
        createPool(eResource.UIItemIcon, settings.itemIcon, isUi: true);
        createPool(eResource.WaterSplashed, settings.waterSplashed, isUi: false);
        createPool(eResource.WaterMove, settings.waterMove, isUi: false);
        createPool(eResource.Eff_MapBrick, settings.mapBrick, isUi: true);
        createPool(eResource.CastingEffect, settings.castingEffect, isUi: false);
        createPool(eResource.LandingWaterSplash, settings.landingWaterSplash, isUi: false);
        createPool(eResource.UILandingFlashEffect, settings.landingFlash, isUi: true);
        createPool(eResource.WaterWaveEffect, settings.waterWave, isUi: false);
        createPool(eResource.WaterExploreEffect, settings.waterExplore, isUi: false);
        createPool(eResource.UIFireCrackerEffect, settings.fireCracker, isUi: true);
        createPool(eResource.UIHandCursor, settings.handCursor, isUi: true);
        createPool(eResource.UIFightPointer, settings.fightPointer, isUi: true);
        createPool(eResource.UITouchFeedback, settings.touchFeedback, isUi: true);
    }

    public void createPool(eResource resourceId, GameSettings.Pool.Data poolData, bool isUi) =>
        createPool(resourceId, poolData.initCount, poolData.maxCount, isUi);

    public void createPool(eResource resourceId, int initCount, int maxCount, bool isUi)
    {
        // Loaded synchronously, unlike a fish model's pool, which may be asked for with isAsync.
        createPool(tables.getResourcePath((int)resourceId), initCount, maxCount, isUi, isAsync: false);
    }

    public T? pop<T>(eResource resourceId) where T : Component
    {
        Console.assert(resourceId != eResource.None, "resource id is none");
        return pop<T>(tables.getResourceName((int)resourceId));
    }

    public GameParticlePool? popParticle(eResource resourceId, Vector3 position, ParticlePool.ePlay playStatus)
    {
        // The particle is placed and started only if the pop gave one; otherwise the caller gets
        // null and nothing plays.
        var particle = pop<GameParticlePool>(resourceId);
        particle?.play(position, playStatus);
        return particle;
    }

    /// <summary>On return the fish's model can be popped, even if a wandering fish had only begun to load it.</summary>
    public void createFishPool(int fishId)
    {
        // Three different ids are involved: the fish's row gives the model id, and the model's row
        // gives the prefab id that names the pool. If either row is missing, no pool is made.
        Console.assert(fishId > 0, "invalid modelId {0}", fishId);
        if (tables.getRow<FishRow>(eTable.Fish, fishId) is not { } fish)
            return;
        if (tables.getRow<FishModelRow>(eTable.FishModel, fish.modelId) is not { } model)
            return;

        createFishModelPool(model.prefabId, isAsync: false);
        // The call above does nothing when the pool exists, even if it is still loading in the
        // background. Finishing the load here is what makes the model ready on return.
        getPool(tables.getResourceName(model.prefabId))?.finishLoading();
    }

    public void createFishModelPool(int resourceId, bool isAsync)
    {
        Console.assert(resourceId > 0, "invalid resource id {0}", resourceId);
        string poolName = tables.getResourceName(resourceId);
        // An empty name means that the table gave none for the id, so there is nothing to create.
        // The check for an existing pool lets callers ask for the same model repeatedly, as when
        // two slots hold the same fish.
        if (poolName.Length > 0 && !existPool(poolName))
            createPool(tables.getResourcePath(resourceId), settings.fishModel.initCount, settings.fishModel.maxCount, false, isAsync);
    }

}
