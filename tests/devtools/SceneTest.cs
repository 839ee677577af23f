/*
 * Subscribes to the log for the life of each test, so scenes opened by type name can be checked
 * through their main component and their messages.
 */
using System.Collections.Concurrent;
using Brookmere.Game;

namespace Brookmere.Tests;

/// <summary>Opens test scenes as <c>--scene</c> does, and keeps what they log.</summary>
public abstract class SceneTest : EngineTest
{
    protected SceneTest() => Log.Written += Keep;

    protected ConcurrentQueue<string> Logged { get; } = [];

    public override void Dispose()
    {
        // Without this, the log's event would go on feeding the finished test's queue.
        Log.Written -= Keep;
        base.Dispose();
    }

    protected void Open(string scene)
    {
        GameApp.start(scene: scene);
        Driver.Step();
    }

    protected T Open<T>() where T : Component
    {
        Open(typeof(T).Name);
        return Stage.Find<T>()!;
    }

    protected void Enter(string field, string text)
    {
        Driver.Tap(field);
        Driver.Type(text);
    }

    private void Keep(LogEntry entry) => Logged.Enqueue(entry.Message);
}
