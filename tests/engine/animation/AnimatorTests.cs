/*
 * Exercises the animator on a root object with one animated part. The constructor declares the
 * rest state, and each test adds its own states, clips and handlers before playing. Handlers
 * append to one shared string, so comparing it at the end checks which events fired, how often and
 * in what order. Claim and Counter are small helpers that record state changes and calls.
 */
namespace Brookmere.Tests;

public class AnimatorTests : EngineTest
{
    private readonly SceneObject _root = new("root");
    private readonly SceneObject _part;
    private readonly Animator _animator;
    private string _heard = "";

    public AnimatorTests()
    {
        _part = new SceneObject("part", _root);
        _animator = _root.Add<Animator>();
        _animator.State("rest");
    }

    // The clip is 1 s long, with events a at its start, b in the middle and c at its end. Frames are 1/16 s, exact in binary.
    [Theory]
    [InlineData(false, 0, 1, 7, "a")]
    [InlineData(false, 0, 1, 8, "ab")]
    [InlineData(false, 0, 1, 16, "abc")]
    [InlineData(false, 0, 1, 60, "abc")]
    [InlineData(false, 0, 100, 3, "abc")]
    [InlineData(false, 1, -1, 60, "cba")]
    [InlineData(false, 1, -100, 3, "cba")]
    [InlineData(false, 0.75f, 1, 60, "c")]
    [InlineData(false, 1, 1, 60, "c")]
    [InlineData(false, 0, 0, 60, "")]
    [InlineData(true, 0, 1, 16, "abc")]
    [InlineData(true, 0, 1, 17, "abca")]
    [InlineData(true, 0, 40, 1, "abcabcab")]
    [InlineData(true, 0, 32, 2, "abcabcabcabc")]
    [InlineData(true, 1, -40, 1, "cbacbacb")]
    [InlineData(true, 1, -1, 17, "cbac")]
    public void EventsFireOncePerCrossingAndInOrder(bool loops, float start, float speed, int frames, string expected)
    {
        // Events are added out of time order, yet must fire in the order they are crossed. Looping
        // at speed 40, one frame of 1/16 s covers 2.5 s, which gives abc, abc and then ab. At
        // speed 1 the loop ends on frame 16, and frame 17 adds the next a.
        var state = _animator.State("run").Speed("direction");
        (loops ? state.Loop() : state).Clip(1).EndEvent(Say("c")).Event(0, Say("a")).Event(0.5f, Say("b"));
        // The speed is read from this parameter, so a negative value plays the clip backwards.
        _animator.SetFloat("direction", speed);

        _animator.Play("run", start);
        Driver.Step(frames, 1f / 16);

        Assert.Equal(expected, _heard);
    }

    [Theory]
    [InlineData("play", "other")]
    [InlineData("deactivate", "")]
    [InlineData("destroy", "late")]
    [InlineData("throw", "late")]
    public void AHandlerMayTakeOverInTheMiddleOfALongFrame(string act, string expected)
    {
        _animator.Clip("other", 1).Event(0, Say("other"));
        // One 0.1 s frame spans both the event at 0.01 and the end at 0.05, so the handler acts
        // while the end event is still due. Playing another state or deactivating drops that
        // event; destroying the object or throwing does not.
        _animator.Clip("run", 0.05f).EndEvent(Say("late")).Event(0.01f, act switch
        {
            "play" => () => _animator.Play("other"),
            "deactivate" => () => _root.Active = false,
            "destroy" => () => _root.Destroy(),
            _ => () => throw new InvalidOperationException("broken handler"),
        });

        _animator.Play("run");
        Driver.Step(3, 0.1f);

        Assert.Equal(expected, _heard);
        if (act == "throw")
            ExpectError("broken handler");
    }

    [Fact]
    public void AnEventAddedAgainFiresOnceAndSeesTheEndPose()
    {
        void report() => _heard += _part.LocalScale.X;
        // Both registrations name the same function and count as one, otherwise 33 would be heard.
        // OutBack overshoots on its way, so hearing 3 shows that the final pose was applied before
        // the event.
        _animator.Clip("run", 0.5f).Scale(_part, (0, 1), (0.5f, 3, Ease.OutBack)).EndEvent(report).EndEvent(report);

        _animator.Play("run");
        Driver.Run(1);

        Assert.Equal("3", _heard);
    }

