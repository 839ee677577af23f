namespace Brookmere.Game;

/// <summary>The stage for a system's tracking question. This build never loads it.</summary>
public class AppTrackingTransparencyScene : GameScene
{
    [Template("Scenes/AppTrackingTransparency")]
    private static void template(SceneObject root) =>
        buildTitleScene<AppTrackingTransparencyScene, UIAppTrackingTransparencyScene>(root);
}
