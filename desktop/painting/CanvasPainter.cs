using SkiaSharp;

namespace Brookmere.Desktop;

/// <summary>
/// Paints the canvases onto a Skia canvas, in tree order. A frame in which nothing changes allocates nothing. What a
/// <see cref="ScreenCover"/> hides is gone through as ever, so that its pictures are kept, but drawn nowhere.
/// </summary>
public sealed class CanvasPainter : IDisposable
{
    private const float PressedBrightness = 0.9f;

    private readonly RasterCache _rasters;
    private readonly Brush _brush = new();
    private readonly SKRoundRect _roundClip = new();
    private readonly ImagePainter _images;
    private readonly LabelPainter _labels;
    private readonly ParticlePainter _particles;
    private readonly List<SceneObject> _covers = [];
    private SKNoDrawCanvas? _unseen;
    private float _pixelsPerUnit;

    /// <param name="imageOf">Gives the picture of a texture, which for a camera's target only the renderer has.</param>
    /// <param name="gpu">The context of the canvases that will be painted on, if they have one.</param>
    /// <param name="newPage">Makes a texture of a given size in that context, for small pictures to share.</param>
    internal CanvasPainter(Func<Texture, SKImage?> imageOf, GRContext? gpu = null, Func<int, RasterPage>? newPage = null)
    {
        _rasters = new RasterCache(gpu, newPage);
        _images = new ImagePainter(_rasters, _brush, imageOf);
        _labels = new LabelPainter(_rasters, _brush);
        _particles = new ParticlePainter(_brush);
    }

    /// <inheritdoc cref="RasterCache.Patience"/>
    public TimeSpan Patience { get => _rasters.Patience; set => _rasters.Patience = value; }

