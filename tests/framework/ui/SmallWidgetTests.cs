/*
 * Covers a range of small interface parts, each in its own test: timer, toggle, button, gauge,
 * morph, slide, gain effect, camera framing, frame time display and animated offsets. The usual
 * path is to build boxes under the root, start the widget, advance the driver by a known time and
 * compare the result with a value worked out by hand. Many tests also look at a moment halfway, so
 * a widget that jumps straight to its end fails.
 */
using Morv;

namespace Brookmere.Tests;

public class SmallWidgetTests : WidgetTest
{
    [Fact]
    public void TheTimerCountsDownByTheWallClockAndCallsBackOnce()
    {
        var label = Box("Time", 300, 60).Add<Label>();
        var timer = Root.Add<UITimer>(t => (t.m_time, t.m_emptyTime) = (label, "Ready"));
        int calls = 0;

        timer.initialize(Clock.Now.AddSeconds(3725).Ticks, () => calls++);
        // 3725 seconds are 62 minutes and 5 seconds; the minutes run past 59 instead of turning
        // into hours.
        Assert.Equal("62:05", label.Text);
        Driver.Time.Advance(TimeSpan.FromSeconds(3724.5));
        Driver.Step();
        // With half a second left the label already shows the empty text, but the callback must
        // wait for the real end.
        Assert.Equal(("Ready", 0), (label.Text, calls));
        Driver.Run(2);

        Assert.Equal(1, calls);
    }

    [Fact]
    public void ATappedToggleFlipsItsLookAndTellsItsListener()
    {
        var (on, off) = (Box("On", 9, 9).Add<Image>(), Box("Off", 9, 9).Add<Image>());
        var box = Box("Toggle", 200, 100, 0, 300);
        box.Add<Image>();
        List<(bool, bool, bool)> heard = [];
        var toggle = box.Add<UIToggle>(t => (t.m_on.m_image, t.m_off.m_image) = (on, off));
        // Reads both images inside the callback, so the look has to be switched before the
        // listener is told.
        toggle.m_onClick1 = isOn => heard.Add((isOn, on.Object.Active, off.Object.Active));

        Driver.Tap(toggle);
        Driver.Tap(toggle);

        Assert.Equal([(true, true, false), (false, false, true)], heard);
    }

    [Fact]
    public void ADisabledButtonIsGreyAndDeafAndGetsItsFirstColourBack()
    {
        var box = Box("Buy", 200, 100);
        var image = box.Add<Image>(i => i.Color = Color.Hex("FF8000"));
        box.Add<Button>();
        var button = box.Add<UIInteractableButton>(b => b.m_images.Add(image));

        button.setInteractable(false);
        // Disabling twice must not save the grey as the colour to bring back.
        button.setInteractable(false);
        Assert.Equal((button.m_notInteractableColor, null), (image.Color, Driver.Aim(box)));

        button.setInteractable(true);
        Assert.Equal(Color.Hex("FF8000"), image.Color);
    }

    [Fact]
    public void AGaugeEasesToItsLatestValueAndStopsThere()
    {
        var bar = Box("Bar", 400, 40);
        bar.Add<Image>();
        var gauge = bar.Add<UIGauge>();
        gauge.setFillAmount(0.2f, false, 0);

        gauge.setFillAmount(1, true, 1);
        Driver.Run(0.5f);
        // A linear run from 0.2 to 1 would be at 0.6 halfway; 0.7 requires a curve that starts
        // faster.
        Assert.Equal(0.7f, gauge.getFillAmount(), 0.04f);
        // Starts while the first run is still under way and must replace it, ending at exactly
        // 0.5.
        gauge.setFillAmount(0.5f, true, 1);
        Driver.Run(1);

        Assert.Equal(0.5f, gauge.getFillAmount());
    }

    [Fact]
    public void AMorphEndsInTheDestinationsPoseAndRemovesOnlyItself()
    {
        var (card, slot) = (Box("Card", 100, 100), Box("Slot", 300, 200, 400));
        var morph = UITransformObject.create(Root);
        int ends = 0;

        morph.start(card, slot, 1, true, isDone => ends += isDone ? 1 : 0);
        Driver.Run(0.5f);
        // Halfway between the widths 100 and 300.
        Assert.Equal(200, card.Rect.Width, 10f);
        Driver.WaitUntil(() => !morph.Exists(), 1);

        // The morph object is gone, while the card survives with the size and position of the
        // slot.
        Assert.Equal((1, true, slot.Rect.Size, slot.Position), (ends, card.Exists(), card.Rect.Size, card.Position));
    }

