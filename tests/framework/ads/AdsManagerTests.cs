/*
 * Exercises the rotation of ad units inside one package. The constructor sets up a manager, a
 * package and two units, and each test sets the units' flags, calls show and reads back what the
 * manager did. A unit keeps the manager's callback once its show has begun, and Finish uses it to
 * play the part of a closing ad.
 */
using Morv;

namespace Brookmere.Tests;

public sealed class AdsManagerTests : EngineTest
{
    private readonly Manager _ads = Manager.instance;
    private readonly int _package;
    private readonly Unit[] _units;

    public AdsManagerTests()
    {
        _ads.initialize(false);
        _package = _ads.addPackage<AdsPackage>();
        int[] numbers = [_ads.addUnit<First>(_package, "", ""), _ads.addUnit<Second>(_package, "", "")];
        _units = [.. numbers.Select(number => (Unit)_ads.getUnit(number)!)];
    }

    [Fact]
    public void UnitsTakeTurnsAndAnUnloadedOneIsAskedToLoad()
    {
        // Unit 0 is first in turn but not loaded, so it gets one request and unit 1 shows instead.
        _units[1].Loaded = true;
        _ads.show(_package, null);
        Assert.Equal((1, true), (_units[0].Requests, _units[1].isShowing()));

        _units[1].Finish();
        Assert.False(_ads.isShowing());

        _units[0].Loaded = true;
        _ads.show(_package, null);
        Assert.Equal((true, false), (_units[0].isShowing(), _units[1].isShowing()));
    }

    [Fact]
    public void ARefusedShowIsReportedOnceAndLeavesNothingShowing()
    {
        List<eAdsShowResult> results = [];
        (_units[0].Loaded, _units[0].Accepts) = (true, false);

        // Unit 0 is loaded but refuses to start and unit 1 is not loaded, so the package runs out
        // of candidates.
        _ads.show(_package, (result, _) => results.Add(result));
        _ads.show(99, (result, _) => results.Add(result));

        Assert.Equal([eAdsShowResult.Exhausted, eAdsShowResult.InvalidPackage], results);
        Assert.False(_ads.isShowing());
    }

    private sealed class Manager : AdsManager<Manager>;

    private sealed class First : Unit;

    private sealed class Second : Unit;

    private class Unit : AdsUnit
    {
        public bool Loaded { get; set; }
        public bool Accepts { get; set; } = true;
        public int Requests { get; private set; }

        public override bool isLoaded() => Loaded;

        public override void request() => Requests++;

        /// <summary>
        /// Call only after a show has started, since a null callback would throw here.
        /// </summary>
        public void Finish() => m_callback!(eAdsShowResult.Show, eAdsPlayResult.Closed);

        protected override bool startShow() => Accepts;
    }
}
