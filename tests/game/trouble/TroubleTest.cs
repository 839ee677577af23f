using Brookmere.Game;
using Brookmere.Tools;

namespace Brookmere.Tests;

/// <summary>For tests that do something to the game's files before they start it.</summary>
public abstract class TroubleTest : EngineTest
{
    /// <summary>Cut, emptied and garbled.</summary>
    protected static readonly Func<byte[], byte[]>[] Damages =
    [
        // Never just at a line's end: a table cut there reads as a shorter one.
        whole => whole.AsSpan(0, whole.Length / 2).TrimEnd("\r\n"u8).ToArray(),
        _ => [],
        whole => [.. whole.Select((part, at) => at % 7 == 0 ? (byte)'#' : part)],
    ];

    protected void Launch()
    {
        Driver.Restart();
        Driver.Boot();
    }

    /// <summary>Waits for a box that holds the text, and answers it.</summary>
    protected void Acknowledge(string text)
    {
        for (int tries = 0; tries < 20 && !(tries > 0 && Driver.Shows(text)); tries++)
        {
            if (Angler.TopWindow is UIDailyBonusWindow)
                Driver.Escape();
            Driver.Run(1);
        }
        Assert.True(Driver.Shows(text), $"No message holds \"{text}\".");
        Assert.Empty(Driver.TextFaults());
        Driver.Tap(StringHelper.get(eString.Ok));
        Driver.Run(0.5f);
    }

    protected void RefreshRanking()
    {
        bool isDone = false;
        FirebaseDatabaseManager.instance.getRanking(true, success => isDone = success);
        Driver.WaitUntil(() => isDone);
    }

    protected void PlayTurn() => Assert.True(new Angler(Driver).PlayTurn().Landed);
}
