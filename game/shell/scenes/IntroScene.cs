namespace Brookmere.Game;

/// <summary>The start-up road: managers, sign-in, online services, version check, and last the login.</summary>
public class IntroScene : GameScene
{
    /// <summary>How long any one service may hold the start-up, in seconds.</summary>
    public const float SERVICE_PATIENCE = 5;

    public override void initialize()
    {
        base.initialize();
        if (isRetry())
            GameServerManager.instance.requestLogin(false);
        else
            setFirst();
    }

    public bool isRetry() => GameSceneManager.instance.loadData is LoadIntroSceneData { isRetry: true };

    public void setFrameRate() => new GameQualitySettings().isFixedFrame = true;

    public void checkPermission() => StartRoutine(coInitFirebase());

    /// <summary>A place to try a request by hand.</summary>
    public void requestTest()
    {
    }

    private void setFirst()
    {
        // WIRE NotificationPermissionChecker (morv does all of this file): check()
        ExceptionHandler.instance.initialize();
        GameServerManager.instance.initialize();
        GameMsgManager.instance.initialize(GameSettings.instance.msg.oneTimeProcessCount);
        // WIRE Formula: Formula.initialize();
        OptionManager.instance.initialize();
        StartRoutine(coInitFirebase());
    }

    private IEnumerator<Wait> coInitFirebase()
    {
        GameServerManager.instance.requestLogin(true);
        yield break;
    }

    [Template("Scenes/Intro")]
    private static void template(SceneObject root)
    {
        SceneRig.titleCanvas(root);
        new SceneObject(nameof(IntroScene), root).Add<IntroScene>();
    }
}
