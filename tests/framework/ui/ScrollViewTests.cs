/*
 * Tests tapping, dragging, snapping and animated scrolling of a vertical list. The constructor
 * assembles the list with an inactive row as its template, and Fill adds copies that count their
 * own clicks. Tests then act through the driver or the view and read the scroll offset.
 */
using Morv;

namespace Brookmere.Tests;

public class ScrollViewTests : WidgetTest
{
    private readonly UIScrollView _view;
    private readonly ScrollArea _area;

    // Rows are 100 high, and the view shows four.
    public ScrollViewTests()
    {
        var list = Box("List", 600, 400);
        var content = Box("Content", 600, 0, parent: list);
        content.Rect.AnchorMin = content.Rect.AnchorMax = content.Rect.Pivot = Align.Top.Point();
        content.Rect.FitHeight = true;
        content.Add<StackLayout>();
        var row = Box("Row", 600, 100);
        row.Active = false;
        // Bound to the template's own Row; the per-row counts only come out right if each copy's
        // button calls the copy's Row.
        row.Add<Button>().Clicked = row.Add<Row>().onClick;

        list.Add<Clip>();
        _area = list.Add<ScrollArea>(area => area.Content = content.Rect);
        _view = list.Add<UIScrollView>(view => (view.m_content, view.m_itemPrefabs) = (content, [row]));
    }

    [Fact]
    public void ASnappedRowTakesTheTapAndADragTakesNone()
    {
        Fill(3);
        // Clearing and refilling must leave none of the first three rows behind.
        _view.Dispose();
        var rows = Fill(10);
        _view.snapToVertical(4, true);
        Driver.Step();

        // With row 4 snapped to the top of the 400 high view, it spans y 100 to 200, so this hits
        // its middle.
        Driver.TapAt(At(0, 150));
        Driver.Drag(At(0, -100), At(0, 100));

        Assert.Equal([0, 0, 0, 0, 1, 0, 0, 0, 0, 0], rows.Select(row => row.Clicks));
        Assert.True(_area.Offset > 500);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(4, 0)]
    [InlineData(10, 600)]
    public void ScrollingEndsAtTheEndsHoweverShortTheList(int rows, float bottom)
    {
        Fill(rows);
        _view.snapToVertical(0, true);
        _view.scrollToBottom(0.5f);
        Driver.Run(0.6f);
        Assert.Equal(bottom, _area.Offset);

        _view.scrollToTop(0.5f);
        Driver.Run(0.25f);
        Assert.Equal(bottom / 2, _area.Offset, 30f);
        Driver.Run(0.35f);
        Assert.Equal(0, _area.Offset);
    }

    private List<Row> Fill(int count) => [.. Enumerable.Range(0, count).Select(_ => _view.addItem<Row>(new UIScrollItemCreateData()))];

    private sealed class Row : UIScrollItem
    {
        public int Clicks { get; private set; }

        public override void onClick() => Clicks++;
    }
}
