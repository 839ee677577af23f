/*
 * Covers how the message bus spends a frame: messages run in posting order until the quota given
 * to initialize is used up, and the rest wait for the next step. Post queues a command that writes
 * its name to the shared list, so the list shows what ran and in which order.
 */
using Morv;

namespace Brookmere.Tests;

public class MessageBusTests : EngineTest
{
    private sealed class Bus : KarnMsgManager<Bus>;

    private sealed class GameClock : TimeManager<GameClock>;

    private sealed class Command(Action run, float delay = 0) : Msg(0, delay)
    {
        public override void action() => run();
    }

    private readonly List<string> _ran = [];

    private void Post(string name, float delay = 0) => Bus.instance.addMsg(new Command(() => _ran.Add(name), delay));

    [Fact]
    public void MessagesRunInOrderUpToTheQuotaIncludingThosePostedMeanwhile()
    {
        Bus.instance.initialize(3);
        Bus.instance.addMsg(new Command(() => { Post("inner"); Post("over quota"); }));
        Post("second");

        Driver.Step();
        // With a quota of 3, the posting command, "second" and "inner" fill the frame, and the
        // fourth message waits.
        Assert.Equal(["second", "inner"], _ran);
        Driver.Step();
        Assert.Equal("over quota", _ran[^1]);
    }

    [Fact]
    public void AMessageThatThrowsEndsTheFrameAndIsNotRunAgain()
    {
        Bus.instance.initialize(30);
        Bus.instance.addMsg(new Command(() => throw new InvalidOperationException("boom")));
        Post("next");

        Driver.Step();
        Assert.Empty(_ran);
        ExpectError("boom");
        Driver.Step();
        Assert.Equal(["next"], _ran);
    }

    [Fact]
    public void ADelayHoldsUpNobodyAndStandsStillWhilePaused()
    {
        Bus.instance.initialize(30);
        Post("delayed", delay: 0.5f);
        Post("plain");
        var clock = GameClock.instance;
        clock.timeScale = 0.5f;
        clock.pause();
        clock.pause();
        clock.timeScale = 1;

        Driver.Run(2);
        Assert.Equal(["plain"], _ran);

        // One resume undoes both pauses and restores the scale of 0.5, so 0.9 seconds count as
        // 0.45, short of the 0.5 delay, and 1.1 seconds count as 0.55.
        clock.resume();
        Driver.Run(0.9f);
        Assert.Equal(["plain"], _ran);
        Driver.Run(0.2f);
        Assert.Equal(["plain", "delayed"], _ran);
    }
}
