using Silk.NET.OpenGL;

namespace Brookmere.Desktop;

/// <summary>
/// The OpenGL context, with what every pass shares: shaders, uploaded data and state changes. Destroying the context frees it
/// all.
/// </summary>
internal sealed class Gpu
{
    private const int MostUploadedPixels = 400 * 400;
    private const ulong LongestWaitNanoseconds = 1_000_000_000;

    private readonly Dictionary<(string, ShaderFeatures), ShaderProgram> _programs = [];
    private readonly uint _viewBuffer, _noVertices;
    private readonly int _maxSamples;
    private ShaderProgram? _current;
    private nint _batch;
    private uint _waves;
    private int _uploadedPixels;

    /// <param name="ahead">Whether the context draws the warm-up ahead, for the game's context to find in the driver's cache.</param>
    public Gpu(GL gl, RendererProfile profile, bool ahead = false)
    {
        (Gl, Profile) = (gl, profile);
        LinksAnewEachUse = ahead && profile.LinksAnewAhead;
        _maxSamples = gl.GetInteger(GetPName.MaxColorTextureSamples);
        HasAnisotropy = gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        Meshes = new(mesh => new GpuMesh(gl, mesh));
        Textures = new(texture =>
        {
            _uploadedPixels += texture.Width * texture.Height;
            return new GpuTexture(this, texture);
        });
        Scratch = new(key => new RenderTarget(this, key.Width, key.Height, key.HasDepth, key.Samples));
        (_viewBuffer, _noVertices) = (gl.GenBuffer(), gl.GenVertexArray());
    }

    public GL Gl { get; }
    public RendererProfile Profile { get; }
    public bool HasAnisotropy { get; }
    public GpuCache<Mesh, GpuMesh> Meshes { get; }
    public GpuCache<Texture, GpuTexture> Textures { get; }

    /// <summary>The water's tile of waves, made when first drawn: every view of water reads the same one.</summary>
    public uint Waves => _waves != 0 ? _waves : _waves = WaveTexture.Create(this);

    /// <summary>Whether each use links its program anew and deletes those linked before, as if it had never drawn.</summary>
    public bool LinksAnewEachUse { get; }

    /// <summary>The framebuffer that was last drawn into.</summary>
    public uint Framebuffer { get; private set; }

    /// <summary>Where the tests keep the kinds of draw that this context makes; null, as in play, to keep none.</summary>
    public DrawKinds? Drawn { get; set; }

    /// <summary>Whether new textures may be spread over several frames. A picture that is kept must be whole.</summary>
    public bool MayDefer { get; set; }

    /// <summary>Targets for the steps within a frame.</summary>
    public GpuCache<(int Width, int Height, bool HasDepth, int Samples), RenderTarget> Scratch { get; }

    /// <summary>The count of samples on offer that comes closest to the one wanted.</summary>
    public int SamplesFor(int wanted) => wanted > 4 && _maxSamples >= 8 ? 8 : wanted > 1 && _maxSamples >= 4 ? 4 : 0;

    /// <summary>
    /// A multisampled target of at least that size. Such targets are huge, so all but small views share the screen's.
    /// </summary>
    public RenderTarget Sheet(int width, int height, int wantedSamples)
    {
        if (width <= Screen.Width && height <= Screen.Height && width * height * 4 > Screen.Width * Screen.Height)
            (width, height) = (Screen.Width, Screen.Height);
        return Scratch[(width, height, true, SamplesFor(wantedSamples))];
    }

    /// <summary>Whether what shows this texture is better left out of this frame, which has had its share of uploads.</summary>
    public bool MustWait(Texture texture) =>
        MayDefer && _uploadedPixels > MostUploadedPixels && !Textures.Holds(texture);

    /// <summary>The shaders, and their features, of the programs that have been used.</summary>
    public IEnumerable<(string Shader, ShaderFeatures Features)> Programs => _programs.Keys;

    public ShaderProgram Use(string shader, ShaderFeatures features = ShaderFeatures.None)
    {
        if (LinksAnewEachUse)
            ForgetPrograms();
        if (!_programs.TryGetValue((shader, features), out ShaderProgram? program))
        {
            _programs[(shader, features)] = program = new ShaderProgram(Gl, shader, features);
            Drawn?.Use(shader, features);
        }
        if (_current != program)
            Gl.UseProgram((_current = program).Handle);
        return program;
    }

