/*
 * Creates the configured number of WanderFish under its own object, gives them species for a map,
 * and relays idle, runAway and updates to them. The two dummies made in build serve as data: their
 * local offsets give the wander radius and the lowest y. Call initialize before loadFishModels,
 * which only fills fish that already exist.
 */
namespace Brookmere.Game;

/// <summary>Owns the few fish that swim about before the player while nothing is hooked.</summary>
public sealed class WanderFishManager : Component
{
    private SceneObject m_radiusDummy = null!;
    private SceneObject m_depthDummy = null!;
    private readonly List<WanderFish> m_fishes = [];
    private float m_radius;

    public float radius => m_radius;

    /// <summary>In the open water left of the rod, and larger than life, so that the species can be told apart.</summary>
    public static WanderFishManager build(SceneObject parent) => new SceneObject("WanderFishes", parent).Add<WanderFishManager>(self =>
    {
        self.Object.LocalPosition = new Vector3(-0.45f, -0.3f, 7.4f);
        self.Object.LocalScale = new Vector3(1.3f);
        self.m_radiusDummy = new SceneObject("Radius", self.Object) { LocalPosition = new(1.7f, 0, 0) };
        self.m_depthDummy = new SceneObject("Depth", self.Object) { LocalPosition = new(0, -0.25f, 0) };
    });

    public void initialize()
    {
        m_radiusDummy.Active = m_depthDummy.Active = false;
        // Read before the fish are created, since they draw their positions from it when they
        // start to wander.
        m_radius = m_radiusDummy.LocalPosition.Length();
        initWanderFishObject();
    }

    public void initWanderFishObject()
    {
        // Disposes of the earlier fish, so a repeated call replaces them. The new ones have no
        // model until loadFishModels runs.
        clearFishes();
        for (int i = 0; i < GameSettings.instance.wanderFish.maxFishCount; i++)
        {
            var fish = new SceneObject(nameof(WanderFish), Object).Add<WanderFish>();
            fish.initialize(this);
            m_fishes.Add(fish);
        }
    }

    /// <summary>Fish for which the map has no species keep the one they had.</summary>
    public void loadFishModels(int mapId, Action callback)
    {
        Console.assert(callback != null, "callback is null");
        var debug = DebugSettings.instance;
        // The debug list is copied because the shuffle below reorders the list it is given.
        List<int> modelIds = debug.isDebug && debug.wanderFish.fishIds.Count > 0
            ? [.. debug.wanderFish.fishIds]
            : GameTableManager.instance.getTable<FishModelTable>(eTable.FishModel).getWanderIds(mapId) ?? [];

        SystemHelper.shuffle(modelIds);
        // Zip stops at the shorter list: with five ids and three fish, the shuffle decides which
        // three species appear.
        foreach (var (fish, modelId) in m_fishes.Zip(modelIds))
            fish.loadFishModel(modelId);
        // Runs once the loads are requested; models may still be on their way.
        callback?.Invoke();
    }

    public void idle() => m_fishes.ForEach(static fish => fish.wander());

    public void runAway() => m_fishes.ForEach(static fish => fish.runAway());

    public float getDepth() => Rng.Range(0, m_depthDummy.LocalPosition.Y);

    protected override void OnUpdate()
    {
        foreach (var fish in m_fishes)
            fish.update();
    }

    private void clearFishes()
    {
        m_fishes.ForEach(static fish => fish.Dispose());
        m_fishes.Clear();
    }
}
