/*
 * Tests how pointer, wheel and keyboard input reaches widgets. Listen attaches a relay that writes
 * each event with the object's name into _heard, so a test can compare the whole sequence. List
 * builds a scroll area over a 400 high view for the tests of dragging and paging. Driver calls
 * move time on, while what goes through InputFeed waits for a later step.
 */
namespace Brookmere.Tests;

public sealed class PointerTests : WidgetTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void ChildrenBubbleToTheHandlerWithoutLeavingIt()
    {
        var area = Listen(Box("area", 400, 400));
        // The child takes hits but has no handler, so its events go up to area. Crossing its edge
        // at 50 must not count as leaving area.
        Box("child", 100, 100, parent: area).Rect.TakesHits = true;
        // It covers everything, but an image that doesn't take hits must not block what lies
        // below.
        Box("decoration", 1080, 1920).Add<Image>();

        Driver.PressAt(At(0, 0));
        Driver.MoveTo(At(150, 0));
        Driver.MoveTo(At(0, 0));
        Driver.Release();

        Assert.Equal(["area enter", "area down", "area up", "area click", "area exit"], _heard);
    }

    [Fact]
    public void UpGoesToThePressedObjectAndNothingHovers()
    {
        Listen(Box("a", 200, 200, -200));
        Listen(Box("b", 200, 200, 200));

        Driver.MoveTo(At(200, 0));
        Driver.Drag(At(-200, 0), At(200, 0), frames: 1);

        // The first move has no button down, so it enters nothing. The release goes to a, where
        // the press began, and makes no click because the pointer is over b.
        Assert.Equal(["a enter", "a down", "a exit", "b enter", "a up", "b exit"], _heard);
    }

    [Fact]
    public void AWidgetThatAppearsUnderARestingPointerIsEnteredAndLosingFocusReleasesWithoutAClick()
    {
        var area = Listen(Box("area", 400, 400));
        Driver.PressAt(At(0, 0));
        Listen(Box("late", 100, 100, parent: area));
        Driver.Step();
        Assert.Equal("late enter", _heard[^1]);

        InputFeed.Cancel();
        Driver.Step();
        Assert.Contains("area up", _heard);
        Assert.DoesNotContain("area click", _heard);
        Assert.False(Input.PointerHeld);
    }

    [Fact]
    public void AClickWithinOneFrameIsSeenAsAPressAndThenARelease()
    {
        InputFeed.Press(At(0, 0));
        InputFeed.Release();
        Driver.Step();
        // Both events arrive before the first step, so the release is held back for the second.
        // Otherwise code that polls each frame would miss the press.
        Assert.True(Input.PointerWentDown && Input.PointerHeld);
        Driver.Step();
        Assert.True(Input.PointerWentUp && !Input.PointerWentDown);
    }

    [Fact]
    public void HitsFollowSortOrderClipsGroupsAndScale()
    {
        var lifted = Listen(Box("lifted", 200, 200));
        var cover = Listen(Box("cover", 600, 600));
        // It reaches from 250 to 450, past cover's edge at 300, so the point at 400 hits overhang
        // alone.
        var overhang = Listen(Box("overhang", 200, 200, 350, 0, cover));
        Driver.Step();
        Assert.Equal(cover, HitTest.At(At(0, 0)));
        Assert.Equal(overhang, HitTest.At(At(400, 0)));
        Assert.Contains("cover", Assert.Throws<InvalidOperationException>(() => Driver.Tap("lifted")).Message);

        // Without the canvas, lifted lies under its later sibling. The clip then cuts off the part
        // of overhang beyond 300.
        lifted.Add<Canvas>(canvas => canvas.SortOrder = 1);
        cover.Add<Clip>();
        Driver.Step();
        Assert.Equal(lifted, HitTest.At(At(0, 0)));
        Assert.Null(HitTest.At(At(400, 0)));

        // Scaled to nothing, lifted can't be hit, and the group lets hits through cover, so
        // nothing is left at the centre.
        lifted.LocalScale = Vector3.Zero;
        cover.Add<UiGroup>().BlocksHits = false;
        Assert.Null(HitTest.At(At(0, 0)));
    }

    [Fact]
    public void ADisabledButtonSwallowsItsPress()
    {
        Listen(Box("behind", 400, 400));
        var button = Box("button", 200, 200).Add<Button>(b => (b.Interactable, b.Clicked) = (false, () => _heard.Add("clicked")));
        Driver.TapAt(At(0, 0));
        // Neither the button nor the area behind it may hear the press.
        Assert.Empty(_heard);

        button.Interactable = true;
        Driver.Tap(button);
        Assert.Equal(["clicked"], _heard);
    }

    [Fact]
    public void DraggingAListCancelsTheClickAndComesToRestInsideItsEnds()
    {
        var scroll = List(contentHeight: 1000);
        Box("row", 400, 1000, parent: scroll.Content!.Object).Add<Button>().Clicked = () => _heard.Add("clicked");

        Driver.Drag(At(0, -150), At(0, 150));
        Driver.Run(3);
        // The end is 1000 - 400 = 600. The drag covers 300 and the motion after it the rest,
        // without stopping beyond the end. NormalizedPosition is 0 at the bottom.
        Assert.Equal(600, scroll.Offset);
        Assert.Equal(0, scroll.NormalizedPosition);

        InputFeed.Wheel(At(0, 0), 50);
        Driver.Run(2);
        Assert.Equal(0, scroll.Offset);
        Assert.Empty(_heard);
    }

    [Theory]
    [InlineData(60, 60, 0)]
    [InlineData(60, 3, 1)]
    [InlineData(260, 120, 1)]
    public void PagesSnapToTheNearestOrWithAFlick(float distance, int frames, int page)
    {
        var scroll = List(contentHeight: 1200);
        scroll.PageSize = 400;
        Driver.Drag(scroll.Object, new Vector2(0, distance), frames);
        Driver.Run(2);
        Assert.Equal((page, page * 400f), (scroll.Page, scroll.Offset));
    }

    [Fact]
    public void APageMayBeTurnedFromTheCallThatSaysTheLastOneSettled()
    {
        var scroll = List(contentHeight: 1200);
        scroll.PageSize = 400;
        // The handler also runs when page 2 settles and asks for that page again, which must not
        // disturb the offset.
        scroll.PageSettled = _ => scroll.ShowPage(2);
        scroll.ShowPage(1);
        Driver.Run(3);
        Assert.Equal(800, scroll.Offset);
    }

    [Fact]
    public void AFaultyDragHandlerDoesNotLeaveThePointerDown()
    {
        Box("slider", 400, 100).Add<Slider>().Changed = _ => throw new InvalidOperationException("broken handler");
        Driver.PressAt(At(0, 0));
        InputFeed.Move(At(100, 0));
        // The release must still get through after the handler has thrown, or the pointer would
        // stay held.
        Driver.Release();

        Assert.False(Input.PointerHeld);
        ExpectError("broken handler");
    }

    [Fact]
    public void AFieldCountsWholeCharactersAndShowsTagsAsTyped()
    {
        var box = Box("field", 600, 100);
        var field = box.Add<TextField>(f => (f.Label, f.MaxLength, f.Ended) = (box.Add<Label>(), 10, _heard.Add));
        Driver.Tap(field);
        Driver.Type("</color>\na🐟b");
        // The tag counts 8, a and the fish one each, which makes 10, so b is refused. The line
        // break is dropped. The fish takes two UTF-16 units, and the backspace below must remove
        // both.
        Assert.Equal("</color>a🐟", field.Label!.PlainText);

        InputFeed.Backspace();
        Driver.TapAt(At(0, 500));
        Assert.Equal(["</color>a"], _heard);
        Assert.False(Input.WantsText);
    }

    private ScrollArea List(float contentHeight)
    {
        var view = Box("view", 400, 400);
        var content = Box("content", 400, contentHeight, parent: view).Rect;
        // Pinned by its top edge, the content starts with its top in view, at offset 0.
        content.AnchorMin = content.AnchorMax = content.Pivot = Align.Top.Point();
        view.Add<Clip>();
        return view.Add<ScrollArea>(scroll => scroll.Content = content);
    }

    private SceneObject Listen(SceneObject o)
    {
        Action<PointerEvent> Note(string what) => _ => _heard.Add($"{o.Name} {what}");
        o.Add<PointerRelay>(r =>
            (r.Down, r.Up, r.Click, r.Enter, r.Exit) = (Note("down"), Note("up"), Note("click"), Note("enter"), Note("exit")));
        return o;
    }
}
