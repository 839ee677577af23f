namespace Brookmere.Desktop;

/// <summary>
/// A software renderer compiles each shader on the thread that first draws with it, for a tenth of a second or more, and
/// keeps it in a cache on disk that every context reads. So <see cref="WarmUpThreads"/> compile ahead, and the game's
/// context draws each of <see cref="ShaderWarmUp"/>'s kinds only once they have; it also paints the interface's kinds
/// that only it can compile under the names that it looks for (<see cref="InterfaceWarmUp.ForGame"/>).
/// </summary>
internal sealed class SoftwareWarmUp(GlWindow? window, Gpu gpu, SkiaBridge skia, bool paintsInterface) : WarmUpAid
{
    /// <summary>The frame after which the threads start: opening their contexts would hold up the first picture.</summary>
    private const int ThreadsFrame = 1;

    private WarmUpThreads? _ahead;
    private InterfaceWarmUp? _interface;
    private bool _paintsInterface = paintsInterface;
    private int _interfaceKindsPainted;

    /// <summary>Paints the next of the interface's kinds, where the frame that follows clears it away.</summary>
    public override void BeforeFrame(Region whole)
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

    public override void AfterFrame(int frame)
    {
        if (frame == ThreadsFrame && window != null)
            _ahead = WarmUpThreads.Start(window, gpu.Profile);
        else if (_ahead is { HasEnded: true })
        {
            _ahead.Dispose();
            _ahead = null;
        }
    }

    public override bool IsReady(int kind) => _ahead == null || _ahead.HasDrawn(kind);

    /// <summary>Stops the warm-up threads, if they are still drawing.</summary>
    public override void Dispose()
    {
        _interface?.Dispose();
        _ahead?.Dispose();
    }
}
