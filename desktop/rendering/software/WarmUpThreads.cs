using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brookmere.Desktop;

/// <summary>
/// A software renderer compiles each shader on the thread that first draws with it, for a tenth of a second or more, and
/// keeps what it compiled in a cache on disk that every context reads. So, while the game loads, threads of their own
/// draw <see cref="ShaderWarmUp"/>'s kinds and then the interface's in hidden contexts, and the game's context draws each
/// kind only once they have: it then finds it in the cache. It also paints the interface's kinds that only it can
/// compile under the names that it looks for (<see cref="InterfaceWarmUp.ForGame"/>).
/// </summary>
/// <param name="window">The game's window, beside which the threads open their own; null for none.</param>
internal sealed class WarmUpThreads(GlWindow? window, Gpu gpu, SkiaBridge skia, bool paintsInterface) : IWarmUpAid
{
    public const int ThreadCount = 2;

    /// <summary>The frame after which the threads start: opening their contexts would hold up the first picture.</summary>
    private const int StartFrame = 1;

    private GlWindow[] _windows = [];
    /// <summary>For each thread, how many of its kinds it has drawn.</summary>
    private int[] _drawn = [];
    private Thread[] _threads = [];
    private int _running;
    private volatile bool _stopping;
    private InterfaceWarmUp? _interface;
    private bool _paintsInterface = paintsInterface;
    private int _interfaceKindsPainted;

    private bool HasEnded => Volatile.Read(ref _running) == 0;

    /// <summary>Paints the next of the interface's kinds in the game's context, where the frame that follows clears it away.</summary>
    public void BeforeFrame(Region whole)
    {
        if (!_paintsInterface)
            return;
        _interface ??= InterfaceWarmUp.ForGame(gpu.Gl, skia);
        _interface.Draw(_interfaceKindsPainted++, whole);
        if (_interfaceKindsPainted < _interface.Count)
            return;
        _interface.Dispose();
        _interface = null;
        _paintsInterface = false;
    }

    public void AfterFrame(int frame)
    {
        if (frame == StartFrame && window != null)
            Start(window);
        else if (_windows.Length > 0 && HasEnded)
            Stop();
    }

    /// <summary>
    /// Whether a kind has been compiled ahead, and written to the driver's cache: that is done on a thread of the driver's,
    /// a moment later, so a kind counts only once its thread has drawn the next one too.
    /// </summary>
    public bool IsReady(int kind) =>
        HasEnded || Volatile.Read(ref _drawn[kind % _threads.Length]) > kind / _threads.Length + 1;

    public void Dispose()
    {
        _interface?.Dispose();
        Stop();
    }

    /// <summary>Opens the threads' windows from the thread that opened <paramref name="main"/>, whose context it leaves current.</summary>
    private void Start(GlWindow main)
    {
        var windows = new List<GlWindow>();
        try
        {
            for (int i = 0; i < ThreadCount; i++)
                windows.Add(main.OpenSibling());
        }
        catch (DisplayException failure)
        {
            Log.Info($"Shaders are compiled as they are first needed: {failure.Message}");
            windows.ForEach(sibling => sibling.Dispose());
            main.Claim();
            return;
        }
        // Until Stop, which keeps memory between frames again.
        SoftwareProfile.HandBackAtOnce();
        (_windows, _drawn, _running) = ([.. windows], new int[windows.Count], windows.Count);
        _threads = [.. _windows.Select((sibling, i) => new Thread(() => Run(sibling, first: i))
        {
            Name = "Shader warm-up", IsBackground = true, Priority = ThreadPriority.BelowNormal,
        })];
        foreach (Thread thread in _threads)
            thread.Start();
    }

    /// <summary>Stops the threads after the kind that each is drawing. Call it on the thread that started them.</summary>
    private void Stop()
    {
        if (_windows.Length == 0)
            return;
        _stopping = true;
        foreach (Thread thread in _threads)
            thread.Join();
        // Each context had a software renderer's threads and compilers of its own.
        GlWindow[] windows = _windows;
        _windows = [];
        SoftwareProfile.HandBackWhile(() => Array.ForEach(windows, sibling => sibling.Dispose()));
    }

    private void Run(GlWindow window, int first)
    {
        window.Claim();
        try
        {
            // The renderer rewrites a program's code as it first compiles a shader for it, and names each later shader
            // after the rewritten code. The game's context finds what it draws in the cache, compiles nothing, and so asks
            // for the names that a new program gives: what is compiled for it here must be drawn with new programs too.
            var ahead = new Gpu(GL.GetApi(GlWindow.FindFunction), gpu.Profile, ahead: true) { Drawn = gpu.Drawn?.Warmed };
            using (var bridge = new SkiaBridge(SoftwareProfile.SkiaCache))
                LeaveSkiasState(bridge);
            var warmUp = new ShaderWarmUp(ahead);
            for (int kind = first; kind < warmUp.KindCount && !_stopping; kind += _threads.Length)
            {
                warmUp.Draw(kind);
                ahead.Gl.Finish();
                Interlocked.Increment(ref _drawn[first]);
            }
            using var face = InterfaceWarmUp.ForThread(ahead.Gl);
            var screen = new Region(0, 0, 0, InterfaceWarmUp.Side, InterfaceWarmUp.Side);
            for (int item = first; item < face.Count && !_stopping; item += _threads.Length)
                face.Draw(item, screen);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        finally
        {
            window.Release();
            Interlocked.Decrement(ref _running);
        }
    }

    /// <summary>
    /// The state that Skia leaves behind goes into what the renderer compiles, and the game's context has always drawn its
    /// interface before a mesh: without this, most of what is compiled here would not be what it looks for.
    /// </summary>
    private static void LeaveSkiasState(SkiaBridge skia)
    {
        var region = new Region(0, 0, 0, 16, 16);
        SKCanvas canvas = skia.Begin(region, region);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(8f, 8f, 4f, paint);
        skia.End();
    }
}
