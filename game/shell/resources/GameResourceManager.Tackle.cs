/*
 * Builds the fishing tackle and the fish from table rows. The parts hang from one another, so the
 * order matters: the rod first, then its grip and line, and the reel once there is a grip. Rod,
 * reel and line take their damage from the row of their level and their looks from the item's row.
 * The fish is handed over through a callback instead, since its model may still be loading.
 */
namespace Brookmere.Game;

// The builders return null when a row or a template is missing, which has been reported by then.
public partial class GameResourceManager
{
    public Rod? loadRod(SceneObject parent, int rodId, int rodLevel)
    {
        Console.assert(parent != null, "parent is null");
        Console.assert(rodId > 0, "invalid rodId {0}", rodId);
        // The pattern needs both rows, so a known rod with an unknown level also gives null.
        if (tables.getRodRowData(rodId, rodLevel) is not { item: { } row, upgrade: { } upgrade })
            return null;

        var rod = instantateTackle<Rod>(row.prefabId, parent);
        rod?.initialize(upgrade.damage, row.textureId);
        return rod;
    }

    /// <summary>
    /// Takes the id of the rod, not of a grip: the rod's row names the grip that belongs to it. A
    /// grip has no level, so there is no damage to pass on.
    /// </summary>
    public Grip? loadGrip(Rod rod, int rodId)
    {
        Console.assert(rod != null, "rod is null");
        Console.assert(rodId > 0, "invalid rodId {0}", rodId);
        if (rod == null || tables.getRow<RodRow>(eTable.Rod, rodId) is not { } rodRow)
            return null;
        if (tables.getRow<GripRow>(eTable.Grip, rodRow.gripId) is not { } row)
            return null;

        var grip = instantateTackle<Grip>(row.prefabId, rod.gripDummy);
        grip?.initialize(row.textureId);
        return grip;
    }

    public Reel? loadReel(Grip grip, int reelId, int reelLevel)
    {
        Console.assert(grip != null, "grip is null");
        Console.assert(reelId > 0, "invalid reelId {0}", reelId);
        Console.assert(reelLevel > 0, "invalid reelLevel {0}", reelLevel);
        if (grip == null || tables.getReelRowData(reelId, reelLevel) is not { item: { } row, upgrade: { } upgrade })
            return null;

        // The reel's own row says which of the grip's mounting points it goes to, so the grip must
        // be built first.
        var reel = instantateTackle<Reel>(row.prefabId, grip.getReelDummy(row.reelPosition));
        reel?.initialize(upgrade.damage, row.textureId);
        return reel;
    }

    public FishLine? loadFishLine(Rod rod, SceneObject castingPosition, int fishLineId, int fishLineLevel)
    {
        Console.assert(rod != null, "rod is null");
        Console.assert(castingPosition != null, "castingPosition is null");
        Console.assert(fishLineId > 0, "invalid fishLineId {0}", fishLineId);
        Console.assert(fishLineLevel > 0, "invalid fishLineLevel {0}", fishLineLevel);
        if (rod == null || castingPosition == null)
            return null;
        if (tables.getFishLineRowData(fishLineId, fishLineLevel) is not { item: { } row, upgrade: { } upgrade })
            return null;

        // Created directly and not through instantateTackle, so this method does not move the line
        // to the FishingRod layer.
        var line = instantate<FishLine>(eResource.FishLine, rod.fishLineDummy);
        line?.initialize(rod, upgrade.damage, castingPosition, row.color);
        return line;
    }

    /// <summary>
    /// The callback is called only on success. With a missing rod, row, template or model it is not
    /// called at all, so a caller must not wait for it without another way out.
    /// </summary>
    public void loadFish(int fishId, FishingRod rod, float maxFishLine, float maxFishMoveDistance, Action<Fish> callback)
    {
        Console.assert(fishId > 0, "invalid fishId {0}", fishId);
        Console.assert(rod != null, "rod is null");
        Console.assert(maxFishLine > 0, "invalid maxFishLine {0}", maxFishLine);
        Console.assert(callback != null, "callback is null");

        var row = tables.getRow<FishRow>(eTable.Fish, fishId);
        Console.trace("load fishRow, isLoaded {0}", row != null);
        // The fish object is created last in this condition, so a missing rod or row leaves no
        // object behind.
        if (rod == null || row == null || instantate<Fish>(eResource.Fish) is not { } fish)
            return;

        // The answer may come in a later frame, and until then the fish exists without a model and
        // uninitialized.
        GameObjectPoolManager.instance.popFish(row.modelId, (model, scale) =>
        {
            Console.assert(model != null, "Failed popFish, fish model id {0}", row.modelId);
            if (model == null)
            {
                // Without a model the fish object would stay in the scene with nobody holding it.
                fish.Object.Destroy();
                return;
            }

            // The fish becomes the parent of the pooled model, and it is attached before
            // initialize receives it.
            KarnHelper.setParent(fish.Object, model.Object);
            fish.initialize(model, rod, row.hp, maxFishLine, row.provocation, maxFishMoveDistance, scale, row.spawnMin);
            callback?.Invoke(fish);
        });
    }

    /// <summary>
    /// Creates a part under its parent and puts it on the layer that cameras use to pick out the
    /// tackle. Null passes through when the part could not be created.
    /// </summary>
    private R? instantateTackle<R>(int resourceId, SceneObject? parent) where R : Component
    {
        var part = instantate<R>(resourceId, parent);
        if (part != null)
            KarnHelper.setLayer(part.Object, (int)eKarnLayer.FishingRod);
        return part;
    }
}
