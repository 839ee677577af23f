namespace Brookmere.Game;

/// <summary>Pauses the main scene behind a message box when the game goes to the background.</summary>
public class BackgroundPauseSystem : QuorSingleton<BackgroundPauseSystem>
{
    private bool m_isTempIgnore;
    private bool m_isTempIgnoreInMain;

    /// <summary>Set just before the game itself hands the screen to the system: the next change that would pause does not.</summary>
    public bool isTempIgnore
    {
        get => m_isTempIgnore;
        set
        {
            Console.trace("BackgroundPauseSystem temp ignore {0}", value);
            m_isTempIgnore = value;
            m_isTempIgnoreInMain = value && isMainScene();
        }
    }

    protected override void OnAppPause(bool pauseStatus)
    {
        Console.trace("BackgroundPauseSystem pauseStatus {0}", pauseStatus);
        if (!pauseStatus)
            return;

        // The first trip after the hand-over is the hand-over's own, and uses the flag up even where it would not pause. A flag
        // from another scene belongs to a trip that is over, and must not cost the player the pause box in a fight.
        bool isHandedOver = m_isTempIgnoreInMain;
        if (m_isTempIgnore)
            isTempIgnore = false;
        if (GameAdsManager.instance.isShowing || !isPlaying() || isHandedOver)
            return;

        Console.trace("BackgroundPauseSystem show messagebox");
        GameTimeManager.instance.pause();
        GameUIManager.instance.openOkCenterMsgBox(eString.Information, eString.Pause, true, null);
    }

    private static bool isMainScene() => GameSceneManager.instance.isCurrentScene(nameof(eScene.Main));

    private static bool isPlaying() =>
        isMainScene() && !GameTimeManager.instance.isPause && !GameUIManager.instance.isShowLoading;
}
