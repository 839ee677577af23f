using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brookmere.Desktop;

/// <summary>
/// Draws the warm-up's kinds in contexts of their own, on threads of their own, while the game loads. On a first run a
/// software renderer compiles each shader on the thread that first draws with it, for a tenth of a second or more, and keeps
/// what it compiled in a cache on disk that every context reads, so that the game's own context then finds it there. With
/// a warm cache, or a driver that compiles elsewhere, this costs a few milliseconds of each thread.
/// </summary>
internal sealed class WarmUpThreads : IDisposable
{
    private const int ThreadCount = 2;

    private readonly RendererProfile _profile;
    private readonly GlWindow[] _windows;
    private readonly Thread[] _threads;
    /// <summary>For each thread, how many of its kinds it has drawn.</summary>
    private readonly int[] _drawn;
    private int _running;
    private volatile bool _stopping;

    private WarmUpThreads(GlWindow[] windows, RendererProfile profile)
    {
        (_windows, _profile, _drawn, _running) = (windows, profile, new int[windows.Length], windows.Length);
        _threads = [.. windows.Select((window, i) => new Thread(() => Run(window, first: i))
        {
            Name = "Shader warm-up", IsBackground = true, Priority = ThreadPriority.BelowNormal,
        })];
        foreach (Thread thread in _threads)
            thread.Start();
    }

    public bool HasEnded => Volatile.Read(ref _running) == 0;

    /// <summary>Opens the threads' windows from the thread that opened <paramref name="main"/>, whose context it leaves current.</summary>
    /// <returns>Null where no second context can be made: the game's own then compiles it all.</returns>
    public static WarmUpThreads? Start(GlWindow main, RendererProfile profile)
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
            windows.ForEach(window => window.Dispose());
            main.Claim();
            return null;
        }
        // Until Dispose, which keeps memory between frames again.
        SpareMemory.HandBackAtOnce();
        return new WarmUpThreads([.. windows], profile);
    }

    /// <summary>
    /// Whether one of <see cref="ShaderWarmUp"/>'s kinds has been compiled ahead, and written to the driver's cache: that is
    /// done on a thread of the driver's, a moment later, so a kind counts only once its thread has drawn the next one too.
    /// </summary>
    public bool HasDrawn(int kind) =>
        Volatile.Read(ref _drawn[kind % _threads.Length]) > kind / _threads.Length + 1 || HasEnded;

    /// <summary>Stops the threads after the kind that each is drawing. Call it on the thread that called <see cref="Start"/>.</summary>
    public void Dispose()
    {
        _stopping = true;
        foreach (Thread thread in _threads)
            thread.Join();
        // Each context had a software renderer's threads and compilers of its own.
        SpareMemory.HandBackWhile(() => Array.ForEach(_windows, window => window.Dispose()));
    }

    private void Run(GlWindow window, int first)
    {
        window.Claim();
        try
        {
            // The renderer rewrites a program's code as it first compiles a shader for it, and names each later shader
            // after the rewritten code. The game's context finds what it draws in the cache, compiles nothing, and so asks
            // for the names that a new program gives: what is compiled for it here must be drawn with new programs too.
            var gpu = new Gpu(GL.GetApi(GlWindow.FindFunction), _profile) { LinksAnewEachUse = true };
            using (var skia = new SkiaBridge())
                LeaveSkiasState(skia);
            using var warmUp = new ShaderWarmUp(gpu, new WarmUpAid());
            for (int kind = first; kind < warmUp.KindCount && !_stopping; kind += _threads.Length)
            {
                warmUp.Draw(kind);
                gpu.Gl.Finish();
                Interlocked.Increment(ref _drawn[first]);
            }
            using var face = InterfaceWarmUp.ForThread(gpu.Gl);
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
