using System.Runtime.CompilerServices;
using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

/// <summary>The tables and the local server, with the log off as it is for players, but no scene.</summary>
public abstract class ServiceTest : EngineTest
{
    protected ServiceTest() => Boot();

    protected static DesktopDevice Device => (DesktopDevice)Phone.Device;

    protected static void Boot()
    {
        DebugSettings.instance.applyToGame();
        Tables.initialize(null);
        GameServerManager.instance.initialize();
        GameMsgManager.instance.initialize(30);
    }

    protected void Restart()
    {
        Driver.Restart();
        Boot();
    }

    /// <summary>Quits, and starts as another installation, with a data folder of that name.</summary>
    protected void MoveTo(string installation)
    {
        var options = Runtime.Options with { DataDir = Path.Combine(Driver.DataDir, installation) };
        Runtime.Stop();
        Runtime.Start(options);
        Boot();
    }

    /// <summary>Steps until the operation has called back, from whichever thread, and checks that it does so once.</summary>
    protected T Answer<T>(Action<Action<T>> operation, [CallerArgumentExpression(nameof(operation))] string what = "")
    {
        var answers = new System.Collections.Concurrent.ConcurrentQueue<T>();
        operation(answers.Enqueue);
        Driver.WaitUntil(() => !answers.IsEmpty, what: what);
        Driver.Step();
        return Assert.Single(answers);
    }

    protected void SignIn()
    {
        GameSocialManager.instance.initialize();
        Assert.True(Answer<bool>(GameSocialManager.instance.loginGpgsGameCenter));
    }
}
