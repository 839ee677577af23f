using Morv;

namespace Brookmere.Tools;

public sealed partial class Angler
{
    /// <summary>Taps until it has had its effect, since on the idle screen a window may open under the finger.</summary>
    public void TapOnIdleScreen(string nameOrText, Func<bool> hasWorked) =>
        TapOnIdleScreen(() => driver.Find(nameOrText), hasWorked);

    public void TapOnIdleScreen(Func<SceneObject?> button, Func<bool> hasWorked)
    {
        for (int tries = 0; tries < 20; tries++)
        {
            ClearPopUps();
            if (button() is not { } widget || driver.Aim(widget) is not { } point)
                continue;

            driver.TapAt(point);
            driver.Run(ReactionSeconds);
            if (hasWorked())
                return;
        }

        throw new InvalidOperationException($"Tapping '{button()}' does nothing in {State}.");
    }

    /// <summary>Taps after the time that it takes a person to find the widget.</summary>
    public void Tap(string nameOrText)
    {
        driver.Run(ReactionSeconds);
        driver.Tap(nameOrText);
    }

    public void Tap(SceneObject widget)
    {
        driver.Run(ReactionSeconds);
        driver.Tap(widget);
    }

    /// <summary>Opens a window by its button on the idle screen, and takes a look at it.</summary>
    public W Open<W>(Func<SceneObject?> button) where W : UIWindow
    {
        TapOnIdleScreen(button, () => TopWindow is W);
        var window = (W)TopWindow!;
        driver.Run(LookSeconds);
        ClearPopUps(() => TopWindow == window);
        return window;
    }

    /// <summary>Turns the wheel until a list's row has come up to the screen's middle, or the list ends.</summary>
    public void ScrollTo(SceneObject row)
    {
        for (int notch = 0; notch < 20 && driver.CenterOf(row).Y < Screen.Height / 2f; notch++)
        {
            InputFeed.Wheel(Screen.Size / 2, -1);
            driver.Step(2);
        }
    }
}