    [Fact]
    public void ALoopingSlideRepeatsUntilItsCallbackStopsItAndToggleTurnsBack()
    {
        var slide = Root.Add<UIMoveTransform>(s =>
            (s.m_target, s.m_from, s.m_to) = (Box("It", 9, 9), Box("A", 9, 9), Box("B", 9, 9, 400)));
        int laps = 0;

        slide.play(true, () =>
        {
            // Stopping from within the lap callback must hold, with no third lap in the remaining
            // seconds.
            if (++laps == 2)
                slide.stop();
        });
        Driver.Run(0.5f);
        // One lap takes a second over a distance of 400, so half a second gives 200.
        Assert.Equal(200, slide.target.LocalPosition.X, 1f);
        Driver.Run(5);
        Assert.True(laps == 2 && slide.isToPosition());

        slide.toggle(null);
        Driver.Run(1.1f);
        Assert.True(slide.isFromPosition());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(400)]
    public void EveryGainedIconArrivesAndTheCounterSettles(float distance)
    {
        var counter = Box("Counter", 60, 60, distance, distance);
        int arrivals = 0;

        var effect = ItemGainEvent.create<Coins>(
            new() { startObject = Box("Price", 90, 90), destObject = counter, eventCount = 3, moveSpeed = 10, isRotation = true },
            () => arrivals++);
        Driver.WaitUntil(() => !effect.Exists(), 3);

        Assert.Equal((3, Vector3.One), (arrivals, counter.LocalScale));
        // Arrived coins are only deactivated by pushPool, so the search has to include inactive
        // objects.
        Assert.Equal(3, Stage.FindAll<Coin>(includeInactive: true).Count(coin =>
            !coin.Object.Active && Vector3.Distance(coin.Object.Position, counter.Position) < 1e-4f));
    }

    [Theory]
    [InlineData(PutInOnCamera.eType.Width, 30, 0, 19.875f, 0)]
    [InlineData(PutInOnCamera.eType.Width, -5, 40, 0, 0)]
    [InlineData(PutInOnCamera.eType.All, 0, -30, 0, -12)]
    public void FramingTurnsTheCameraUntilTheTargetIsWithinBounds(
        PutInOnCamera.eType type, float yaw, float pitch, float toYaw, float toPitch)
    {
        var camera = new SceneObject("Eye").Add<Camera>();
        var framing = new PutInOnCamera();
        var fish = new SceneObject("Fish") { Position = Rotations.Euler(pitch, yaw, 0).Rotate(Vector3.UnitZ) };
        framing.initialize(camera, fish, type, 0.6f, 5);

        for (int i = 0; i < 200; i++)
        {
            Driver.Step();
            framing.update();
        }

        // Compares by the shortest turn, so that 348 and -12 degrees count as the same angle.
        Assert.Equal(0, MathEx.ShortestTurn(toYaw, camera.Object.Euler.Y), 0.05f);
        Assert.Equal(0, MathEx.ShortestTurn(toPitch, camera.Object.Euler.X), 0.05f);
    }

    [Fact]
    public void TheFrameTimeDisplayIsOnScreen()
    {
        new SceneObject("Display").Add<FPSDisplay>();
        Driver.Run(3);

        // A frame at 60 per second takes 1000 / 60, or 16.7 ms. Formatting the number here uses
        // the current culture's decimal separator, as a fixed string would not.
        Assert.True(Driver.Shows($"{16.7:0.0} ms (60 fps)"));
    }

    [Fact]
    public void AnAnimatedOffsetKeepsToTheAnchorsWhenTheParentChanges()
    {
        var panel = Box("Panel", 400, 400);
        var badge = Box("Badge", 50, 50, parent: panel);
        badge.Rect.AnchorMin = badge.Rect.AnchorMax = Vector2.One;
        panel.Add<Animator>(animator => animator.Clip("Rise", 1).MoveY(badge, (0, 0), (1, 30)).Alpha(badge, (0, 1), (1, 0.5f)));
        Driver.Run(0.5f);

        // Widening the parent halfway through moves its top right corner from 200 to 400, so the
        // end is 400 across and 400 + 30 up.
        panel.Rect.Size = new Vector2(800);
        Driver.Run(1);

        Assert.Equal((new Vector3(400, 430, 0), 0.5f), (badge.LocalPosition, UiGroup.AlphaAt(badge)));
    }

    private sealed class Coin : BasePool
    {
        public override void pushPool() => Object.Active = false;
    }

    private sealed class Coins : ItemGainEvent
    {
        protected override BasePool createItemObject(int itemType, string poolName) =>
            new SceneObject("Coin") { Position = Stage.Find<Canvas>()!.Object.Position }.Add<Coin>();
    }
}
