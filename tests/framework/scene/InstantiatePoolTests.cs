/*
 * Checks that a pool of one object, which is returned twice, still hands out four different ones:
 * the original once and three new ones, each active and in the pose the original had at
 * initialize, not the one it was returned in.
 */
using Morv;

namespace Brookmere.Tests;

public class InstantiatePoolTests : EngineTest
{
    [Fact]
    public void ItGrowsWhenDryAndHandsAnObjectReturnedTwiceOutOnceInItsFirstPose()
    {
        var original = new SceneObject("Spark") { LocalPosition = Vector3.UnitX }.Add<DisposableBehaviour>();
        var pool = new InstantiatePool<DisposableBehaviour>();
        pool.initialize(original, 1);

        Assert.Same(original, pool.pop());
        original.Object.LocalPosition = Vector3.UnitY;
        pool.push(original);
        pool.push(original);
        var handedOut = Enumerable.Range(0, 4).Select(_ => pool.pop()!).ToList();

        Assert.Equal(4, handedOut.Distinct().Count());
        Assert.All(handedOut, spark => Assert.Equal((true, Vector3.UnitX), (spark.Object.Active, spark.Object.LocalPosition)));
    }
}