    private void ForgetPrograms()
    {
        MechanismCounts.Relinked(_programs.Count);
        foreach (ShaderProgram program in _programs.Values)
            Gl.DeleteProgram(program.Handle);
        _programs.Clear();
        _current = null;
    }

    public void SetView(in ViewUniforms view)
    {
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _viewBuffer);
        Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in view), BufferUsageARB.StreamDraw);
    }

    public void Bind(Sampler sampler, RenderTarget target) => Bind(sampler, target.Picture, target.Kind);

    public void Bind(Sampler sampler, uint texture, TextureTarget kind = TextureTarget.Texture2D)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
        Gl.BindTexture(kind, texture);
    }

    /// <summary>Sets how the texture that was bound last is read.</summary>
    public static void SetSampling(GL gl, GLEnum shrinking, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public void DrawInto(Region region)
    {
        Framebuffer = region.Framebuffer;
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, region.Framebuffer);
        Gl.Viewport(region.X, region.Y, (uint)region.Width, (uint)region.Height);
        Gl.Scissor(region.X, region.Y, (uint)region.Width, (uint)region.Height);
        Gl.Enable(EnableCap.ScissorTest);
    }

    public void Clear(Color color)
    {
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void ClearDepth()
    {
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void SetState(bool blend, bool testDepth = false, bool writeDepth = false, bool cullBacks = false)
    {
        Switch(EnableCap.Blend, blend);
        Switch(EnableCap.DepthTest, testDepth);
        Switch(EnableCap.CullFace, cullBacks);
        Gl.DepthMask(writeDepth);
    }

    /// <summary>Whether baking shaders may cut meshes off at the surface.</summary>
    public void ClipAtWater(bool clip) => Switch(EnableCap.ClipDistance0, clip);

    /// <summary>
    /// Stretches a target's picture over a region, blurred by the given step between taps if there is one. A multisampled
    /// picture is copied pixel for pixel instead, from its bottom left corner, and turned the right way up if it was drawn
    /// <paramref name="upsideDown"/>.
    /// </summary>
    public void Copy(RenderTarget source, Region destination, bool blend, Vector2? blurStride = null, bool upsideDown = false)
    {
        DrawInto(destination);
        SetState(blend);
        ShaderFeatures features = source.Samples switch
        {
            4 => ShaderFeatures.Samples4,
            8 => ShaderFeatures.Samples8,
            _ => blurStride == null ? ShaderFeatures.None : ShaderFeatures.Blur,
        };
        Vector2 step = blurStride ?? new Vector2(0f, upsideDown ? 1f : 0f);
        Use("copy", features).Set("stride", new Vector4(step, destination.Width, destination.Height));
        Drawn?.Add(this, "copy", features, blend, testDepth: false,
            source.Samples > 0 ? "multisampled picture" : DrawKinds.Shape(source.Region.Width, source.Region.Height, false));
        Bind(Sampler.Picture, source);
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Puts back what the passes take for granted, after Skia has used the context.</summary>
    public void RestoreState()
    {
        _current = null;
        Gl.Disable(EnableCap.StencilTest);
        Gl.Enable(EnableCap.Multisample);
        Gl.ColorMask(true, true, true, true);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        for (uint unit = 0; unit <= (uint)Sampler.Bed; unit++)
            Gl.BindSampler(unit, 0);
    }

    /// <summary>Sends off the work queued so far, and waits for what the last call sent, so that both sides stay busy.</summary>
    public void WaitForPreviousBatch()
    {
        nint previous = _batch;
        _batch = Gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        Gl.Flush();
        if (previous == 0)
            return;
        Gl.ClientWaitSync(previous, SyncObjectMask.Bit, LongestWaitNanoseconds);
        Gl.DeleteSync(previous);
    }

    /// <summary>Frees the meshes and textures that have not been used in the last moment, without waiting for the next sweep.</summary>
    public void FreeIdle()
    {
        Meshes.FreeUnusedFor(frames: 2);
        Textures.FreeUnusedFor(frames: 2);
    }

    public void EndFrame()
    {
        _uploadedPixels = 0;
        Meshes.EndFrame();
        Textures.EndFrame();
        Scratch.EndFrame();
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }
}
