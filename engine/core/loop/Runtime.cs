using System.Collections.Concurrent;

namespace Brookmere.Engine;

/// <summary>The frame loop. A host (the window, or a driver) starts it, steps it and stops it, all on one thread.</summary>
public static partial class Runtime
{
    private static ConcurrentQueue<Action> _posted = [];
    private static RuntimeOptions? _options;

    /// <summary>The host draws here: after layout, before the end-of-frame routines. Cleared by <see cref="Stop"/>.</summary>
    public static event Action? Drawing;

    public static bool IsRunning => _options != null;
    public static RuntimeOptions Options => _options ?? throw new InvalidOperationException("The runtime has not been started.");
    public static string DataDir => Options.DataDir;
    public static bool IsInBackground { get; private set; }
    public static bool QuitRequested { get; private set; }

    /// <exception cref="StoreException">The data folder or the save cannot be used.</exception>
    public static void Start(RuntimeOptions options)
    {
        if (IsRunning)
            throw new InvalidOperationException("The runtime is already running.");
        Store.Open(options.DataDir);
        _options = options;
        _posted = [];
        Log.Open(options.DataDir, options.EchoLog);
        Clock.Start(options.Time);
        Rng.Seed(options.Seed ?? Random.Shared.Next());
    }

    /// <summary>Runs one frame. As on a phone, nothing runs while the game is in the background.</summary>
    public static void Step(float seconds)
    {
        if (IsInBackground)
            return;
        Clock.Advance(seconds);
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--)
            Log.Guard(action);

        Log.Guard(static () => DispatchInput());
        FrameHooks.Run(Hook.Update);
        Routines.Resume(endOfFrame: false);
        FrameHooks.Run(Hook.Animate);
        FrameHooks.Run(Hook.LateUpdate);
        Stage.DestroyDue();
        Log.Guard(static () => LayOut());
        Log.Guard(Drawing);
        Routines.Resume(endOfFrame: true);
        Stage.SwapSceneIfDue();
    }

    /// <summary>From any thread: runs the action on the main thread at the start of the next frame.</summary>
    public static void Post(Action action) => _posted.Enqueue(action);

    public static void SetBackground(bool background)
    {
        if (background == IsInBackground)
            return;
        IsInBackground = background;
        Broadcast(background ? Hook.Pause : Hook.Resume);
        if (background)
            Store.Flush();
    }

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Runs the quit hooks, destroys everything, flushes the save and resets all statics.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;
        Broadcast(Hook.Quit);
        Stage.DestroyRoots(survivorsToo: true);
        Store.Flush();
        Statics.Reset();
        Store.Close();
        Log.Close();
        (_options, Drawing, IsInBackground, QuitRequested) = (null, null, false, false);
    }

    private static void Broadcast(Hook hook)
    {
        foreach (var component in Stage.FindAll<Component>())
            component.Invoke(hook);
    }

    static partial void DispatchInput();

    static partial void LayOut();
}
