/*
 * Tests the widget kit on a bare root, without the game's screens: placing, lists, form controls,
 * counters and toasts. Each test builds its widgets with Kit, adds them to Root, and then drives
 * them through Driver or their own methods. Root.Active is switched to see what hiding does to
 * work in progress.
 */
using Brookmere.Game;
using Morv;

namespace Brookmere.Tests;

public sealed class KitTests : WidgetTest
{
    public KitTests() => Tables.initialize(null);

    [Fact]
    public void PlacingGivesTheSameRectangleInAnyOrder()
    {
        SceneObject[] corners =
        [
            Kit.node("a").size(200, 80).at(Align.TopRight, -20, -10),
            Kit.node("b").at(Align.TopRight, -20, -10).size(200, 80),
            Kit.node("c").at(Align.TopRight, -20, -10).asRow(Kit.box(200, 80)),
        ];
        SceneObject[] bars =
        [
            Kit.node("d").fillWidth(40).height(60).at(Align.Bottom),
            Kit.node("e").at(Align.Bottom).height(60).fillWidth(40),
        ];
        Root.add([.. corners, .. bars]);
        Driver.Step();

        // The root is 1080 by 1920 with its origin in the middle: 540 - 20 - 100 = 420 and 960 -
        // 10 - 40 = 910. The bars are 1080 - 2 * 40 = 1000 wide, centred at -960 + 30 = -930.
        Assert.All(corners, o => Assert.Equal(new Vector3(420, 910, 0), o.LocalPosition));
        Assert.All(bars, o => Assert.Equal((new Vector3(0, -930, 0), new Vector2(1000, 60)), (o.LocalPosition, o.Rect.Size)));
    }

    [Fact]
    public void AListsCopiesAreStackedAndAnswerTheirOwnTaps()
    {
        // The button is wired to the template's onClick, and each copy must have it point to
        // itself.
        static void LayOut(Item item) => item.Object.asCard(Kit.spacer(), Kit.primary(eString.Ok, item.onClick));
        var view = Stage.Build(() => Kit.part<UIScrollView>(v => Kit.list(v, Kit.part<Item>(LayOut)))).need<UIScrollView>();
        Root.add(view.Object);
        var items = Enumerable.Range(0, 20).Select(_ => view.addItem<Item>(new UIScrollItemCreateData())).ToList();
        // Hidden before scrolling, the last item shows that the copies do not lie on top of one
        // another.
        Assert.False(Driver.IsVisible(items[19].Object));

        view.snapToBottom();
        Driver.Tap(items[19].Object.need<Button>());
        Assert.Equal([items[19]], items.Where(item => item.WasClicked));
    }

    [Fact]
    public void TheControlsOfAFormAnswerThePointer()
    {
        List<object> heard = [];
        Root.add(Kit.column(
            Kit.dropDown(index => heard.Add(index), "Low", "Medium", "High"),
            Kit.toggle(isOn => heard.Add(isOn)).bind(out Toggle toggle),
            Kit.slider(0, 10, value => heard.Add(MathF.Round(value))).bind(out Slider slider)).width(800));

        Driver.Tap("Low");
        // The open list covers the toggle, so no pointer reaches it until a choice closes the
        // list.
        Assert.Null(Driver.Aim(toggle.Object));
        Driver.Tap("High");
        Driver.Tap(toggle);
        Driver.Drag(slider.Object, new Vector2(900, 0), frames: 1);
        // "High" has index 2. The slider hears 5 from the press at its middle, then 10, because
        // the drag runs past its end and is clamped.
        Assert.Equal([2, true, 5f, 10f], heard);
    }

    /// <summary>
    /// A maximum of 0 means no limit. Above a real one the counter shows the maximum, in another
    /// colour than white; a bonus of 0 is left out.
    /// </summary>
    [Theory]
    [InlineData(1234567, 0, 0, "1,234,567", false)]
    [InlineData(150, 0, 100, "100", true)]
    [InlineData(10, 5, 0, "10 (+5)", false)]
    [InlineData(10, -5, 0, "10 (-5)", false)]
    public void ACounterShowsItsValueBonusAndMaximum(long value, long bonus, long max, string text, bool isRed)
    {
        Root.add(Kit.counter("Gold").bind(out UIItemValue counter));
        counter.initialize(max);
        counter.setValue(value, bonus);
        Assert.Equal((text, isRed), (counter.m_valueText.PlainText, counter.m_valueText.Color != Color.White));
    }

    [Fact]
    public void ACountThatIsHiddenHalfwayEndsOnItsValue()
    {
        Root.add(Kit.counter("Gold").bind(out UIItemValue counter));
        counter.setAnimationValue(1000, 1);
        Driver.Run(0.5f);
        // Proves that the count is still under way, about 500 of 1000 after half its second,
        // before it is hidden.
        Assert.InRange(counter.value, 400, 600);

        Root.Active = false;
        Assert.Equal(1000, counter.value);
    }

    [Fact]
    public void ToastsTakeTurnsAndSurviveBeingHidden()
    {
        Root.add(Kit.toasts());
        var toasts = UIInstanceMessageManager.instance!;
        toasts.push("first");
        toasts.push("second");
        Driver.Run(2.5f);
        Assert.True(Driver.Shows("first") && !Driver.Shows("second"));

        Driver.Run(1);
        Root.Active = false;
        Root.Active = true;
        Driver.Run(1);
        // After 4.5 seconds of running the first toast has gone, and hiding has neither dropped
        // the second nor brought the first back.
        Assert.Equal(["second"], Driver.Visible<Label>().Select(label => label.Text));
        Driver.WaitUntil(() => toasts.isEmptyMsg, 3);
    }

    private sealed class Item : UIScrollItem
    {
        public bool WasClicked { get; private set; }

        public override void onClick() => WasClicked = true;
    }
}