    /// <summary>Whether any canvas is painted after this camera or, for null, over everything.</summary>
    public static bool HasWork(Camera? camera)
    {
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            if (Canvas.All[i].ViewCamera == camera)
                return true;
        }
        return false;
    }

    /// <summary>Paints that camera's canvases into the rectangle from the target's origin to this size.</summary>
    public void Paint(SKCanvas target, Camera? camera, int width, int height)
    {
        var origin = target.TotalMatrix;
        float zoom = (float)height / Screen.Height;
        var toTarget = Matrix4x4.CreateScale((float)width / Screen.Width, -zoom, 1)
            * Matrix4x4.CreateTranslation(origin.TransX, origin.TransY + height, 0);

        int saved = target.Save();
        target.ClipRect(SKRect.Create(width, height));
        ScreenCover.FindShown(camera, _covers);
        var unseen = _covers.Count > 0 ? Unseen(origin, width, height) : null;
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            var canvas = Canvas.All[i];
            if (canvas.ViewCamera != camera)
                continue;
            _pixelsPerUnit = canvas.Root.PixelsPerUnit * zoom;
            var shade = new Shade(UiGroup.AlphaAt(canvas.Object.Parent), 1, 0);
            PaintTree(target, canvas.Object, UiSpace.ToScreen(canvas.Object) * toTarget, shade);
        }
        _covers.Clear();
        unseen?.RestoreToCount(1);
        target.RestoreToCount(saved);
        _rasters.EndPass();
    }

    /// <summary>
    /// Call before painting a frame: the sprites that it will show for the first time are painted meanwhile on worker
    /// threads, all at once, instead of one after the other on the main thread when it comes to them. Those painted
    /// ahead for earlier frames are uploaded first.
    /// </summary>
    public void PaintAhead(int width, int height)
    {
        _rasters.TakePaintedAhead();
        float zoom = (float)height / Screen.Height;
        var toTarget = Matrix4x4.CreateScale((float)width / Screen.Width, -zoom, 1) * Matrix4x4.CreateTranslation(0, height, 0);
        var screen = SKRect.Create(width, height);
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            var canvas = Canvas.All[i];
            if (UiGroup.AlphaAt(canvas.Object.Parent) <= 0 && !IsWaitingAbove(canvas.Object))
                continue;
            _pixelsPerUnit = canvas.Root.PixelsPerUnit * zoom;
            PaintAheadTree(canvas.Object, UiSpace.ToScreen(canvas.Object) * toTarget, screen);
        }
    }

    /// <summary>Call once a frame, after all painting: pictures that have long been out of use are let go.</summary>
    public void EndFrame() => _rasters.EndFrame();

    /// <inheritdoc cref="RasterCache.FreeUnseen"/>
    public void FreeUnseen() => _rasters.FreeUnseen();

    public void Dispose()
    {
        _rasters.Dispose();
        _particles.Dispose();
        _brush.Dispose();
        _roundClip.Dispose();
        _unseen?.Dispose();
    }

    /// <summary>Stands in for the target until the last cover is reached, with the same clip, so that the same is left out.</summary>
    private SKNoDrawCanvas Unseen(SKMatrix origin, int width, int height)
    {
        var size = new SKSizeI((int)MathF.Ceiling(origin.TransX) + width, (int)MathF.Ceiling(origin.TransY) + height);
        if (_unseen is null || _unseen.DeviceClipBounds.Size != size)
        {
            _unseen?.Dispose();
            _unseen = new SKNoDrawCanvas(size.Width, size.Height);
        }
        _unseen.Save();
        _unseen.SetMatrix(origin);
        _unseen.ClipRect(SKRect.Create(width, height));
        return _unseen;
    }

    private void PaintTree(SKCanvas target, SceneObject o, Matrix4x4 matrix, Shade shade)
    {
        // No clip lies above a cover, so none is open on the stand-in once the cover is reached.
        if (_covers.Count > 0 && _covers.Contains(o))
            _covers.Clear();
        var canvas = _covers.Count > 0 ? _unseen! : target;
        if (o.Get<UiGroup>() is { Enabled: true } group)
            shade = shade with { Alpha = shade.Alpha * group.ShownAlpha };
        if (shade.Alpha <= 0 || MathF.Abs(UiSpace.Flatten(matrix).GetDeterminant()) < 1e-9f)
            return;
        if (o.Get<Control>() is { Enabled: true } control)
            ShowState(control, ref matrix, ref shade);

        var placement = new Placement(UiSpace.Flatten(matrix), _pixelsPerUnit);
        int saved = o.Get<Clip>() is { Enabled: true } clip ? BeginClip(canvas, clip, placement) : -1;
        PaintComponents(canvas, o, placement, shade);
        for (int i = 0; i < o.Children.Count; i++)
        {
            var child = o.Children[i];
            if (child.Active && child.Get<Canvas>() is not { Enabled: true })
                PaintTree(target, child, UiSpace.ToParent(child) * matrix, shade);
        }
        if (saved >= 0)
            canvas.RestoreToCount(saved);
    }

    private void PaintAheadTree(SceneObject o, Matrix4x4 matrix, SKRect clip)
    {
        var flat = UiSpace.Flatten(matrix);
        if (o.Get<UiGroup>() is { Enabled: true, Alpha: <= 0 } || MathF.Abs(flat.GetDeterminant()) < 1e-9f)
            return;
        var placement = new Placement(flat, _pixelsPerUnit);
        if (o.Get<Clip>() is { Enabled: true } shape)
        {
            clip.Intersect(placement.Bounds(shape.Rect.Min, shape.Rect.Size));
            if (clip.IsEmpty)
                return;
        }
        for (int i = 0; i < o.Components.Count; i++)
        {
            if (o.Components[i] is Image { Enabled: true, Alpha: > 0 } image)
                _images.PaintAhead(image, placement, clip);
        }
        for (int i = 0; i < o.Children.Count; i++)
        {
            var child = o.Children[i];
            if (child.Active && child.Get<Canvas>() is not { Enabled: true })
                PaintAheadTree(child, ToParentOnceGrown(child) * matrix, clip);
        }
    }

    private static bool IsWaitingAbove(SceneObject o)
    {
        for (var above = o.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<UiGroup>() is { Enabled: true, IsWaiting: true })
                return true;
        }
        return false;
    }

    // An object of no size is most likely about to grow, as an opening window does, and will need its pictures then.
    private static Matrix4x4 ToParentOnceGrown(SceneObject o)
    {
        if (o.LocalScale != Vector3.Zero)
            return UiSpace.ToParent(o);
        var matrix = Matrix4x4.CreateFromQuaternion(o.LocalRotation);
        matrix.Translation = o.LocalPosition;
        return matrix;
    }

    private void PaintComponents(SKCanvas target, SceneObject o, in Placement placement, Shade shade)
    {
        for (int i = 0; i < o.Components.Count; i++)
        {
            switch (o.Components[i])
            {
                case Image { Enabled: true, Alpha: > 0 } image:
                    _images.Paint(target, image, placement, shade);
                    break;
                case Label { Enabled: true, Alpha: > 0, Text.Length: > 0 } label:
                    _labels.Paint(target, label, placement, shade);
                    break;
                case ParticleEmitter { Enabled: true } emitter:
                    _particles.Paint(target, emitter, placement, shade);
                    break;
            }
        }
    }

    private static void ShowState(Control control, ref Matrix4x4 matrix, ref Shade shade)
    {
        if (!control.Interactable)
            shade = shade with { Grey = 1 };
        if (control.Sink <= 0 || control.PressShrink <= 0)
            return;

        // Shrinking toward a point below the middle reads as sinking; a big card shrinks by no more than a button does.
        var rect = control.Rect;
        float shrink = control.PressShrink * control.Sink * MathF.Min(1, 400 / MathF.Max(rect.Width, 1));
        matrix = Matrix4x4.CreateScale(1 - shrink, new Vector3(rect.Center - new Vector2(0, rect.Height / 2), 0)) * matrix;
        shade = shade with { Brightness = float.Lerp(1, PressedBrightness, control.Sink) };
    }

    private int BeginClip(SKCanvas target, Clip clip, in Placement placement)
    {
        int saved = target.Save();
        var size = clip.Rect.Size;
        placement.Enter(target, clip.Rect.Min, size);
        _roundClip.SetRect(SKRect.Create(size.X, size.Y), clip.CornerRadius, clip.CornerRadius);
        target.ClipRoundRect(_roundClip, antialias: clip.CornerRadius > 0);
        return saved;
    }
}
