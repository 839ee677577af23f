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

    protected virtual void initGameUIManager() => GameUIManager.instance.initialize(SceneRig.MAIN_CANVAS_TAG);

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing)
            return;

        GameObjectPoolManager.instance.Dispose();
        GameVibrationManager.instance.Dispose(this);
    }

    /// <summary>Builds a scene that shows nothing of its own but the title picture.</summary>
    protected static void buildTitleScene<S, U>(SceneObject root) where S : GameScene, new() where U : UIGameScene, new()
    {
        var scene = new SceneObject(typeof(S).Name, root).Add<S>();
        var ui = SceneRig.sheet(SceneRig.titleCanvas(root), typeof(U).Name).Add<U>();
        ui.m_safeArea = SceneRig.sheet(ui.Object, "SafeArea");
        scene.m_ui = ui;
    }
}
