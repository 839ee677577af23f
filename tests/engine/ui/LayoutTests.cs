/*
 * Tests how rectangles get their size and place: the canvas in a camera's view, anchors, rows,
 * grids and text. Each test builds boxes under Root and compares sizes and positions with values
 * worked out by hand. Many read the result with no Driver.Step in between, so layout has to be
 * current as soon as it is asked for.
 */
namespace Brookmere.Tests;

public sealed class LayoutTests : WidgetTest
{
    [Fact]
    public void ACanvasFillsItsCamerasViewInTheWorld()
    {
        var camera = new SceneObject("camera") { Position = new Vector3(100, 0, 0) }.Add<Camera>(c => c.Orthographic = true);
        Root.Get<Canvas>()!.Camera = camera;
        var corner = Box("corner", 10, 10).Rect;
        corner.AnchorMin = corner.AnchorMax = Vector2.One;
        Driver.Step();

        // The view reaches 10 up from the camera and 10 × 9/16 = 5.625 to the side, which is added
        // to the camera's 100.
        Assert.Equal(105.625f, corner.Object.Position.X, 3);
        Assert.Equal(10, corner.Object.Position.Y, 3);
    }

    [Fact]
    public void MovingOrLiftingAnObjectMovesItsRectangleForGood()
    {
        var parent = Box("parent", 400, 400, 100, 100);
        var child = Box("child", 50, 50, parent: parent).Rect;
        child.AnchorMin = child.AnchorMax = Vector2.Zero;
        child.Object.LocalPosition = Vector3.Zero;
        // The anchor is the parent's lower left corner, and the centre of a 400 by 400 parent is
        // (200, 200) away from it.
        Assert.Equal(new Vector2(200, 200), child.AnchorOffset);

        child.Object.SetParent(Root);
        Driver.Step();
        // The child sat at its parent's centre, (100, 100), and must still be there after the
        // change of parent and a layout pass.
        Assert.True(Vector2.Distance(At(100, 100), Driver.CenterOf(child.Object)) < 0.01f);
    }

    [Fact]
    public void ARowSharesSpareRoomAndSkipsHiddenChildren()
    {
        var row = Box("row", 1000, 200);
        row.Add<StackLayout>(stack => (stack.Horizontal, stack.Spacing, stack.Padding) = (true, 20, 30));
        var (first, hidden, second, third) =
            (Box("", 300, 50, parent: row), Box("", 99, 99, parent: row), Fill(row, 1), Fill(row, 2));
        hidden.Active = false;

        // Of 1000, padding takes 60, two gaps 40 and the first child 300. The remaining 600 are
        // shared 1 to 2, as 200 and 400. The height is 200 less 60 of padding.
        Assert.Equal(new Vector2(200, 140), second.Size);
        Assert.Equal(400, third.Width);
        // From the left edge at -500, the first centre is -500 + 30 + 150 = -320. The third child
        // starts at 70, so its centre is 270.
        Assert.Equal((-320, 270), (first.LocalPosition.X, third.Object.LocalPosition.X));
    }

    [Fact]
    public void AFittedGridGrowsByRows()
    {
        var grid = Box("grid", 320, 0);
        grid.Rect.FitHeight = true;
        grid.Add<GridLayout>(g => (g.CellSize, g.Spacing) = (new Vector2(100, 50), new Vector2(10)));
        var cells = Enumerable.Range(0, 4).Select(_ => Box("cell", 1, 1, parent: grid)).ToList();

        // Three cells of 100 with two gaps of 10 just fill 320, so the fourth opens a second row:
        // 50 + 10 + 50 = 110.
        Assert.Equal(110, grid.Rect.Height);
        Assert.Equal(new Vector3(-110, -30, 0), cells[3].LocalPosition);
    }

    [Theory]
    [InlineData("The quick brown fox jumps over the lazy dog")]
    [InlineData("釣った魚は水槽に入れるか、売ってゴールドにできます。")]
    [InlineData("ปลาที่จับได้\u200Bจะเก็บไว้\u200Bในตู้ปลา\u200Bหรือขาย\u200Bเป็นทองก็ได้")]
    public void TextWrapsInAColumnWhichGrowsWithItAtOnce(string text)
    {
        var column = Box("column", 400, 0);
        column.Rect.FitHeight = true;
        column.Add<StackLayout>();
        var label = Box("text", 0, 0, parent: column).Add<Label>(l => (l.Text, l.Style) = ("x", new TextStyle { Wrap = true }));
        label.Rect.FitWidth = label.Rect.FitHeight = true;
        Assert.Equal(50, column.Rect.Height);

        label.Text = text;
        // One line is 50 high, so 100 means at least two lines. Wrapped text must grow the column
        // and keep its font size of 40.
        Assert.True(column.Rect.Height >= 100);
        Assert.True(label.TextSize.X <= 400.5f);
        Assert.Equal(40, label.ShownFontSize);
    }

    [Fact]
    public void TextShrinksBeforeItIsClippedAndTagsTakeNoRoom()
    {
        var label = Box("text", 200, 60).Add<Label>(l => l.Text = "<color=#00ff00ff>Catch</color> <3");
        // The colour tag is removed, but "<3" is no tag and stays.
        Assert.Equal(("Catch <3", 40), (label.PlainText, label.ShownFontSize));

        label.Text = "Largemouth bass";
        Assert.True(label.ShownFontSize < 40 && !label.IsClipped);

        label.Text = "Largemouth bass of Brookmere Pond";
        Assert.True(label.IsClipped && !label.LacksGlyphs);

        // A private use code point, for which fonts normally have no glyph.
        label.Text = "\U0010FFFD";
        Assert.True(label.LacksGlyphs);
    }

    private UiRect Fill(SceneObject parent, float weight)
    {
        var rect = Box("fill", 0, 0, parent: parent).Rect;
        rect.Stretch();
        rect.Weight = weight;
        return rect;
    }
}
