/*
 * Checks what a CanvasPainter puts on a bitmap for a tree of interface boxes, and how often it
 * runs the drawing callbacks of their sprites. A test builds boxes, lets the Paint helper run a
 * frame, and reads single points back through Pixel. Callbacks count or record their own runs,
 * which tells a kept picture from one painted again. Kept pictures carry over from frame to frame
 * within a test, and several tests depend on just that.
 */
using Brookmere.Desktop;
using SkiaSharp;

namespace Brookmere.Tests;

public sealed class CanvasPainterTests : WidgetTest
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    private readonly CanvasPainter _painter = new(texture => texture.Image);
    private readonly SKBitmap _picture = new(540, 960);
    private readonly SKCanvas _target;

    public CanvasPainterTests() => _target = new SKCanvas(_picture);

    // Which quarters are painted: top right, bottom right, bottom left, top left.
    [Theory]
    [InlineData(FillMode.LeftToRight, 0.5f, "..##")]
    [InlineData(FillMode.TopDown, 0.5f, "#..#")]
    [InlineData(FillMode.Clockwise, 0.75f, "###.")]
    [InlineData(FillMode.Clockwise, 0, "....")]
    public void FillsShowTheirShareOfATintedSprite(FillMode mode, float amount, string quarters)
    {
        Box("fill", 400, 400).Add<Image>(i => (i.Sprite, i.Color, i.Fill, i.FillAmount) = (new PanelStyle(), Red, mode, amount));
        Paint();
        // The points lie 100 units from the centre of a box that reaches 200 each way, so each
        // answers for one quarter. Half from the left paints the two left quarters, which come
        // last: "..##".
        SKColor[] seen = [Pixel(100, 100), Pixel(100, -100), Pixel(-100, -100), Pixel(-100, 100)];
        Assert.Equal(quarters, string.Concat(seen.Select(color => color == SKColors.Red ? '#' : '.')));
    }

    [Fact]
    public void ALayerLeavesItsParentsClipAndOrderButNotItsFade()
    {
        var parent = Box("parent", 100, 100);
        parent.Add<Clip>();
        parent.Add<UiGroup>().Alpha = 0.5f;
        Box("clipped", 400, 100, parent: parent).Add<Image>().Color = Red;
        // At y 300 this box lies outside its parent, which reaches only 50 units from the centre,
        // so it shows only if the layer escapes the clip.
        var lifted = Box("lifted", 100, 100, 0, 300, parent);
        lifted.Add<Image>().Color = Red;
        lifted.Add<Canvas>(canvas => (canvas.IsLayer, canvas.SortOrder) = (true, 1));
        Box("later", 100, 100, 0, 300).Add<Image>().Color = Blue;
        Paint();

        Assert.Equal(SKColors.Black, Pixel(150, 0));
        // Red at the parent's half alpha over opaque blue gives about 127 of each. Without the
        // layer's order the later blue would cover it, and without the fade red would be 255.
        Assert.InRange(Pixel(0, 300).Red, 125, 130);
        Assert.InRange(Pixel(0, 300).Blue, 125, 130);
    }

    [Fact]
    public void WhatAScreenCoverHidesIsLeftOutButKeepsItsPicture()
    {
        int paints = 0;
        Box("under", 400, 400).Add<Image>().Sprite = new DrawnSprite(new(10), canvas =>
        {
            paints++;
            canvas.DrawColor(SKColors.Red);
        });
        // A cover is opaque and fills the screen. This one is neither, so that whatever is painted under it shows, and
        // small, so that the many frames below are quick.
        var cover = Box("cover", 400, 400);
        cover.Add<Image>().Sprite = new DrawnSprite(new(10), _ => { });
        cover.Add<ScreenCover>();
        Box("over", 100, 100).Add<Image>().Color = Blue;

        // Long enough for a picture that is not used to be let go.
        Paint();
        for (int frame = 0; frame < 2000; frame++)
        {
            _painter.Paint(_target, null, 540, 960);
            _painter.EndFrame();
        }
        Paint();
        Assert.Equal(SKColors.Black, Pixel(150, 0));
        Assert.Equal(SKColors.Blue, Pixel(0, 0));

        // At half alpha the cover no longer hides what is under it, so red shows again. A count of
        // one means that the picture was not painted a second time after the long wait.
        cover.Get<Image>()!.Alpha = 0.5f;
        Paint();
        Assert.Equal(SKColors.Red, Pixel(150, 0));
        Assert.Equal(1, paints);
    }

    [Fact]
    public void ALabelIsPaintedAnewOnlyWhenItChanges()
    {
        Box("panel", 600, 300).Add<Image>(image => (image.Sprite, image.Color) = (new PanelStyle { Radius = 20 }, Color.Black));
        var label = Box("label", 600, 300).Add<Label>(l => (l.Text, l.Style, l.Color) = ("I", new() { Size = 200 }, Red));
        Paint();
        Assert.Equal(SKColors.Red, Pixel(0, 0));

        // The colour tag wins over the label's own red, so a blue pixel shows that the new text
        // was painted.
        label.Text = "<color=#0000ff>I</color>";
        Paint();
        Assert.Equal(SKColors.Blue, Pixel(0, 0));

        // Nothing has changed since the last frame, so a whole frame, from the step to EndFrame,
        // must allocate no managed memory on this thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Paint();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void PicturesThatAFrameHasNoTimeForComeInTheNextFrames()
    {
        // Even with no patience a frame paints one missing picture, so the three boxes fill in one
        // by one over three frames.
        _painter.Patience = TimeSpan.Zero;
        int[] places = [-300, 0, 300];
        foreach (int x in places)
            Box("picture", 100, 100, x, 0).Add<Image>().Sprite = new DrawnSprite(new(10), canvas => canvas.DrawColor(SKColors.Red));

        for (int frame = 1; frame <= places.Length; frame++)
        {
            Paint();
            Assert.Equal(frame, places.Count(x => Pixel(x, 0) == SKColors.Red));
        }
    }

    [Fact]
    public void WhenPicturesCrowdThoseShownLastOutlastTheOthers()
    {
        // Ten pictures of a whole screen each are more than are kept.
        int[] paints = new int[10];
        var pictures = paints.Select((_, i) =>
        {
            var box = Box($"picture{i}", 2160, 3840);
            box.Add<Image>().Sprite = new DrawnSprite(new(10), canvas =>
            {
                paints[i]++;
                canvas.DrawColor(SKColors.Red);
            });
            box.Active = false;
            return box;
        }).ToArray();
        foreach (var picture in pictures)
        {
            picture.Active = true;
            Paint();
            picture.Active = false;
        }
        for (int frame = 0; frame < 100; frame++)
            Paint();

        // The first picture was shown longest ago and has been let go, so it is painted a second
        // time. The last one is still kept after a hundred frames that showed neither.
        pictures[0].Active = pictures[^1].Active = true;
        Paint();
        Assert.Equal(2, paints[0]);
        Assert.Equal(1, paints[^1]);
    }

    [Fact]
    public void FreeingWhatIsUnseenKeepsWhatIsOnScreen()
    {
        int[] paints = new int[2];
        Counted("shown", -300, paints, 0);
        var hidden = Counted("hidden", 300, paints, 1);
        Paint();
        hidden.Active = false;
        for (int frame = 0; frame < 3; frame++)
            Paint();

        _painter.FreeUnseen();
        hidden.Active = true;
        Paint();
        // The box that stayed on screen kept its picture. The other lost its own to FreeUnseen and
        // was painted again on its return.
        Assert.Equal([1, 2], paints);
        Assert.Equal(SKColors.Red, Pixel(300, 0));
        Assert.Equal(SKColors.Red, Pixel(-300, 0));
    }

    [Fact]
    public void ASpriteAboutToGrowIsPaintedAheadElsewhereAndThenShownAsItIs()
    {
        var threads = new List<int>();
        var box = Box("growing", 300, 200);
        box.Add<Image>().Sprite = new DrawnSprite(new(30, 20), canvas =>
        {
            lock (threads)
                threads.Add(Environment.CurrentManagedThreadId);
            canvas.DrawColor(SKColors.Red);
        })
        {
            PaintsOnAnyThread = true,
        };
        // At scale zero the box covers no pixels, yet PaintAhead starts on its picture. The single
        // entry in the list shows that the Paint below used that picture and did not paint one on
        // this thread.
        box.LocalScale = Vector3.Zero;
        Runtime.Step(0.01f);
        _painter.PaintAhead(540, 960);

        box.LocalScale = Vector3.One;
        Paint();
        Assert.Equal(SKColors.Red, Pixel(0, 0));
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(threads));
    }

    [Fact]
    public void WhatAClipHidesIsNotPaintedAhead()
    {
        int paints = 0;
        var window = Box("window", 200, 200);
        window.Add<Clip>();
        // The box spans x 350 to 450 while the window's clip ends at 100, so no part of it can
        // show.
        Box("hidden", 100, 100, 400, 0, window).Add<Image>().Sprite =
            new DrawnSprite(new(10), _ => Interlocked.Increment(ref paints)) { PaintsOnAnyThread = true };
        Runtime.Step(0.01f);
        var painter = new CanvasPainter(texture => texture.Image);
        painter.PaintAhead(540, 960);
        // Waits for whatever is being painted.
        painter.Dispose();
        Assert.Equal(0, paints);
    }

    public override void Dispose()
    {
        // The canvas draws into the bitmap's pixels, so it is disposed before the bitmap.
        _painter.Dispose();
        _target.Dispose();
        _picture.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Runs one whole frame: the step brings the scene up to date, PaintAhead prepares pictures,
    /// Paint draws and EndFrame closes the frame. Clearing to black first means that a black pixel
    /// was not left over from an earlier frame.
    /// </summary>
    private void Paint()
    {
        Runtime.Step(0.01f);
        _painter.PaintAhead(540, 960);
        _target.Clear(SKColors.Black);
        _painter.Paint(_target, null, 540, 960);
        _painter.EndFrame();
    }

    private SceneObject Counted(string name, int x, int[] paints, int index)
    {
        var box = Box(name, 100, 100, x, 0);
        box.Add<Image>().Sprite = new DrawnSprite(new(10), canvas =>
        {
            paints[index]++;
            canvas.DrawColor(SKColors.Red);
        });
        return box;
    }

    /// <summary>
    /// Maps units with the origin in the middle and y up to the bitmap at half scale with y down:
    /// Pixel(100, -100) reads column 320, row 530.
    /// </summary>
    private SKColor Pixel(int x, int y) => _picture.GetPixel(270 + x / 2, 480 - y / 2);
}
