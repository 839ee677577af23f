namespace Brookmere.DevTools;

/// <summary>A landed fish on its hand line.</summary>
public sealed class TestVerletLine : Component
{
    private CatchFishLine m_hand = null!;
    private Fish m_fish = null!;
    private FishModel m_fishModel = null!;
    private FishingRod m_fishingRod = null!;

    // The fish looks for the main camera, which goes live after the creation hooks.
    protected override void OnStart()
    {
        m_fish.initialize(
            m_fishModel, m_fishingRod, hp: 1, maxFishLineLength: 1, provocation: 1, maxFishMoveDistance: 1, scale: 1, spawnMin: 0);
        m_hand.initialize(m_fish, new Color(1, 0, 0));
    }

    [Template("Scenes/TestVerletLine")]
    private static void template(SceneObject root)
    {
        var self = TestScene.begin<TestVerletLine>(root);
        GameObjectPoolManager.instance.createPool(eResource.WaterSplashed, GameSettings.instance.pool.waterSplashed, isUi: false);
        var resources = GameResourceManager.instance;
        var handParent = new SceneObject("HandParent", root) { LocalPosition = new(0, 5.5f, 4) };
        self.m_hand = resources.instantate<CatchFishLine>(eResource.CatchFishLine, handParent)!;
        self.m_fish = resources.instantate<Fish>(eResource.Fish, root)!;
        self.m_fishModel = TestProps.fish(self.m_fish.Object, "LargemouthBass");
        self.m_fishingRod = FishingRod.build(root, Vector3.Zero);
        TestProps.camera(root, new(0, 3.6f, -2), new(0, 3.2f, 4));
        TestProps.floor(root, 0);
        TestScene.overlay(root, "Hand line", "The catch hangs by its mouth, as on the result screen.",
            Kit.primary("Struggle", () => self.m_hand.setFishStruggle(isTorque: true)));
    }
}
