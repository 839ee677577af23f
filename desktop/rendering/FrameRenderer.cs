using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brookmere.Desktop;

/// <summary>Draws a whole frame: each camera's 3D view and then its canvases, in depth order.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly TimeSpan RasterPatience = TimeSpan.FromMilliseconds(12);

    private readonly CameraRenderer _cameras;
    private readonly SkiaBridge _skia;
    private readonly GpuCache<Texture, CameraPicture> _targets;
    private readonly CanvasPainter _painter;
    private readonly ShaderWarmUp _warmUp;
    private readonly IWarmUpAid? _warmUpAid;

    /// <summary>Works with the OpenGL context that is current.</summary>
    /// <param name="window">Its window, beside which the warm-up may open others, or null for none.</param>
    public FrameRenderer(GlWindow? window)
    {
        GL gl = GL.GetApi(GlWindow.FindFunction);
        RendererProfile profile = RendererProfile.For(gl);
        Gpu = new Gpu(gl, profile);
        _cameras = new CameraRenderer(Gpu);
        _skia = new SkiaBridge(profile.SkiaCacheBytes);
        _targets = new(texture => new CameraPicture(new RenderTarget(Gpu, texture.Width, texture.Height), _skia));
        bool pages = RasterPage.IsPossible(Gpu.Gl);
        _painter = new CanvasPainter(texture => _targets.Holds(texture) ? _targets[texture].Image : texture.Image, _skia.Context,
            pages ? size => new RasterPage(Gpu.Gl, _skia.Context, size, profile.FencesPagesSparingly) : null);
        _warmUpAid = profile.AidWarmUp(window, Gpu, _skia, pages);
        _warmUp = new ShaderWarmUp(Gpu, _warmUpAid == null ? null : _warmUpAid.IsReady, isGames: true);
    }

    /// <summary>The context's shared state, which tells the tests what its frames drew with.</summary>
    public Gpu Gpu { get; }

    /// <summary>How many meshes, textures and targets the GPU holds.</summary>
    public int ResourceCount => Gpu.Meshes.Count + Gpu.Textures.Count + Gpu.Scratch.Count + _targets.Count;

    /// <param name="whole">All of the framebuffer.</param>
    /// <param name="screen">The share of it that the game fills; the rest is black.</param>
    public void Draw(Region whole, Region screen)
    {
        if (_warmUp.HasRoom)
            _warmUpAid?.BeforeFrame(whole);
        _warmUp.BeforeFrame();
        Draw(whole, screen, mayDefer: true);
        // The aid sees the frame before the warm-up counts it, and may start or stop its threads.
        _warmUpAid?.AfterFrame(_warmUp.Frames);
        _warmUp.AfterFrame();
    }

    public Texture Capture()
    {
        RenderTarget target = Gpu.Scratch[(Screen.Width, Screen.Height, true, 0)];
        Draw(target.Region, target.Region, mayDefer: false);
        return target.Read();
    }

    /// <summary>
    /// A new map's scenery is about to be made and baked, which takes some tens of megabytes for a moment. The last map's
    /// pictures go first, and so do the interface's that are out of sight: windows seen earlier keep theirs for half a
    /// minute, some ten megabytes, and are painted again when next shown.
    /// </summary>
    public void MakeRoomForScenery()
    {
        _cameras.LetGoOfScenery();
        _painter.FreeUnseen();
    }

    /// <summary>Waits until the GPU has done all that it was asked to.</summary>
    public void Finish() => Gpu.Gl.Finish();

    public void Dispose()
    {
        _warmUpAid?.Dispose();
        _painter.Dispose();
        _skia.Dispose();
    }

    /// <summary>With <paramref name="mayDefer"/>, a crowd of new pictures comes in over a few frames and holds none up.</summary>
    private void Draw(Region whole, Region screen, bool mayDefer)
    {
        Gpu.MayDefer = mayDefer;
        _painter.Patience = mayDefer ? RasterPatience : TimeSpan.MaxValue;
        _painter.PaintAhead(screen.Width, screen.Height);
        Gpu.RestoreState();
        if (Gpu.Drawn is { } drawn)
            (drawn.Screen, drawn.Frames) = (whole.Framebuffer, drawn.Frames + 1);
        Gpu.DrawInto(whole);
        Gpu.Clear(Color.Black);

        IReadOnlyList<Camera> cameras = Camera.Live;
        int firstVisible = 0;
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is { } target)
            {
                _cameras.Draw(cameras[i], _targets[target].Target.Region.Within(cameras[i].Viewport));
                _cameras.LayObjects();
            }
            else if (cameras[i].Clear == CameraClear.Color && screen.Within(cameras[i].Viewport) == screen)
                firstVisible = i;
            else if (ScreenCover.IsBefore(cameras[i]))
                firstVisible = i;
        }
        for (int i = firstVisible; i < cameras.Count; i++)
        {
            if (cameras[i].Target != null)
                continue;
            _cameras.Draw(cameras[i], screen.Within(cameras[i].Viewport));
            PaintCanvases(cameras[i], whole, screen);
        }
        PaintCanvases(null, whole, screen);
        _cameras.LayObjects();

        _painter.EndFrame();
        _targets.EndFrame();
        Gpu.EndFrame();
    }

    private void PaintCanvases(Camera? camera, Region whole, Region screen)
    {
        if (!CanvasPainter.HasWork(camera))
            return;
        // The GPU gets on with the 3D views while the widgets are being gone through. Skia only records them until it
        // flushes, so the last view's objects can still go in under them.
        Gpu.Gl.Flush();
        _painter.Paint(_skia.Begin(whole, screen), camera, screen.Width, screen.Height);
        Gpu.RestoreState();
        _cameras.LayObjects();
        _skia.End();
        Gpu.RestoreState();
    }

    /// <summary>A camera's target, and the same pixels as the UI draws them.</summary>
    private sealed class CameraPicture(RenderTarget target, SkiaBridge skia) : IDisposable
    {
        public RenderTarget Target => target;
        public SKImage Image { get; } =
            SkiaBridge.Wrap(skia.Context, target.Picture, target.Region.Width, target.Region.Height, GRSurfaceOrigin.BottomLeft);

        public void Dispose()
        {
            Image.Dispose();
            target.Dispose();
        }
    }
}
