/*
 * Tests when routines resume, end and get released, by the frame numbers they leave behind. Most
 * tests start Marks on a Probe host, step the Driver, and compare the list that Marks fills each
 * time a wait ends. An argument to Marks may itself be a running routine or a wrapped enumerator,
 * which is how the tests nest one inside another.
 */
namespace Brookmere.Tests;

public class RoutineTests : EngineTest
{
    private readonly List<long> _frames = [];
    private readonly Probe _host;

    public RoutineTests() => _host = new SceneObject("host").Add<Probe>();

    [Fact]
    public void TheFirstStepRunsAtOnceAndFinishedRoutinesCostNoFrame()
    {
        var empty = _host.StartRoutine(Marks());
        // Both waits are over before they begin, so both marks fall in frame 0 without a step.
        var outer = _host.StartRoutine(Marks(empty, Wait.For(Marks())));
        Assert.True(outer.IsDone);
        Assert.Equal([0, 0], _frames);
    }

    [Fact]
    public void AWaiterGoesOnInTheFrameInWhichTheOtherEnds()
    {
        _host.StartRoutine(Outer());
        Driver.Step(5);
        // The innermost routine marks 1 and 2. Its waiter resumes in that same frame 2, then waits
        // one more frame and marks 3.
        Assert.Equal([1, 2, 2, 3], _frames);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Marks(_host.StartRoutine(Marks(Wait.Frame, Wait.Frame)), Wait.Frame));
        }
    }

    [Fact]
    public void OnlyUnscaledWaitsEndDuringAPause()
    {
        Clock.Scale = 0;
        var scaled = _host.StartRoutine(Marks(Wait.Seconds(0.5f)));
        var unscaled = _host.StartRoutine(Marks(Wait.UnscaledSeconds(0.5f)));
        Driver.Run(1);
        Assert.Equal((false, true), (scaled.IsDone, unscaled.IsDone));
    }

    [Fact]
    public void RoutinesOutlastADisabledHostButDieForGoodWithADeactivatedOne()
    {
        _host.StartRoutine(Marks(Wait.Frame, Wait.Frame));
        _host.Enabled = false;
        Driver.Step();
        _host.Object.Active = false;
        _host.Object.Active = true;
        Driver.Step(3);
        // The mark in frame 1 shows that disabling the host did not stop the routine. Reactivating
        // the object does not bring the second wait back.
        Assert.Equal([1], _frames);
    }

    [Fact]
    public void AThrowIsLoggedAndReleasesTheWaiter()
    {
        _host.StartRoutine(Marks(_host.StartRoutine(Failing())));
        Driver.Step();
        ExpectError("snapped");
        Assert.Equal([1], _frames);

        static IEnumerator<Wait> Failing()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("snapped");
        }
    }

    [Fact]
    public void AStoppedRoutineReleasesItsWaiterOnlyOnce()
    {
        var stopped = _host.StartRoutine(Marks(_host.StartRoutine(Marks(Wait.Seconds(0.5f)))));
        var waiter = _host.StartRoutine(Marks(stopped, Wait.Seconds(10)));
        // Stopping releases waiter, which starts its 10 second wait. The innermost routine still
        // ends at 0.5 seconds, and if that released waiter again, the long wait would be cut
        // short.
        stopped.Stop();
        Driver.Run(1);
        Assert.False(waiter.IsDone);
    }

    [Fact]
    public void ARoutineThatDiesWithItsHostDisposesWhatItWasUsing()
    {
        MemoryStream outer = new(), inner = new();
        _host.StartRoutine(Using(outer, Wait.For(Using(inner, Wait.Seconds(10)))));
        _host.Object.Active = false;
        Driver.Step();
        // A stream that can't be read has been disposed. The using blocks get there only if the
        // enumerators are disposed, the nested one included.
        Assert.Equal((false, false), (outer.CanRead, inner.CanRead));

        static IEnumerator<Wait> Using(IDisposable resource, Wait wait)
        {
            using (resource)
                yield return wait;
        }
    }

    private IEnumerator<Wait> Marks(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Clock.Frame);
        }
    }
}
