/*
 * Tests three widgets in which one choice excludes the others: tabs, radio buttons and a pager. A
 * shared helper builds three buttons side by side, and each test wires their clicks to its widget.
 * The group is initialized once its members exist, then the driver taps and the test compares the
 * look of all members.
 */
using Morv;

namespace Brookmere.Tests;

public class SelectionTests : WidgetTest
{
    private static readonly Color Lit = Color.Hex("FFB92E");

    [Fact]
    public void ATappedTabShowsItsContentAndLookAlone()
    {
        var tab = Root.Add<UITab>(bar => bar.m_selectInfo.bg = new DrawnSprite(Vector2.One, _ => { }));
        var items = Row<UITabItem>(item =>
        {
            (item.m_id, item.m_bg, item.m_content) = (item.Object.SiblingIndex + 10, item.Object.Get<Image>(), new("Page"));
            return item.onClick;
        });
        tab.initialize();
        tab.setTab(10);

        Driver.Tap(items[2]);

        Assert.Equal(12, tab.selectTabItemId);
        Assert.Equal([(false, false), (false, false), (true, true)], items.Select(item => (item.content!.Active, item.m_bg!.Enabled)));
    }

    [Fact]
    public void ExactlyOneRadioButtonIsOn()
    {
        var images = Row<UIRadioButton>(button => button.onClick).ConvertAll(button => button.Object.Get<Image>()!);
        Root.Add<UIRadioButtonGroup>(group => group.m_on.spriteColor = Lit).initialize();
        // The first button must be lit straight after initialization, before any tap.
        Assert.Equal([true, false, false], images.Select(image => image.Color == Lit));

        Driver.Tap(images[1]);

        Assert.Equal([false, true, false], images.Select(image => image.Color == Lit));
    }

    [Fact]
    public void ThePagerSpacesItsDotsAndStopsAtTheLastPage()
    {
        var page = Root.Add<UIPage<UIPageButton>>();
        var dots = Box("Dots", 400, 40, y: 300);
        var first = Box("Dot", 20, 20, parent: dots).Add<Image>();
        page.m_navigation = new() { onColor = Lit, pointParent = dots.Rect, instancePoint = first };
        page.m_next.button = Box("Next", 100, 100).Add<Button>(button => button.Clicked = page.onNext);
        page.initialize([7, 8, 9]);
        page.setPage(0);

        // Two taps reach the last of the three pages; the other two must change nothing, as the
        // next button is then disabled.
        for (int i = 0; i < 4; i++)
            Driver.TapAt(At(0, 0));

        Assert.False(page.m_next.button.Interactable);
        Assert.Equal(
            [(-100f, false), (0f, false), (100f, true)],
            page.m_navigation.points.Select(dot => (dot.Object.LocalPosition.X, dot.Color == Lit)));
    }

    /// <summary>
    /// The setup function configures the new widget and returns the handler for its button. Boxes
    /// 100 wide are placed 120 apart, so a tap at one centre cannot hit its neighbour.
    /// </summary>
    private List<T> Row<T>(Func<T, Action> setUp) where T : Component, new() =>
    [
        .. Enumerable.Range(0, 3).Select(i =>
        {
            var box = Box("Choice", 100, 100, i * 120);
            var widget = box.Add<Image>().Object.Add<T>();
            box.Add<Button>().Clicked = setUp(widget);
            return widget;
        }),
    ];
}
