using System.Runtime.InteropServices;
using Brookmere.Platform;

namespace Brookmere.Desktop;

/// <summary>One run of the game in its window, from opening the save to the last flush.</summary>
internal static class GameHost
{
    private static readonly TimeSpan BackgroundNap = TimeSpan.FromMilliseconds(250);

    /// <exception cref="StoreException">The data folder or the save cannot be used.</exception>
    /// <exception cref="DisplayException">There is no display or no OpenGL 3.3.</exception>
    public static void Run(string dataDir, WindowSize? size, string scene)
    {
        using PosixSignalRegistration terminate = QuitOn(PosixSignal.SIGTERM), interrupt = QuitOn(PosixSignal.SIGINT);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Exception((Exception)crash.ExceptionObject);
        TaskScheduler.UnobservedTaskException += (_, lost) => Log.Exception(lost.Exception);

        Runtime.Start(new RuntimeOptions { DataDir = dataDir });
        GameWindow? window = null;
        try
        {
            window = new GameWindow(size);
            Phone.Connect(new DesktopHost(url => SDL.SDL3.SDL_OpenURL(url), SystemLocale.Read()));
            using var audio = new AudioOutput();
            Game.GameApp.start(scene: scene);
            Loop(window, audio);
        }
        catch (Exception crash) when (crash is not DisplayException)
        {
            // The log closes with the runtime, so no handler further out could write to it.
            Log.Exception(crash);
            throw;
        }
        finally
        {
            // The save comes first: a driver that crashes while closing must not cost the player anything.
            Runtime.Stop();
            window?.Dispose();
        }
    }

    private static void Loop(GameWindow window, AudioOutput audio)
    {
        var pacer = new FramePacer();
        while (!Runtime.QuitRequested)
        {
            float seconds = pacer.WaitForFrame();
            window.PumpEvents();
            audio.SetPlaying(!Runtime.IsInBackground);
            if (Runtime.IsInBackground)
                window.WaitForEvent(BackgroundNap);
            else
                Runtime.Step(seconds);
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Asked a second time, the process ends at once.
        context.Cancel = !Runtime.QuitRequested;
        Runtime.Quit();
    });
}
