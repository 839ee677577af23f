namespace Brookmere.Game;

/// <summary>The first scene: it learns the device's language, loads the tables in it and moves on to the intro.</summary>
public partial class AppStartSelectorScene : Component
{
    private LocalePlugin m_localePlugin = null!;
    private SceneObject m_failurePanel = null!;
    private Label m_failure = null!;

    protected override void OnStart() => guard(() => m_localePlugin.initialize(() => guard(start)));

    private static void start()
    {
        // The other settings are first needed later, where their damage would pass for a crash.
        _ = (ServerSettings.instance, BuildSettings.instance);
        DebugSettings.instance.applyToGame();
        Console.level = Math.Max(Console.level, (int)GameApp.minimumLogLevel);
        GameTableManager.instance.initialize(null);

        var quality = new GameQualitySettings();
        if (quality.hasKey())
            quality.restore();

        GameSoundManager.instance.playBgm(eBgmId.Loading);
        GameSoundManager.instance.prepareClips();
        Stage.LoadScene(nameof(eScene.Intro));
    }

    /// <summary>There are no message boxes yet, and the string table may be the very file that is damaged.</summary>
    private void guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Console.exception(e);
            m_failure.Text = $"Brookmere cannot read its own files. Please install it again; your save is safe.\n\n{e.Message}";
            m_failurePanel.Active = true;
        }
    }
}
