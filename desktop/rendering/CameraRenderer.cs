namespace Brookmere.Desktop;

/// <summary>Draws the 3D view of one camera.</summary>
internal sealed class CameraRenderer
{
    private const int BlurredHeight = 240;

    private readonly Gpu _gpu;
    private readonly MeshPass _meshes;
    private readonly QuadPass _quads;
    private readonly ShadowPass _shadows;
    private readonly SceneryPass _scenery;
    private readonly ViewContents _contents = new();
    private (RenderTarget Sheet, Region Output)? _unlaid;
    private ViewUniforms _view;
    private ShaderFeatures _features;

    public CameraRenderer(Gpu gpu)
    {
        _gpu = gpu;
        _meshes = new MeshPass(gpu);
        _quads = new QuadPass(gpu, _meshes);
        _shadows = new ShadowPass(gpu, _meshes);
        _scenery = new SceneryPass(gpu, _meshes);
    }

    /// <inheritdoc cref="SceneryBaker.LetGo"/>
    public void LetGoOfScenery() => _scenery.LetGo();

    /// <summary>
    /// Draws the view, except that its anti-aliased objects may wait for <see cref="LayObjects"/>: the renderer draws
    /// them meanwhile. Those of the view before are laid first, unless this one draws nothing.
    /// </summary>
    public void Draw(Camera camera, Region output)
    {
        _contents.Gather(camera, output.Height);
        bool clears = camera.Clear == CameraClear.Color || camera.Target != null;
        if (_contents.IsEmpty)
        {
            if (!clears)
                return;
            LayObjects();
            _gpu.DrawInto(output);
            _gpu.Clear(camera.Background);
            return;
        }
        LayObjects();

        Atmosphere air = Atmosphere.For(camera);
        BakedScenery? baked = _scenery.Prepare(_contents, air);
        ShaderFeatures features = BeginView(camera, air);

        // A blurred view is drawn small: the detail would be lost anyway.
        float blur = camera.Object.Get<CameraBlur>() is { Enabled: true } effect ? effect.Size : 0f;
        RenderTarget? small = blur > 0f
            ? _gpu.Scratch[(BlurredHeight * output.Width / output.Height + 1, BlurredHeight, true, 0)]
            : null;
        Region region = small?.Region ?? output;

        // Clearing all of a target is quicker than clearing a part of it, and nothing else draws into a camera's own.
        if (camera.Target is { } picture && small == null)
        {
            _gpu.DrawInto(region with { X = 0, Y = 0, Width = picture.Width, Height = picture.Height });
            _gpu.Clear(camera.Background);
            _gpu.DrawInto(region);
        }
        else
        {
            _gpu.DrawInto(region);
            if (clears || small != null)
                _gpu.Clear(clears ? camera.Background : default);
        }
        _scenery.Draw(_contents, baked, features);
        foreach (ViewContents.Item item in _contents.Behind)
            _meshes.Draw(item);

        if (Quality.AntiAliasing > 1 && _contents.Solid.Count > 0)
        {
            DrawSmoothedObjects(camera, region);
            if (small != null)
                LayObjects();
        }
        else
        {
            _gpu.ClearDepth();
            DrawObjects(camera);
        }

        if (small != null)
            Blur(small, blur, output, blend: !clears);
    }

    private ShaderFeatures BeginView(Camera camera, Atmosphere air)
    {
        Vector3 eye = camera.Object.Position;
        var view = new ViewUniforms(camera.ViewMatrix * ViewUniforms.Projection(camera), eye, air, _contents.Water);
        ShaderFeatures features = air.Caustics > 0f ? ShaderFeatures.Caustics : ShaderFeatures.None;
        if (Quality.Shadows && _contents.Solid.Count > 0)
        {
            view.WorldToShadow = _shadows.Draw(_contents, air, eye, camera.Object.Forward);
            features |= ShaderFeatures.Shadows;
        }
        _meshes.Begin(view, features);
        (_view, _features) = (view, features);
        return features;
    }

    /// <summary>
    /// Only the objects pay for anti-aliasing: they are drawn on a clear multisampled sheet, whose MSAA resolve then lays
    /// them over the scenery, upside down if the profile wants them so.
    /// </summary>
    private void DrawSmoothedObjects(Camera camera, Region output)
    {
        RenderTarget sheet = _gpu.Sheet(output.Width, output.Height, Quality.AntiAliasing);
        // Clearing all of a target is quicker than clearing a part of it.
        _gpu.DrawInto(sheet.Region);
        _gpu.Clear(default);
        _gpu.ClearDepth();
        _gpu.DrawInto(sheet.Region with { Width = output.Width, Height = output.Height });
        ViewUniforms view = _view;
        bool upsideDown = _gpu.Profile.DrawsObjectsUpsideDown;
        if (upsideDown)
            view.ViewProjection *= Matrix4x4.CreateScale(1f, -1f, 1f);
        _meshes.Begin(view, _features, upsideDown);
        DrawObjects(camera);
        _unlaid = (sheet, output);
    }

    /// <summary>Lays the last view's anti-aliased objects over its scenery, if that is still to be done.</summary>
    public void LayObjects()
    {
        if (_unlaid is not var (sheet, output))
            return;
        _unlaid = null;
        _gpu.Copy(sheet, output, blend: true, upsideDown: _gpu.Profile.DrawsObjectsUpsideDown);
    }

    private void DrawObjects(Camera camera)
    {
        foreach (ViewContents.Item item in _contents.Solid)
            _meshes.Draw(item);
        foreach (ViewContents.Item item in _contents.Blended)
        {
            if (item.Source is MeshRenderer)
                _meshes.Draw(item);
            else if (item.Source is LineRenderer line)
                _quads.Draw(line, camera);
            else
                _quads.Draw((ParticleEmitter)item.Source, camera);
        }
    }

    private void Blur(RenderTarget picture, float size, Region output, bool blend)
    {
        Region region = picture.Region;
        RenderTarget spare = _gpu.Scratch[(region.Width, region.Height, false, 0)];
        float texels = size / 3f;
        _gpu.Copy(picture, spare.Region, blend: false, new Vector2(texels / region.Width, 0f));
        _gpu.Copy(spare, region, blend: false, new Vector2(0f, texels / region.Height));
        _gpu.Copy(picture, output, blend);
    }
}
