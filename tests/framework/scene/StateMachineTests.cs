/*
 * Runs the same scenario through the two state machine variants, one with case objects and one
 * with callbacks, and compares the order of begins and ends. Each case writes +n or -n to a shared
 * trace, which must pair up even when an end handler switches state itself.
 */
using Morv;

namespace Brookmere.Tests;

public class StateMachineTests : EngineTest
{
    private sealed class Case(StateMachine machine, Action onBegin, Action onEnd) : StateMachineCase(machine)
    {
        public override void begin(params object[] args) => onBegin();

        public override void end() => onEnd();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryCaseThatBeginsEndsOnceEvenWhenAnEndChangesTheState(bool ofCallbacks)
    {
        var trace = new List<string>();
        var machine = new StateMachine();
        var function = new StateFunction();
        Action<int> set = ofCallbacks ? type => function.setCase(type) : type => machine.setCase(type);
        foreach (int type in new[] { 1, 2, 3 })
        {
            void Begin() => trace.Add($"+{type}");
            void End()
            {
                trace.Add($"-{type}");
                // Leaving 1 for 3 starts 2 from inside the end handler, so 2 has to be ended
                // before 3 begins.
                if (type == 1)
                    set(2);
            }

            machine.addCase(type, new Case(machine, Begin, End));
            function.addCase(type, new StateFunctionCase(_ => Begin(), null, End));
        }

        set(1);
        set(3);
        set(9);

        Assert.Equal("+1 -1 +2 -2 +3 -3", string.Join(' ', trace));
        // The unknown type 9 still becomes current after 3 has ended, besides being reported.
        Assert.Equal(9, ofCallbacks ? function.curType : machine.curType);
        ExpectError("Failed setCase(), 9 type is not found");
    }
}