    [Fact]
    public void EnterRunsBeforeTransitionsAndReactivationRestartsTheDefault()
    {
        // The motion parameter starts at 0, which would send jump to rest at once. Entering sets
        // it to 3 before transitions are tested, so the clip plays out and leads to swim.
        _animator.State("jump").To("rest", When.Is("motion", 0)).With(new Claim(3, text => _heard += text))
            .Then("swim").Clip(0.5f).EndEvent(Say("end "));
        _animator.State("swim").With(new Claim(2, text => _heard += text));

        _animator.Play("jump");
        Driver.Run(1);
        Assert.Equal("swim", _animator.StateName);
        // Deactivation leaves swim, which adds the final out2, and reactivation starts again in
        // rest.
        _root.Active = false;
        _root.Active = true;

        Assert.Equal("in3 end out3 in2 out2 ", _heard);
        Assert.Equal("rest", _animator.StateName);
    }

    [Fact]
    public void CrossFadesBlendsAndInterruptionsNeverJumpAndEndAtRest()
    {
        _part.LocalPosition = new Vector3(100, 0, 0);
        _animator.State("rest").To("fight", When.Is("motion", 1), fade: 0.5f);
        var fight = _animator.State("fight").To("rest", When.Is("motion", 0), fade: 0.5f);
        // With lean at 0.5 the two clips mix to (10 + 30) / 2 = 20, added to the part's resting x
        // of 100.
        fight.Blend("lean", 0, 1).MoveX(_part, (0, 10));
        fight.Blend("lean", 1, 1).MoveX(_part, (0, 30));
        _animator.SetFloat("lean", 0.5f);

        // The first row stops halfway through the fade, at 110. The second interrupts it and
        // returns to 100, and the third completes it at 120.
        foreach (var (motion, frames, expected) in new[] { (1, 16, 110f), (0, 40, 100), (1, 40, 120) })
        {
            _animator.SetInt("motion", motion);
            for (int i = 0; i < frames; i++)
            {
                float before = _part.LocalPosition.X;
                Driver.Step();
                // Bounds the movement per frame, so a jump at an interruption fails even if the
                // end value is right.
                Assert.InRange(_part.LocalPosition.X - before, -1.5f, 1.5f);
            }
            Assert.Equal(expected, _part.LocalPosition.X, 0.01f);
        }
    }

    [Fact]
    public void ACopyAnimatesItsOwnPartsAndCallsItsOwnHandlers()
    {
        // The handler and the part belong to the original here; the copy has to use its own
        // counterparts, leaving the original at zero.
        _animator.State("run").With(new Claim(7, _ => { })).Clip(0.2f)
            .Move(_part, (0, Vector3.Zero), (0.2f, new(1, 2, 3)))
            .EndEvent(_root.Add<Counter>().Count);
        var copy = _root.Copy();

        copy.Get<Animator>()!.Play("run");
        Driver.Run(0.5f);

        Assert.Equal((new Vector3(1, 2, 3), 1, 7), Outcome(copy));
        Assert.Equal((Vector3.Zero, 0, 0), Outcome(_root));

        static (Vector3, int, float) Outcome(SceneObject root) =>
            (root.Children[0].LocalPosition, root.Get<Counter>()!.Calls, root.Get<Animator>()!.GetFloat("motion"));
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        _animator.State("a").Then("b", fade: 0.1f).Clip(0.2f).TurnZ(_part, (0, 0), (0.1f, 30), (0.2f, 90)).EndEvent(() => { });
        // Motion stays at 0, so this condition holds and the two states keep alternating.
        _animator.State("b").Then("a", When.Is("motion", 0), 0.1f).Clip(0.2f).Turn(_part, time => new(time));
        _root.Add<ParticleEmitter>(emitter => (emitter.Rate, emitter.Loop) = (50, true));
        _animator.Play("a");
        // The first two seconds take the one-time allocations, so only steady playing is measured.
        Driver.Run(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Driver.Run(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Action Say(string text) => () => _heard += text;

    /// <summary>
    /// Sets the motion parameter on entry and reports entry and exit, which makes the order of
    /// state changes visible in the text.
    /// </summary>
    private sealed class Claim(int motion, Action<string> say) : StateBehaviour
    {
        protected override void OnEnter()
        {
            Animator.SetInt("motion", motion);
            say($"in{motion} ");
        }

        protected override void OnExit() => say($"out{motion} ");
    }

    private sealed class Counter : Component
    {
        public int Calls { get; private set; }

        public void Count() => Calls++;
    }
}
