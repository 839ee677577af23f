/*
 * Checks the renderer by drawing scenes of squares, meshes, water and backdrops and comparing
 * pixels with expected colours. The two sealed classes run the same inherited tests, one under
 * each forced profile. A test places its objects, calls Draw to step the driver and keep the
 * picture, then mostly reads it through At or Expect, which find a world point's pixel through the
 * camera. Draw has to come before such a reading, and again after a change of scene or quality.
 */
using Brookmere.Desktop;

namespace Brookmere.Tests;

public sealed class SoftwareRenderingTests() : RenderingTests(RendererKind.Software);

public sealed class HardwareRenderingTests() : RenderingTests(RendererKind.Hardware);

/// <summary>
/// Draws small scenes with the real renderer, and reads pixels where the cameras say that things are, under each profile:
/// either can be forced on any driver.
/// </summary>
public abstract class RenderingTests : EngineTest
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly Camera _camera;
    private Texture _picture = null!;

    protected RenderingTests(RendererKind profile)
    {
        RendererProfile.Forced = profile;
        Screen.Resize(180, 320);
        // Mask 1 admits only layer 0, so an object on another layer needs a camera of its own.
        _camera = new SceneObject("camera") { Position = new(0, 0, -10) }.Add<Camera>(camera => camera.LayerMask = 1);
    }

    [SkippableFact]
    public void NearerSurfacesHideFartherOnesAndBacksAreCulled()
    {
        Square(Red, new(1, 2, 0));
        Square(Green, new(1, 2, 1), size: 4);
        // Nearer than the red square but turned away, so its culled back leaves the red in view.
        Square(Blue, new(1, 2, -1)).Object.Euler = new(0, 180, 0);
        Square(Blue.WithAlpha(0.5f), new(0, 3, -0.5f), size: 0.5f).Material.Blending = Blending.Transparent;

        Draw();

        Expect(Red, new(1, 2, 0));
        Expect(Green, new(1, 0.5f, 1));
        Expect(new Color(0, 0.5f, 0.5f), new(0, 3, -0.5f));
        Expect(Color.Black, new(1, -2, 0));
    }

    [SkippableFact]
    public void ASharpCameraDrawsItsLayerOverABlurredOne()
    {
        Square(Green, new(0, 2, 0), size: 2);
        Square(Red, new(0, -2, 0), size: 2).Object.Layer = 8;
        _camera.Object.Add<CameraBlur>();
        // This camera draws later, at depth 1, and clears only depth, so the blurred picture stays
        // beneath its own.
        new SceneObject("sharp", _camera.Object)
            .Add<Camera>(c => (c.LayerMask, c.Depth, c.Clear) = (1 << 8, 1, CameraClear.DepthOnly));

        Draw();

        // The green square ends at y 3, so green at 3.06 is blur that ran over the edge. The red
        // one ends at -1, and 0.06 to either side of that edge is plain red and plain black.
        Assert.InRange(At(new(0, 3.06f, 0)).G, 0.1f, 0.6f);
        Expect(Red, new(0, -1.06f, 0));
        Expect(Color.Black, new(0, -0.94f, 0));
    }

    [SkippableFact]
    public void ACamerasTargetShowsUprightAndLiveInTheInterface()
    {
        MeshRenderer square = Square(Red, new(0, 3, 0), size: 2);
        // The target has the screen's size and the image is stretched over it, so a world point
        // falls on the same pixel as it would without a target.
        _camera.Target = new Texture(180, 320);
        var canvas = new SceneObject("canvas");
        canvas.Add<Canvas>();
        new SceneObject("view", canvas).Add<Image>(image => image.Texture = _camera.Target).Object.Rect.Stretch();

        // The second pass changes only the tint, so green shows that the target is live. A picture
        // upside down would swap the colours at y 3 and -3.
        foreach (Color color in new[] { Red, Green })
        {
            square.Material.Tint = color;
            Draw();
            Expect(color, new(0, 3, 0));
            Expect(Color.Black, new(0, -3, 0));
        }
    }

    [SkippableFact]
    public void BonesBendAMeshAndAHairlineStillShows()
    {
        var builder = new MeshBuilder();
        builder.Quad(0.6f, 4).Bind(vertex => new BoneWeight(vertex.Position.Y > 0 ? 1 : 0));
        var root = new SceneObject("rod") { Position = new(-1, 0, 0) };
        var tip = new SceneObject("tip", root) { LocalPosition = new(0, 2, 0) };
        // Bind comes while the tip is at rest and the tip moves only afterwards: the bend is the
        // difference between the two poses.
        root.Add<BentMeshRenderer>(bent => (bent.Mesh, bent.Material) = (builder.Build(), new() { Lit = false })).Bind([root, tip]);
        tip.LocalPosition = new(3, 2, 0);
        new SceneObject("line").Add<LineRenderer>(line => line.StartWidth = line.EndWidth = 0.0001f)
            .SetPoints([new(-2, -4, 0), new(2, -4, 0)]);

        Draw();

        // The top edge follows the tip 3 units to the right and the bottom edge stays. At y 1,
        // three quarters of the way from -2 to 2, the middle moves to x -1 + 0.75 * 3 = 1.25.
        Expect(Color.White, new(1.25f, 1, 0));
        Expect(Color.Black, new(-1, 1, 0));
        // The line is far thinner than a pixel and its light may be split between rows, so the
        // middle column is summed over a range of them.
        Assert.True(Enumerable.Range(240, 70).Sum(y => _picture.GetPixel(90, y).R) > 0.8f);
    }

    [SkippableFact]
    public void AntiAliasingAndTextureQualityApplyAtOnce()
    {
        Square(Color.White, Vector3.Zero, size: 3).Object.Euler = new(0, 0, 10);
        // Draws a fresh frame and counts its grey pixels, three channels to each. The tilted edges
        // cut across pixels, which smoothing turns grey.
        int GreyPixels() => Draw().Pixels.Count(channel => channel is > 40 and < 215) / 3;

        Assert.True(GreyPixels() > 50);
        Quality.AntiAliasing = 0;
        Assert.Equal(0, GreyPixels());

        Square(Color.White, new(0, 0, -8), size: 3)
            .Material.Texture = Texture.Generate(64, 64, (u, _) => Color.White * ((int)(u * 64) % 2));
        Assert.True(Draw().Pixels.Count(channel => channel < 60) > 1000);
        // The stripes are one texel wide, so at half size each black and white pair merges into
        // grey. The square fills the view, which keeps the black background out of the count.
        Quality.TextureReduction = 1;
        Assert.DoesNotContain(Draw().Pixels, channel => channel < 60);
    }

    [SkippableFact]
    public void ShadowsFallOnlyWhileTheyAreOn()
    {
        _camera.Object.Position = new(0, 0, -5);
        new SceneObject("light").Add<Atmosphere>().ToSun = new(0, 1, -1);
        Square(Color.White, Vector3.Zero, size: 6).Material.Lit = true;
        // Going from the origin towards the sun, 1.5 times (0, 1, -1) ends at this square's
        // centre. Its shadow therefore falls on the origin and leaves y -1.5 lit.
        Square(Red, new(0, 1.5f, -1.5f));
        float Shading() => At(new(0, -1.5f, 0)).R - At(Vector3.Zero).R;

        Draw();
        Assert.Equal(0, Shading(), 0.02f);
        Quality.Shadows = true;
        Draw();
        Assert.True(Shading() > 0.3f);
    }

    [SkippableFact]
    public void CausticsPlayOverWhatFacesUpAndNotOverWhatStands()
    {
        _camera.Object.Position = new(0, 0, -5);
        new SceneObject("light").Add<Atmosphere>(air => (air.ToSun, air.Caustics) = (new(0, 1, -1), 1f));
        MeshRenderer floor = Square(new Color(0.5f, 0.5f, 0.5f), new(0, -1.5f, 0), size: 4);
        floor.Object.Euler = new(60, 0, 0);
        MeshRenderer wall = Square(new Color(0.5f, 0.5f, 0.5f), new(0, 1.5f, 0), size: 3);
        floor.Material.Lit = wall.Material.Lit = true;
        // Brightest minus darkest red over 41 points from x -1 to 1. The range starts reversed, at
        // (0, 1), so that the first sample sets both ends.
        float Spread(float y) =>
            Enumerable.Range(-20, 41).Select(i => At(new(i * 0.05f, y, 0)).R).Aggregate((0f, 1f), (range, red) =>
                (MathF.Max(range.Item1, red), MathF.Min(range.Item2, red)), range => range.Item1 - range.Item2);

        Draw();

        Assert.True(Spread(-1.5f) > 0.1f, $"The light on the floor spreads over only {Spread(-1.5f)}.");
        Assert.True(Spread(1.5f) < 0.02f, $"The light on the wall spreads over {Spread(1.5f)}.");
    }

    [SkippableTheory]
    [InlineData(WaterQuality.Low), InlineData(WaterQuality.Medium), InlineData(WaterQuality.High)]
    public void WaterMirrorsTheBackdropAndHidesMoreWithDepth(WaterQuality quality)
    {
        (_camera.Object.Position, _camera.Object.Euler) = (new(0, 2, 0), new(10, 0, 0));
        var map = new SceneObject("map");
        // Fog and deep water are both blue, so they add no red or green to what is measured for
        // the squares and the tower.
        map.Add<Atmosphere>().FogColor = Blue;
        map.Add<Water>(water => (water.Quality, water.Deep, water.Clarity) = (quality, Blue, 0.7f));
        var builder = new MeshBuilder();
        builder.Quad(12, 12);
        var tower = new BackdropPiece(builder.Build(), new() { Lit = false }, Matrix4x4.CreateTranslation(8, 6, 50), Green);
        map.Add<Backdrop>(backdrop => (backdrop.Eye, backdrop.Compose) = (_camera.Object.Position, () => [tower]));
        Vector3 shallow = new(-1, -0.2f, 8), deep = new(1, -2, 8);
        Square(Red, shallow, size: 0.3f);
        Square(Red, deep, size: 0.3f);

        Draw();

        Expect(Green, new(8, 6, 50));
        // The tower spans x 2 to 14 and y 0 to 12, so its mirror image reaches down to -12 and
        // covers (8, -4, 50). At x -8 there is no tower to mirror.
        Assert.True(At(new(8, -4, 50)).G > At(new(-8, -4, 50)).G + 0.3f);
        Assert.True(At(shallow).R > 0.3f && At(deep).R < 0.12f, $"{At(shallow)} {At(deep)}");
    }

    [SkippableFact]
    public void ABackdropIsWholeAcrossTheTilesThatItIsBakedIn()
    {
        (_camera.Object.Position, _camera.FieldOfView) = (new(0, 2, 0), 110);
        var builder = new MeshBuilder();
        // Boards 5.2 wide stand 5 apart, so neighbours overlap by 0.2 and leave no gap.
        builder.Quad(5.2f, 10);
        Mesh board = builder.Build();
        Color Paint(int index) => index % 2 == 0 ? Red : Green;
        Vector3 Place(int index) => new(index * 5 - 35, 10, 50);
        BackdropPiece[] fence =
        [
            .. Enumerable.Range(0, 15).Select(i =>
                new BackdropPiece(board, new() { Lit = false }, Matrix4x4.CreateTranslation(Place(i)), Paint(i))),
        ];
        var map = new SceneObject("map");
        map.Add<Water>();
        map.Add<Backdrop>(backdrop => (backdrop.Eye, backdrop.Compose) = (_camera.Object.Position, () => fence));

        Draw();

        // Reads both sides of each board, from x -36.5 to 36.5. Colours alternate, so a piece that
        // is missing or shifted by one board shows as a wrong colour.
        for (int i = 0; i < fence.Length; i++)
        {
            Expect(Paint(i), Place(i) - Vector3.UnitX * 1.5f);
            Expect(Paint(i), Place(i) + Vector3.UnitX * 1.5f);
        }
    }

    [SkippableFact]
    public void AViewOfPartOfTheScreenIsSmoothedInPlaceOverItsBackcloth()
    {
        // The view takes the upper 60 percent, rows 0 to 191 of 320, so row 300 lies outside it
        // and stays black.
        _camera.Viewport = new Rect(0, 0.4f, 1, 0.6f);
        Square(Red, new(1, 3, 0));
        // Behind puts this square beneath the red one, although at z -5 it is nearer to the
        // camera.
        Square(Blue, new(0, 0, -5), size: 20).Material.Behind = true;

        Draw();

        Expect(Red, new(1, 3, 0));
        Expect(Blue, new(1, 1, 0));
        Assert.Equal(Color.Black, _picture.GetPixel(90, 300));
    }

    [SkippableFact]
    public void AMeshSmallOnScreenGivesWayToItsCoarseOne()
    {
        // Some 40 pixels across at this distance, and 130 at a third of it.
        Mesh Painted(Color color)
        {
            var builder = new MeshBuilder();
            builder.Quad(1, 1).Paint(color);
            return builder.Build();
        }
        MeshRenderer far = new SceneObject("far") { Position = new(-1, 0, 0) }
            .AddMesh(Painted(Red).WithCoarse(Painted(Green), belowPixels: 60), new Material { Lit = false });
        // The copy differs only in where it stands, so distance alone decides which mesh shows.
        MeshRenderer near = far.Object.Copy().Get<MeshRenderer>()!;
        near.Object.Position = new(0.3f, 0, -7);

        Draw();

        Expect(Green, new(-1, 0, 0));
        Expect(Red, new(0.3f, 0, -7));
    }

    public override void Dispose()
    {
        // The forced profile is static and would otherwise carry over to later tests.
        RendererProfile.Forced = null;
        base.Dispose();
    }

    /// <summary>
    /// Unlit, so that a pixel shows the tint itself.
    /// </summary>
    private static MeshRenderer Square(Color color, Vector3 position, float size = 1)
    {
        var builder = new MeshBuilder();
        builder.Quad(size, size);
        return new SceneObject("square") { Position = position }.AddMesh(builder.Build(),
            new Material { Lit = false, Tint = color });
    }

    /// <summary>
    /// Steps the driver once and keeps the picture for At. Where none can be had, the exception's
    /// message goes to Prerequisite.Require, which skips the test.
    /// </summary>
    private Texture Draw()
    {
        Driver.Step();
        try
        {
            _picture = Driver.Picture();
        }
        catch (DisplayException problem)
        {
            Prerequisite.Require(false, problem.Message);
        }
        return _picture;
    }

    /// <summary>
    /// WorldToScreen counts y from the bottom and GetPixel counts rows from the top, so screen y 0
    /// becomes row 319. The point must lie on the screen.
    /// </summary>
    private Color At(Vector3 world)
    {
        Vector3 point = _camera.WorldToScreen(world);
        return _picture.GetPixel((int)point.X, _picture.Height - 1 - (int)point.Y);
    }

    /// <summary>
    /// Allows a distance of 0.06 in RGB, about 15 steps of 255 in a single channel, and ignores
    /// alpha.
    /// </summary>
    private void Expect(Color color, Vector3 world) =>
        Assert.True(Vector3.Distance(color.Rgb, At(world).Rgb) < 0.06f,
            $"Expected {color} at {world}, found {At(world)}.");
}
