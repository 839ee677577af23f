/*
 * Covers value tweens, shakes and movers that run as routines on a host component. Each test
 * starts one, advances the driver by frames or seconds, and checks the values, callbacks or final
 * position. The cases lean on the edges: stopping midway, zero distance, zero speed and a restart.
 */
using Morv;

namespace Brookmere.Tests;

public class TweenTests : EngineTest
{
    private readonly Component _host;

    public TweenTests() => _host = new SceneObject("host") { Position = new(1, 2, 3) }.Add<DisposableBehaviour>();

    [Fact]
    public void APingPongRisesFallsAndWritesNoMoreOnceStopped()
    {
        var ends = new List<double>();
        int writes = 0;
        var routine = CoroutineHelper.pingPongValue(_host, 1, 2, 4, isLoop: true, (value, isEnd) =>
        {
            writes++;
            if (isEnd)
                ends.Add(value);
        });

        Driver.Run(0.9f);
        // A leg from 1 to 2 at 4 per second takes 0.25 seconds, so 0.9 seconds hold three ends and
        // the fourth would come at 1.
        Assert.Equal([2, 1, 2], ends);

        routine.Stop();
        writes = 0;
        Driver.Run(1);
        Assert.Equal(0, writes);
    }

    [Fact]
    public void TweensWithNothingToDoDoNotHoldTheFrame()
    {
        new SceneObject("camera") { Tag = Camera.MainTag }.Add<Camera>();
        int laps = 0, blinks = 0;
        bool shaken = false;

        // A loop with no distance to cover could spin for ever inside one frame, so the limit of
        // 100 turns a hang into a failure.
        CoroutineHelper.pingPongValue(_host, 1, 1, 1, isLoop: true, null, () => Assert.True(++laps < 100));
        CoroutineHelper.pingPongAlpha(_host, 0, (_, _) => Assert.True(++blinks < 100));
        _host.StartRoutine(CoroutineHelper.coCameraShake(3, 1, shakeSpeed: 0, () => shaken = true));
        Driver.Step(2);

        Assert.Equal((3, 6, true), (laps, blinks, shaken));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void AShakeEndsWhereItBeganEvenWhenAskedForAgainMidway(int count)
    {
        var origin = _host.Object.Position;
        var data = new ObjectShaker.Data
        {
            quorBehaviour = _host,
            shakeDir = Vector3.One,
            shakeIntensity = 1,
            shakeTime = 0.2f,
            count = count,
        };
        var shaker = new ObjectShaker();

        shaker.run(data);
        Driver.Step(3);
        Assert.NotEqual(origin, _host.Object.Position);
        // The object is off its origin at this moment, so a restart that took the current position
        // as its base would end in the wrong place.
        shaker.run(data);
        Driver.Run(1);
        // A count of -1 loops without end, so that case needs an explicit stop to return to the
        // origin.
        if (data.isLoop())
            shaker.stop();

        Assert.Equal(origin, _host.Object.Position);
    }

    [Fact]
    public void AMoverArrivesFacingItsWayAndSaysSoOnce()
    {
        var reports = new List<bool>();

        new GameObjectMover().move(_host, _host.Object, new Vector3(3, 2, 3), moveV: 2, isLocal: false, reports.Add);
        Driver.Run(1.2f);

        Assert.Equal(new Vector3(3, 2, 3), _host.Object.Position);
        Assert.Equal(1, _host.Object.Forward.X, tolerance: 0.001);
        // Two units at 2 per second take one second, about 60 frames, with one report per frame
        // and only the arriving one true.
        Assert.InRange(reports.IndexOf(true), 60, 61);
        Assert.Single(reports, isEnd => isEnd);
    }
}
