using Silk.NET.OpenGL;

namespace Brookmere.Desktop;

/// <summary>Draws a backdrop into its pictures when it is first seen, and keeps them until another one is.</summary>
internal sealed class SceneryBaker(Gpu gpu, MeshPass meshes, SkyPass skies)
{
    public const int Samples = 4;

    /// <summary>What a draw call counts for by itself against the profile's <see cref="RendererProfile.MostQueuedTriangles"/>.</summary>
    private const int TrianglesPerDraw = 150;

    private static readonly Vector3 DefaultEye = new(0f, 2f, 0f);

    private (Water?, Backdrop?, int ScreenHeight) _source;
    private BakedScenery? _baked;

    private enum Picture
    {
        Land,
        MirrorImage,
        Bed,
    }

    public BakedScenery Get(ViewContents contents, Atmosphere air)
    {
        // In coarse steps, so that dragging the window's corner does not bake at every frame.
        int height = Math.Clamp((Screen.Height + 479) / 480 * 480, 960, 1440);
        if (_baked == null || _source != (contents.Water, contents.Backdrop, height))
        {
            _baked?.Dispose();
            gpu.FreeIdle();
            gpu.Profile.ReleaseNative();
            _source = (contents.Water, contents.Backdrop, height);
            (bool mayDefer, gpu.MayDefer) = (gpu.MayDefer, false);
            _baked = BakeAll(contents, air, height);
            gpu.MayDefer = mayDefer;
            gpu.Profile.Compact();
        }
        return _baked;
    }

    /// <summary>
    /// Frees the pictures, and the memory that the driver has kept, before another backdrop is made: making one takes some
    /// tens of megabytes, which would otherwise come on top of both.
    /// </summary>
    public void LetGo()
    {
        _baked?.Dispose();
        (_baked, _source) = (null, default);
        gpu.Profile.ReleaseNative();
    }

    private BakedScenery BakeAll(ViewContents contents, Atmosphere air, int screenHeight)
    {
        Placed[] pieces = Upload(contents.Backdrop);
        // The meshes' own copies of their vertices have gone with them, which leaves room for long queues of work.
        gpu.Profile.Compact();
        var baked = new BakedScenery(contents.Backdrop?.Eye ?? DefaultEye,
            Bake(Picture.Land, pieces, contents, air, screenHeight * 1.15f),
            Bake(Picture.MirrorImage, pieces, contents, air, screenHeight * 0.5f),
            Bake(Picture.Bed, pieces, contents, air, screenHeight * 0.7f));
        foreach (GpuMesh mesh in pieces.Select(piece => piece.Mesh).Distinct())
            mesh.Dispose();
        return baked;
    }

    /// <summary>Composes the backdrop and hands its meshes to the GPU, near to far and then the see-through ones far to near.</summary>
    private Placed[] Upload(Backdrop? backdrop)
    {
        IReadOnlyList<BackdropPiece> all = [];
        Log.Guard(() => all = backdrop?.TakeComposition() ?? []);
        // What the making left over goes before the meshes come into the driver's memory; the meshes themselves are still
        // held, and go once they are uploaded.
        gpu.Profile.Sweep();
        var uploaded = new Dictionary<Mesh, GpuMesh>();
        Placed Place(BackdropPiece piece)
        {
            if (!uploaded.TryGetValue(piece.Mesh, out GpuMesh? mesh))
                uploaded[piece.Mesh] = mesh = GpuMesh.Unbent(gpu.Gl, piece.Mesh);
            return new Placed(mesh, piece.Mesh.Indices.Length / 3, piece.Mesh.Min, piece.Mesh.Max, piece.Material, piece.Pose,
                piece.Tint);
        }
        return
        [
            .. all.Where(piece => piece.Material.Blending == Blending.Opaque).OrderBy(Distance).Select(Place),
            .. all.Where(piece => piece.Material.Blending != Blending.Opaque).OrderByDescending(Distance).Select(Place),
        ];
    }

    private RenderTarget Bake(Picture picture, Placed[] pieces, ViewContents contents, Atmosphere air, float pixelsPerSlope)
    {
        SlopeWindow window = picture == Picture.Land ? SlopeWindow.Land : SlopeWindow.Water;
        int width = (int)(window.HalfWidth * 2f * pixelsPerSlope), height = (int)(window.Height * pixelsPerSlope);
        var result = new RenderTarget(gpu, width, height, hasDepth: false, wrap: GLEnum.MirroredRepeat);

        // Tile by tile, on the sheet that every frame uses: one for the whole picture would take a hundred megabytes.
        RenderTarget sheet = gpu.Sheet(WindowSize.Default.Width, WindowSize.Default.Height, Samples);
        Vector3 eye = contents.Backdrop?.Eye ?? DefaultEye;
        Matrix4x4 whole = Matrix4x4.CreateTranslation(-eye)
            * ViewUniforms.Perspective(window.HalfWidth, window.Bottom, window.Top, 1f, 4000f);
        for (int y = 0; y < height; y += sheet.Region.Height)
        {
            for (int x = 0; x < width; x += sheet.Region.Width)
            {
                // The tiles along the far edges are drawn only as far as the picture reaches: every pixel costs.
                var tile = new Region(result.Region.Framebuffer, x, y,
                    Math.Min(sheet.Region.Width, width - x), Math.Min(sheet.Region.Height, height - y));
                var view = new ViewUniforms(whole * Zoom(result.Region, tile), eye, air,
                    picture == Picture.Bed ? contents.Water : null);
                DrawTile(picture, pieces, contents, air, view, sheet, tile);
                gpu.Copy(sheet, tile, blend: false);
            }
        }
        return result;
    }

