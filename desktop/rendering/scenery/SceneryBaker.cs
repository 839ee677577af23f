using Silk.NET.OpenGL;

namespace Brookmere.Desktop;

/// <summary>Draws a backdrop into its pictures when it is first seen, and keeps them until another one is.</summary>
internal sealed class SceneryBaker(Gpu gpu, MeshPass meshes, SkyPass skies)
{
    // A software renderer keeps, for good, the memory of the longest queue of work that it has ever had.
    private const int MostQueuedTriangles = 40_000;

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
            _source = (contents.Water, contents.Backdrop, height);
            _baked = BakeAll(contents, air, height);
            SpareMemory.Release();
        }
        return _baked;
    }

    private BakedScenery BakeAll(ViewContents contents, Atmosphere air, int screenHeight)
    {
        IReadOnlyList<BackdropPiece> all = [];
        Log.Guard(() => all = contents.Backdrop?.Compose() ?? []);
        BackdropPiece[] pieces =
        [
            .. all.Where(piece => piece.Material.Blending <= Blending.Cutout).OrderBy(Distance),
            .. all.Where(piece => piece.Material.Blending > Blending.Cutout).OrderByDescending(Distance),
        ];
        var baked = new BakedScenery(contents.Backdrop?.Eye ?? DefaultEye,
            Bake(Picture.Land, pieces, contents, air, screenHeight * 1.15f),
            Bake(Picture.MirrorImage, pieces, contents, air, screenHeight * 0.5f),
            Bake(Picture.Bed, pieces, contents, air, screenHeight * 0.7f));
        foreach (BackdropPiece piece in pieces)
            gpu.Meshes.Free(piece.Mesh);
        return baked;
    }

    private RenderTarget Bake(Picture picture, BackdropPiece[] pieces, ViewContents contents, Atmosphere air, float pixelsPerSlope)
    {
        SlopeWindow window = picture == Picture.Land ? SlopeWindow.Land : SlopeWindow.Water;
        int width = (int)(window.HalfWidth * 2f * pixelsPerSlope), height = (int)(window.Height * pixelsPerSlope);
        var result = new RenderTarget(gpu, width, height, hasDepth: false, wrap: GLEnum.MirroredRepeat);
        using var canvas = new RenderTarget(gpu, width, height, samples: gpu.SamplesFor(4));

        Vector3 eye = contents.Backdrop?.Eye ?? DefaultEye;
        Matrix4x4 projection = ViewUniforms.Perspective(window.HalfWidth, window.Bottom, window.Top, 1f, 4000f);
        var view = new ViewUniforms(Matrix4x4.CreateTranslation(-eye) * projection, eye, air,
            picture == Picture.Bed ? contents.Water : null);
        view.ToSun.W = picture == Picture.MirrorImage ? -1f : 1f;
        view.ShallowWater.W = picture == Picture.Bed ? -1f : 1f;
        meshes.Begin(view, ShaderFeatures.Baking | (picture == Picture.Bed ? ShaderFeatures.Bed : 0));

        gpu.DrawInto(canvas.Region);
        gpu.ClearDepth();
        gpu.Clear(picture == Picture.MirrorImage ? air.FogColor : default);
        if (picture == Picture.Bed)
            gpu.Gl.ClearBuffer(BufferKind.Color, 0, [view.DeepWater.X, view.DeepWater.Y, view.DeepWater.Z, 0f]);
        if (picture == Picture.MirrorImage && contents.Sky != null)
            skies.Draw(contents.Sky);
        if (contents.Backdrop != null)
            DrawPieces(contents.Backdrop, pieces, picture);
        gpu.Copy(canvas, result.Region, blend: false);
        gpu.Gl.Finish();
        return result;
    }

    private void DrawPieces(Backdrop backdrop, BackdropPiece[] pieces, Picture picture)
    {
        gpu.Gl.Enable(EnableCap.ClipDistance0);
        foreach (MeshRenderer near in picture == Picture.MirrorImage ? backdrop.Object.GetAllInChildren<MeshRenderer>() : [])
        {
            for (int section = 0; near is not Sky && section < near.Mesh?.Sections.Length; section++)
                meshes.Draw(near, section);
        }

        int queued = 0;
        foreach (BackdropPiece piece in pieces.Where(piece => Shows(piece, picture)))
        {
            meshes.Draw(gpu.Meshes[piece.Mesh], piece.Material, piece.Pose, piece.Tint);
            queued += piece.Mesh.Indices.Length / 3;
            if (queued < MostQueuedTriangles)
                continue;
            gpu.Gl.Finish();
            queued = 0;
        }
        gpu.Gl.Disable(EnableCap.ClipDistance0);
    }

    private static float Distance(BackdropPiece piece) => Vector3.Transform(piece.Mesh.Center, piece.Pose).Z;

    /// <summary>
    /// Pieces stand more or less upright, so their own lowest and highest points tell which side of the water they reach.
    /// </summary>
    private static bool Shows(BackdropPiece piece, Picture picture)
    {
        Vector3 extreme = piece.Mesh.Center with { Y = picture == Picture.Bed ? piece.Mesh.Min.Y : piece.Mesh.Max.Y };
        float y = Vector3.Transform(extreme, piece.Pose).Y;
        return picture == Picture.Bed ? y < 0f && piece.Material.Blending <= Blending.Cutout : y > 0f;
    }
}
