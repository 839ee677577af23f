/*
 * Builds the object tree of the fishing scene, from the camera and the rod to the aquarium and the
 * canvases. The template method adds the scene component to a new object and calls build, which
 * fills the fields that the rest of the class takes as set, so it must finish before initialize
 * runs.
 */
using Brookmere.Game.World;

namespace Brookmere.Game;

public sealed partial class MainScene
{
    /// <summary>Where the angler's hands are: low on the right of the view.</summary>
    private static readonly Vector3 RIG_POSITION = new(0.17f, 2.02f, -1);

    [Template("Scenes/Main")]
    private static void template(SceneObject root) => new SceneObject(nameof(MainScene), root).Add<MainScene>().build(root);

    private void build(SceneObject root)
    {
        // The camera comes first because the blur is built on its object.
        m_mainCameraAnimator = MainSceneCameraAnimator.build(root, Landscape.Eye);
        m_mainSceneBlur.build(m_mainCameraAnimator.Object);
        m_mapParent = new SceneObject("Map", root);
        m_fishingRod = FishingRod.build(root, RIG_POSITION);
        m_wanderfishMgr = WanderFishManager.build(root);
        m_debugFish = DebugFish.build(root);

        m_successCameraPosition = new SceneObject("SuccessCamera", root) { LocalPosition = new(0, 3.4f, -1) };
        m_successCameraPosition.LocalEuler = new Vector3(4, 0, 0);
        // The hand is 5 in front of the success camera and 1.7 above it. The fish hangs from about
        // 4.7 down to 2.3, across the camera's height of 3.4, so the two positions must be changed
        // together.
        m_catchFishHandParent = new SceneObject("CatchFishHand", root) { LocalPosition = new(0, 5.1f, 4) };
        // Off to one side: the fail camera measures its fish by distances from x = 0.
        m_failFishCameraPosition = new SceneObject("FailFishCamera", root) { LocalPosition = new(50, 50, 0) };
        m_aquarium = new SceneObject("Aquarium", root) { Layer = (int)eKarnLayer.Aquarium };
        m_aquariumCameraPosition = new SceneObject("AquariumCamera", root) { LocalPosition = AquariumTank.Eye };

        Camera uiCamera = SceneRig.uiCamera(root);
        m_rainDropParent = SceneRig.canvas(root, "LensCanvas", uiCamera, sortOrder: -100);
        m_ui = UIMainScene.build(SceneRig.canvas(root, SceneRig.MAIN_CANVAS_TAG, uiCamera));
        SceneRig.canvas(root, SceneRig.MESSAGE_BOX_CANVAS_TAG, uiCamera, sortOrder: 100);
    }
}
