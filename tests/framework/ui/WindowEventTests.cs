/*
 * Plays named window events and samples them every tenth of a second while the game clock stands
 * still. The constructor registers an opening scale and a fade on one window; each test runs an
 * event by name and counts its end callbacks. The sampled values show that events advance without
 * game time.
 */
using Morv;

namespace Brookmere.Tests;

public class WindowEventTests : WidgetTest
{
    private readonly UIWindowEvent _window;
    private int _ends;

    public WindowEventTests()
    {
        _window = Box("Window", 400, 400).Add<UIWindowEvent>();
        _window.addEvent("Open", new UIOpenScaleEvent(), 0.2f, 0.1f, 1.2f);
        _window.addEvent("Fade", new UIAlphaEvent(), _window.Object.Add<UiGroup>(), 1, 0, 0.4f);
        Clock.Scale = 0;
    }

    [Fact]
    public void OpeningOvershootsAndSettlesAtTheObjectsOwnScaleWhileTheGameIsPaused()
    {
        _window.Object.LocalScale = new Vector3(2);
        _window.runEvent("Open", _window.Object, () => _ends++);

        // Against an own scale of 2, the overshoot of 1.2 peaks at 2.4 after 0.2 s and settles at
        // 2 after another 0.1 s.
        Assert.Equal([0, 1.2f, 2.4f, 2, 2], Trace(() => _window.Object.LocalScale.X));
        Assert.Equal(1, _ends);
    }

    [Fact]
    public void AFadeRunsToItsEndAlpha()
    {
        _window.runEvent("Fade", _window.Object, () => _ends++);

        Assert.Equal([1, 0.75f, 0.5f, 0.25f, 0], Trace(() => UiGroup.AlphaAt(_window.Object)));
        Assert.Equal(1, _ends);
    }

    [Fact]
    public void AnUnknownEventAndAHiddenWindowCallBackAtOnce()
    {
        _window.runEvent("Close", _window.Object, () => _ends++);
        _window.Object.Active = false;
        _window.runEvent("Open", _window.Object, () => _ends++);

        // Both calls finish without a frame being run, and the hidden window keeps its scale.
        Assert.Equal((2, Vector3.One), (_ends, _window.Object.LocalScale));
    }

    /// <summary>The value now and after each of four tenths of a second.</summary>
    private List<float> Trace(Func<float> value)
    {
        List<float> values = [value()];
        for (int i = 0; i < 4; i++)
        {
            Driver.Step(1, 0.1f);
            values.Add(MathF.Round(value(), 3));
        }
        return values;
    }
}
