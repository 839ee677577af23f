/*
 * Builds the main scene under a root: a UI camera shared by two canvases, the title backdrop on
 * the main one, and the MainScene component.
 */
namespace Brookmere.Game;

// WIRE MainScene: the fishing scene takes this file's place.
public class MainScene : GameScene
{
    [Template("Scenes/Main")]
    private static void template(SceneObject root)
    {
        var uiCamera = SceneRig.uiCamera(root);
        SceneRig.canvas(root, SceneRig.MAIN_CANVAS_TAG, uiCamera).add(SceneRig.titleBackdrop());
        SceneRig.canvas(root, SceneRig.MESSAGE_BOX_CANVAS_TAG, uiCamera, sortOrder: 100);
        new SceneObject(nameof(MainScene), root).Add<MainScene>();
    }
}
