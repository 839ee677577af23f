/*
 * Builds the first scene: the long-lived managers, the loading canvas, and the scene's own
 * component with its locale plugin and failure text. It fills the fields that OnStart and guard
 * use.
 */
namespace Brookmere.Game;

public partial class AppStartSelectorScene
{
    [Template("Scenes/" + GameApp.FIRST_SCENE)]
    private static void template(SceneObject root)
    {
        // These five stay for the whole run.
        new SceneObject(nameof(GameSoundManager), root).Add<GameSoundManager>();
        new SceneObject(nameof(BackButtonManager), root).Add<BackButtonManager>();
        new SceneObject(nameof(BackgroundPauseSystem), root).Add<BackgroundPauseSystem>();
        new SceneObject(nameof(StorageNotices), root).Add<StorageNotices>();
        // The loading canvas has no camera, and it is the one object here that is given a
        // DontDestroyObject.
        SceneRig.canvas(root, UILoading.LOADING_CANVAS_TAG, camera: null).Add<DontDestroyObject>();

        var self = new SceneObject(nameof(AppStartSelectorScene), root).Add<AppStartSelectorScene>();
        self.m_localePlugin = self.Object.Add<LocalePlugin>();

        // The panel starts hidden with an empty text; guard fills in the text and shows it when a
        // start-up step throws.
        SceneRig.titleCanvas(root).add(Kit.sheet(Palette.Dim).hidden().bind(out self.m_failurePanel).add(
            Kit.outlined("", 48).wrap().fill(96).bind(out self.m_failure)));
    }
}
