using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>The way into the game, for every host: the window, the development commands and the tests.</summary>
public static class GameApp
{
    public const string FIRST_SCENE = "AppStartSelector";

    static GameApp() => Statics.OnReset(() => minimumLogLevel = Console.eLevel.Off);

    public static Console.eLevel minimumLogLevel { get; private set; }

    /// <summary>Call on a runtime that has been started, then step it.</summary>
    /// <param name="minimumLogLevel">Logged whatever the debug settings say, for hosts that watch for errors.</param>
    /// <param name="scene">Developers may begin in one of their test scenes.</param>
    public static void start(Console.eLevel minimumLogLevel = Console.eLevel.Off, string scene = FIRST_SCENE)
    {
        GameApp.minimumLogLevel = minimumLogLevel;
        Phone.Screens.Presenter = UIPhoneScreen.present;
        Stage.LoadScene(scene);
    }
}
