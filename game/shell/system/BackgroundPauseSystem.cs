namespace Brookmere.Game;

/// <summary>Pauses the main scene behind a message box when the game goes to the background.</summary>
public class BackgroundPauseSystem : QuorSingleton<BackgroundPauseSystem>
{
    private bool m_isTempIgnore;

    /// <summary>Set just before the game itself hands the screen to the system: the next change that would pause does not.</summary>
    public bool isTempIgnore
    {
        get => m_isTempIgnore;
        set
        {
            Console.trace("BackgroundPauseSystem temp ignore {0}", value);
            m_isTempIgnore = value;
        }
    }

    protected override void OnAppPause(bool pauseStatus)
    {
        Console.trace("BackgroundPauseSystem pauseStatus {0}", pauseStatus);
        if (!pauseStatus || GameAdsManager.instance.isShowing || !isPlaying())
            return;

        if (m_isTempIgnore)
        {
            isTempIgnore = false;
            return;
        }

        Console.trace("BackgroundPauseSystem show messagebox");
        GameTimeManager.instance.pause();
        GameUIManager.instance.openOkCenterMsgBox(eString.Information, eString.Pause, true, null);
    }

    private static bool isPlaying() =>
        GameSceneManager.instance.isCurrentScene(nameof(eScene.Main))
        && !GameTimeManager.instance.isPause
        && !GameUIManager.instance.isShowLoading;
}
