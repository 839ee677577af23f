/*
 * Pins down the frame loop: the order of its phases, error handling, clock limits, background and
 * shutdown behaviour, and allocation. Probe components write each hook they receive to a trace,
 * and the tests step the driver and compare that trace with the expected sequence.
 */
namespace Brookmere.Tests;

public class FrameTests : EngineTest
{
    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        List<string> trace = [];
        var keeper = new SceneObject("keeper").Add<Probe>();
        keeper.Object.KeepAcrossScenes();
        // The trace is handed over in the setup callback, which runs early enough for create to be
        // recorded.
        var probe = new SceneObject("probe").Add<Probe>(p => p.Trace = trace);
        Assets.Register("Scenes/Next", () => new Template("Next", _ => trace.Add("scene")));
        Runtime.Drawing += () => trace.Add("draw");
        Runtime.Post(() => trace.Add("posted"));
        // Destruction asked for during update takes effect only after late, so the probe still
        // gets that hook.
        probe.Updating = () => probe.Object.Destroy();
        keeper.StartRoutine(Steps());
        // The load is requested before the step, but the scene is built last, after the
        // end-of-frame routine.
        Stage.LoadScene("Next");

        Driver.Step();

        Assert.Equal("create enable posted start update routine animate late disable destroy draw end scene", string.Join(' ', trace));
        Assert.False(probe.Exists());
        Assert.True(keeper.Exists());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            trace.Add("routine");
            yield return Wait.EndOfFrame;
            trace.Add("end");
        }
    }

    [Fact]
    public void AThrowingHookIsLoggedAndTheOthersStillRun()
    {
        // Added before the good probe, so its exception comes ahead of the hook that must still
        // run.
        new SceneObject("bad").Add<Probe>().Updating = () => throw new InvalidOperationException("broken reel");
        var good = new SceneObject("good").Add<Probe>();
        Driver.Step();
        ExpectError("broken reel");
        Assert.Contains("update", good.Trace);
    }

    [Fact]
    public void FrameTimeIsCappedAndSmoothedTimeStopsWithThePause()
    {
        Driver.Step(seconds: 3);
        // A 3 s frame counts as only 0.1 s.
        Assert.Equal(0.1f, Clock.Delta);
        Clock.Scale = 0;
        Driver.Step();
        Assert.Equal((0f, 0f), (Clock.Delta, Clock.SmoothDelta));
        Assert.True(Clock.UnscaledDelta > 0);
    }

    [Fact]
    public void NothingRunsInTheBackgroundAndQuittingSaves()
    {
        var probe = new SceneObject("probe").Add<Probe>();
        Runtime.SetBackground(true);
        Driver.Step();
        Runtime.SetBackground(false);
        Store.SetInt("gold", 7);
        Driver.Restart();
        // The single step falls in the background, so neither start nor update appears.
        Assert.Equal("create enable pause resume quit disable destroy", string.Join(' ', probe.Trace));
        Assert.Equal(7, Store.GetInt("gold"));
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void AFrameInWhichNothingChangesAllocatesNothing()
    {
        new SceneObject("idle").Add<Idler>();
        // Start-up and the first frames may allocate; measuring begins after them.
        Driver.Step(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Driver.Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Idler : Component
    {
        protected override void OnStart() => StartRoutine(Forever());

        /// <summary>
        /// Writes back the same position, which must count as no change.
        /// </summary>
        protected override void OnUpdate() => Object.LocalPosition = Object.Position;

        private static IEnumerator<Wait> Forever()
        {
            while (true)
                yield return Wait.Seconds(0.1f);
        }
    }
}
