namespace Brookmere.Game;

/// <summary>The first state: it lasts until the scene is set up and the daily bonus has been asked for.</summary>
public sealed class MainSceneLoginCase(MainScene scene, StateMachine machine) : MainSceneStateCase(scene, machine)
{
    private UiGroup? m_loginCanvasGroup;

    public override void begin(params object[] args) => checkTutorial();

    public void destroyLogin()
    {
        m_loginCanvasGroup?.Object.Destroy();
        m_loginCanvasGroup = null;
    }

    private static void checkTutorial()
    {
        if (User.instance.tutorial.isCompleted)
        {
            GameServerManager.instance.requestDailyBonusStatus(() => post(new FishingStateMsg(eFishingState.Idle)));
            return;
        }

        post(new UIBLockMsg(true));
        post(new FishingStateMsg(eFishingState.Idle));
    }
}
