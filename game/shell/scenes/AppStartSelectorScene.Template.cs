namespace Brookmere.Game;

public partial class AppStartSelectorScene
{
    [Template("Scenes/" + GameApp.FIRST_SCENE)]
    private static void template(SceneObject root)
    {
        // These four stay for the whole run.
        new SceneObject(nameof(GameSoundManager), root).Add<GameSoundManager>();
        new SceneObject(nameof(BackButtonManager), root).Add<BackButtonManager>();
        new SceneObject(nameof(BackgroundPauseSystem), root).Add<BackgroundPauseSystem>();
        SceneRig.canvas(root, UILoading.LOADING_CANVAS_TAG, camera: null).Add<DontDestroyObject>();

        var self = new SceneObject(nameof(AppStartSelectorScene), root).Add<AppStartSelectorScene>();
        self.m_localePlugin = self.Object.Add<LocalePlugin>();

        var failure = SceneRig.sheet(SceneRig.titleCanvas(root), "Failure");
        failure.Active = false;
        failure.Add<Image>(image => image.Color = Color.Hex("0F3B4A").WithAlpha(0.85f));
        self.m_failure = new SceneObject("Text", failure).Add<Label>(label => label.Style = new() { Size = 48, Wrap = true });
        self.m_failure.Object.Rect.Stretch(96);
    }
}
