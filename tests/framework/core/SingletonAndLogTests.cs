/*
 * Covers the lifetime of a singleton manager and the filtering of the console by level. The log
 * test collects messages through the Written event and unsubscribes before it compares them.
 */
using Morv;
using Console = Morv.Console;

namespace Brookmere.Tests;

public class SingletonAndLogTests : EngineTest
{
    private sealed class Manager : QuorSingleton<Manager>;

    [Fact]
    public void AManagerIsMadeOnFirstUseAndOutlivesScenesAndDuplicatesButNotTheRun()
    {
        // Asking whether the instance is null does not create one; reading the instance does.
        Assert.True(Manager.isNullInstance());
        Manager first = Stage.Build(() => Manager.instance);

        var duplicate = new SceneObject("duplicate").Add<Manager>();
        Assets.Register("Scenes/Bare", () => new Template("Bare", _ => { }));
        Stage.LoadScene("Bare");
        Driver.Step();

        Assert.False(duplicate.Exists());
        Assert.True(first.Exists());
        Assert.Same(first, Manager.instance);
        Driver.Restart();
        Assert.NotSame(first, Manager.instance);
    }

    [Theory]
    [InlineData(Console.eLevel.Off, 1)]
    [InlineData(Console.eLevel.Error, 4)]
    [InlineData(Console.eLevel.Max, 6)]
    public void TheLevelHidesTextsButNeverExceptions(Console.eLevel level, int shown)
    {
        var written = new List<string>();
        void Collect(LogEntry entry) => written.Add(entry.Message);
        Console.level = (int)level;

        Log.Written += Collect;
        // Text without arguments is written as it is, because the braces of JSON would not be a
        // valid format string.
        Console.trace("{\"boom\":1}");
        Console.warning("boom {0}", "warning");
        Console.error("boom error");
        // A condition that holds must leave its text unformatted: "{9}" has no matching argument
        // and would throw.
        Console.assert(true, "boom {9}", 7);
        Console.assert(false, "boom {0}", 7);
        Console.exception(new InvalidOperationException("boom"));
        Log.Written -= Collect;

        string[] all =
        [
            "{\"boom\":1}", "boom warning", "boom error", "Assertion failed: boom 7",
            "exception: System.InvalidOperationException: boom", "InvalidOperationException: boom",
        ];
        // The texts are ordered so that a higher level adds to the front: Off keeps the last one,
        // Error the last four.
        Assert.Equal(all[^shown..], written);
        ExpectError("boom");
    }
}
