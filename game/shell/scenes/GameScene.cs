namespace Brookmere.Game;

/// <summary>The base of every scene of the game.</summary>
public class GameScene : Scene
{
    public override void initialize()
    {
        initGameUIManager();
        base.initialize();
        GameSceneManager.instance.currentScene = this;
    }

    protected virtual void initGameUIManager()
    {
        GameUIManager.instance.initialize(SceneRig.MAIN_CANVAS_TAG);
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing)
            return;

        GameObjectPoolManager.instance.Dispose();
        GameVibrationManager.instance.Dispose(this);
    }
}