    private void DrawTile(Picture picture, Placed[] pieces, ViewContents contents, Atmosphere air, ViewUniforms view,
        RenderTarget sheet, Region tile)
    {
        view.ToSun.W = picture == Picture.MirrorImage ? -1f : 1f;
        view.ShallowWater.W = picture == Picture.Bed ? -1f : 1f;
        meshes.Begin(view, ShaderFeatures.Baking | (picture == Picture.Bed ? ShaderFeatures.Bed : 0));

        // Clearing all of a target is quicker than clearing a part of it.
        gpu.DrawInto(sheet.Region);
        gpu.ClearDepth();
        gpu.Clear(picture == Picture.MirrorImage ? air.FogColor : default);
        if (picture == Picture.Bed)
            gpu.Gl.ClearBuffer(BufferKind.Color, 0, [view.DeepWater.X, view.DeepWater.Y, view.DeepWater.Z, 0f]);
        gpu.DrawInto(sheet.Region with { Width = tile.Width, Height = tile.Height });
        if (picture == Picture.MirrorImage && contents.Sky != null)
            skies.Draw(contents.Sky);
        if (contents.Backdrop == null)
            return;
        Matrix4x4 toTile = Matrix4x4.CreateScale(1f, view.ToSun.W, 1f) * view.ViewProjection;
        DrawPieces(contents.Backdrop, pieces.Where(piece => Shows(piece, picture) && InView(piece, toTile)), picture);
    }

    private void DrawPieces(Backdrop backdrop, IEnumerable<Placed> pieces, Picture picture)
    {
        gpu.ClipAtWater(true);
        foreach (MeshRenderer near in picture == Picture.MirrorImage ? backdrop.Object.GetAllInChildren<MeshRenderer>() : [])
        {
            for (int section = 0; near is not Sky && section < near.Mesh?.Sections.Length; section++)
                meshes.Draw(near, section);
        }

        int queued = 0;
        foreach (Placed piece in pieces)
        {
            meshes.Draw(piece.Mesh, piece.Material, piece.Pose, piece.Tint);
            queued += piece.Triangles + TrianglesPerDraw;
            if (queued < gpu.Profile.MostQueuedTriangles)
                continue;
            gpu.WaitForPreviousBatch();
            queued = 0;
        }
        gpu.ClipAtWater(false);
    }

    /// <summary>Narrows a projection of the whole picture to one tile of it.</summary>
    private static Matrix4x4 Zoom(Region whole, Region tile) =>
        Matrix4x4.CreateTranslation(
            1f - (2f * tile.X + tile.Width) / whole.Width, 1f - (2f * tile.Y + tile.Height) / whole.Height, 0f)
        * Matrix4x4.CreateScale((float)whole.Width / tile.Width, (float)whole.Height / tile.Height, 1f);

    /// <summary>False when all of the piece's box lies beyond one edge of the view.</summary>
    private static bool InView(Placed piece, Matrix4x4 viewProjection)
    {
        Matrix4x4 toView = piece.Pose * viewProjection;
        (Vector3 min, Vector3 max) = (piece.Min, piece.Max);
        var inside = new Vector4(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3(i % 2 == 0 ? min.X : max.X, i % 4 < 2 ? min.Y : max.Y, i < 4 ? min.Z : max.Z);
            Vector4 at = Vector4.Transform(corner, toView);
            inside = Vector4.Max(inside, new Vector4(at.X, -at.X, at.Y, -at.Y) + new Vector4(at.W));
        }
        return Vector4.GreaterThanAll(inside, Vector4.Zero);
    }

    private static float Distance(BackdropPiece piece) => Vector3.Transform(piece.Mesh.Center, piece.Pose).Z;

    /// <summary>
    /// Pieces stand more or less upright, so their own lowest and highest points tell which side of the water they reach.
    /// </summary>
    private static bool Shows(Placed piece, Picture picture)
    {
        Vector3 extreme = piece.Center with { Y = picture == Picture.Bed ? piece.Min.Y : piece.Max.Y };
        float y = Vector3.Transform(extreme, piece.Pose).Y;
        return picture == Picture.Bed ? y < 0f && piece.Material.Blending == Blending.Opaque : y > 0f;
    }

    /// <summary>A piece as the baking needs it: its mesh on the GPU, and the box and place of that mesh.</summary>
    private readonly record struct Placed(GpuMesh Mesh, int Triangles, Vector3 Min, Vector3 Max, Material Material,
        Matrix4x4 Pose, Color Tint)
    {
        public Vector3 Center => (Min + Max) / 2f;
    }
}
