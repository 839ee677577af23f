namespace Brookmere.Game;

/// <summary>A bare scene that sends the game back to the intro to log in again, after its records were replaced.</summary>
public class RestartScene : GameScene
{
    public override void initialize()
    {
        base.initialize();
        loadIntroScene();
    }

    public void loadIntroScene() =>
        GameSceneManager.instance.loadScene(nameof(eScene.Intro), new LoadIntroSceneData { isRetry = true });

    [Template("Scenes/Restart")]
    private static void template(SceneObject root) => buildTitleScene<RestartScene, UIGameScene>(root);
}
