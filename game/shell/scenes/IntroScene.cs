/*
 * Leads from the title picture to the login request. A retry asks for the login straight away,
 * while a first start initializes the managers and then runs a chain: coSignIn, coInitFirebase,
 * checkVersion, login. The waits for services in that chain are limited, so a silent service
 * delays the start but does not stop it.
 */
using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>The start-up road: managers, sign-in, online services, version check, and last the login.</summary>
public class IntroScene : GameScene
{
    /// <summary>How long any one service may hold the start-up, in seconds.</summary>
    private const float SERVICE_PATIENCE = 5;

    public override void initialize()
    {
        // Sets up the UI manager and the current scene before either road begins; the version
        // check may open a message box through that UI manager.
        base.initialize();
        if (isRetry())
            GameServerManager.instance.requestLogin(false);
        else
            setFirst();
    }

    /// <summary>
    /// False when there is no load data or it is of another type, so an ordinary start needs none.
    /// </summary>
    public bool isRetry() => GameSceneManager.instance.loadData is LoadIntroSceneData { isRetry: true };

    public void setFrameRate() => new GameQualitySettings().isFixedFrame = true;

    /// <summary>
    /// Enters the chain at its second link, and so also runs the version check and the login.
    /// Calling it beside a running coSignIn would request the login twice.
    /// </summary>
    public void checkPermission() => StartRoutine(coInitFirebase());

    /// <summary>A place to try a request by hand.</summary>
    public void requestTest()
    {
    }

    private void setFirst()
    {
        // Nothing is needed to keep the display awake: the window does so for as long as it is open.
        NotificationPermissionChecker.check();
        ExceptionHandler.instance.initialize();
        GameServerManager.instance.initialize();
        GameMsgManager.instance.initialize(GameSettings.instance.msg.oneTimeProcessCount);
        GameSocialManager.instance.initialize();
        GameNotificationManager.instance.initialize();
        InAppManager.instance.initialize();
        Formula.initialize();
        OptionManager.instance.initialize();
        // Started last, because the chain uses managers initialized above, beginning with
        // GameSocialManager.
        StartRoutine(coSignIn());
    }

    private IEnumerator<Wait> coSignIn()
    {
        // The game is just as playable signed out, so the result does not matter.
        bool isAnswered = false;
        // The callback sets a captured local that the wait polls. An answer that comes after the
        // wait has ended still sets it, without effect.
        loginGpgsGameCenter(_ => isAnswered = true);
        yield return Wait.For(coWaitForService(() => isAnswered));
        yield return Wait.For(coInitFirebase());
    }

    private static void loginGpgsGameCenter(Action<bool> callback)
    {
        var social = GameSocialManager.instance;
        // Answers at once if the player is signed in already or has the setting at 0. The setting
        // counts as 1 while it is unset, so a new player is asked. True here therefore does not
        // prove a sign-in.
        if (social.isLoggedInGpgsGameCenter() || PlayerPrefsManager.instance.getInt(ePlayerPrefKey.AllowSocialLogin, 1) == 0)
            callback(true);
        else
            social.loginGpgsGameCenter(SocialPlatform.ePlatform.Google, callback);
    }

    private IEnumerator<Wait> coInitFirebase()
    {
        FirebaseAnalytics.initialize();
        yield return Wait.For(coWaitForService(() => FirebaseAnalytics.isInitialized));
        // Reached when analytics is ready or when the wait ran out, so it must not rely on
        // analytics being initialized.
        FirebaseDatabaseManager.instance.initialize();
        checkVersion();
    }

    private static IEnumerator<Wait> coWaitForService(Func<bool> isReady)
    {
        // Counts unscaled time, so a slowed or paused game does not stretch the wait. With frames
        // of 0.5 seconds it gives up after 10 of them, and a service that is ready already costs
        // no frame. Sign-in and analytics wait one after the other, so together they can take
        // about 10 seconds.
        for (float waited = 0; waited < SERVICE_PATIENCE && !isReady(); waited += Clock.UnscaledDelta)
            yield return Wait.Frame;
    }

    private void checkVersion()
    {
        // Without a checker the version stays unknown, and the login goes ahead rather than
        // blocking the player.
        if (GameResourceManager.instance.instantate<AndroidVersionChecker>(eResource.AndroidVersionChecker, Object) is not { } checker)
        {
            login();
            return;
        }

        var settings = GameSettings.instance.versionCheck;
        checker.check(settings.checkCount, settings.timeOut, (needUpdate, playStoreVersion) =>
        {
            Console.trace("playStoreVersion {0}", playStoreVersion);
            checker.Object.Destroy();
            // The update is offered, not forced: login is one of the two answers. Choosing the
            // store makes no login request here.
            if (needUpdate)
                GameUIManager.instance.openOkCancelMsgBox(eString.UpdateTitle, eString.UpdateBody, false, false, openStore, login);
            else
                login();
        });
    }

    private static void openStore() => ApplicationHelper.openMarket(Phone.Device.AppId);

    /// <summary>
    /// Passes true, where the retry in initialize passes false.
    /// </summary>
    private static void login() => GameServerManager.instance.requestLogin(isFirst: true);

    [Template("Scenes/Intro")]
    private static void template(SceneObject root) => buildTitleScene<IntroScene, UIIntroScene>(root);
}
