using Brookmere.Game;
using Brookmere.Tools;

namespace Brookmere.Tests;

/// <summary>Runs each test in the real game, booted with no window from its first scene to the idle main scene.</summary>
public abstract class GameTest : EngineTest
{
    /// <param name="skipTutorial">False arrives as a new player, with the tutorial ahead.</param>
    protected GameTest(bool skipTutorial = true)
    {
        Driver.Boot(skipTutorial);
        if (skipTutorial)
            CloseWindows();
    }

    protected MainScene MainScene => Driver.MainScene ?? throw new InvalidOperationException("The main scene is not current.");

    /// <summary>Quits and starts again on the same save, as a player would. What greets them is left open.</summary>
    protected void Relaunch()
    {
        Driver.Restart();
        Driver.Boot(skipTutorial: false);
    }

    /// <summary>Dismisses whatever is open, such as the daily bonus, without claiming anything.</summary>
    protected void CloseWindows() => CloseWindows(Driver);

    internal static void CloseWindows(Driver driver)
    {
        // A queued window opens a moment after it was asked for, and a closing one takes a moment to go.
        driver.Run(0.3f);
        GameUIManager.instance.closeAllWindow();
        driver.Run(0.3f);
    }
}
