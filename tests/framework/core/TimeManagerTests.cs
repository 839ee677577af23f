/*
 * Verifies that unkeepTimeScale cannot start a paused clock: the scale stays 0, one resume undoes
 * both pauses and returns 0.3, and a further unkeepTimeScale brings back 1.
 */
using Morv;

namespace Brookmere.Tests;

public class TimeManagerTests : EngineTest
{
    private sealed class Manager : TimeManager<Manager>;

    [Fact]
    public void ASlowMotionThatEndsDuringAPauseDoesNotRestartTheClock()
    {
        var time = Manager.instance;
        time.keepTimeScale();
        time.timeScale = 0.3f;

        time.pause();
        time.pause();
        time.unkeepTimeScale();
        Assert.Equal(0, Clock.Scale);

        time.resume();
        Assert.Equal(0.3f, Clock.Scale);
        time.unkeepTimeScale();
        Assert.Equal(1, Clock.Scale);
    }
}
