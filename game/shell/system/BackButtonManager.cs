using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>Sends the back key to the top window or, with none open, to the scene's interface.</summary>
public class BackButtonManager : QuorSingleton<BackButtonManager>
{
    private const float READY_TIME = 0.5f;

    private readonly UpdateTimer m_readyTimer = new();
    private bool m_ready;

    /// <summary>Set while something must not be interrupted, such as a store purchase.</summary>
    public bool isBlock { get; set; }

    protected override void OnStart() => resetReady();

    protected override void OnUpdate()
    {
        if (!m_ready)
            m_ready = m_readyTimer.update(GameTimeManager.instance.unscaledDeltaTime);

        if (m_ready && Input.EscapePressed && !Phone.Screens.OwnsBackKey)
        {
            resetReady();
            back();
        }
    }

    public void resetReady()
    {
        m_ready = false;
        m_readyTimer.initialize(READY_TIME, false);
    }

    public void back()
    {
        try
        {
            if (!User.instance.tutorial.isCompleted || isBlock || GameUIManager.isNullInstance())
                return;

            if (GameUIManager.instance.getLastWindow<UIWindow>() is { } window)
                window.back();
            else if (!GameSceneManager.isNullInstance())
                GameSceneManager.instance.getCurrentUI<UIScene>()?.back();
        }
        catch (Exception e)
        {
            Console.exception(e);
        }
    }
}
