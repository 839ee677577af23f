/*
 * Covers the object pools: growth up to a limit, double returns, disposal, asynchronous creation
 * and effects that return by themselves. Every test creates the pool from one registered template
 * and takes objects out by name through Pop. Disposing a Spark leads to pushPool, which hands it
 * back to the manager.
 */
using Morv;

namespace Brookmere.Tests;

public class PoolTests : EngineTest
{
    private sealed class Pools : ObjectPoolManager<Pools, ObjectPool>;

    private sealed class Spark : ParticlePool
    {
        public override void pushPool()
        {
            base.pushPool();
            Pools.instance.push(this);
        }
    }

    static PoolTests() => Assets.Register("PoolTests/Spark", () => new Template("Spark", root =>
    {
        root.Add<Spark>();
        // The emitter must be the first child, since a test reaches it by index. Emitting for 0.1
        // seconds and living for 0.4 makes an effect of 0.5 seconds.
        new SceneObject("emitter", root).Add<ParticleEmitter>(emitter => (emitter.EmitTime, emitter.Lifetime) = (0.1f, 0.4f));
    }));

    private static Spark? Pop() => Pools.instance.pop<Spark>("Spark");

    [Fact]
    public void APoolGrowsToItsLimitAndAnObjectReturnedTwiceGetsOneOwner()
    {
        Pools.instance.createPool("PoolTests/Spark", initCount: 0, maxCount: 3);
        Spark?[] sparks = [Pop(), Pop(), Pop(), Pop()];
        // Number 2 comes out before 1, so the empty pool grew by two at once; the next growth adds
        // only number 3, and the fourth request meets the limit.
        Assert.Equal([2, 1, 3, null], sparks.Select(spark => spark?.poolUuid));

        sparks[0]!.Dispose();
        sparks[0]!.Dispose();

        Assert.Same(sparks[0], Pop());
        // A second return is ignored; otherwise the same object would be handed out again here.
        Assert.Null(Pop());
    }

    [Fact]
    public void DisposingTakesBackWhatIsOutAndForgetsWhatWasDestroyedThere()
    {
        Pools.instance.createPool("PoolTests/Spark", initCount: 2, maxCount: 2);
        Spark kept = Pop()!, lost = Pop()!;
        kept.Object.SetParent(new SceneObject("window"));
        lost.Object.Destroy();
        Driver.Step();

        Pools.instance.Dispose();

        Assert.True(kept.Object is { Active: false } && kept.Object.IsWithin(Pools.instance.Object));
        // The limit is 2, so a second object is available only if the destroyed one no longer
        // counts against it.
        Assert.True(Pop().Exists() && Pop().Exists());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALoadingPoolRefusesUntilItsTemplateHasComeAndFillsOnce(bool hurried)
    {
        Pools.instance.createPool("PoolTests/Spark", initCount: 1, isAsync: true);
        var pool = Pools.instance.getPool("Spark")!;
        Assert.Null(Pop());

        if (hurried)
            pool.finishLoading();
        Assert.Equal(!hurried, pool.isAsyncLoading);
        Driver.Step(2);

        Assert.Single(pool.Object.Children);
        Assert.NotNull(Pop());
    }

    [Theory]
    [InlineData(ParticlePool.ePlay.None, true, true)]
    [InlineData(ParticlePool.ePlay.AutoStop, true, false)]
    [InlineData(ParticlePool.ePlay.AutoDestroy, false, false)]
    public void AnEffectEndsAsItWasAskedTo(ParticlePool.ePlay mode, bool isOut, bool isEmitting)
    {
        Pools.instance.createPool("PoolTests/Spark", initCount: 1);
        var spark = Pop()!;
        var emitter = spark.Object.Children[0];

        spark.play(Vector3.One, mode);
        // The checks fall on either side of the 0.5 seconds: at 0.4 the effect still runs, at 0.6
        // it has ended. AutoStop then leaves the object out with its emitter off, and AutoDestroy
        // deactivates the object as well.
        Driver.Run(0.4f);
        Assert.True(emitter.ActiveInTree);
        Driver.Run(0.2f);

        Assert.Equal((isOut, isEmitting), (spark.Object.Active, emitter.Active));
    }
}
