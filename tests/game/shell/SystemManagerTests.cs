/*
 * Tests single managers without booting the game: vibration, fish pools and pictures. The
 * constructor loads the tables and then the options, and xUnit runs it again for each test. The
 * managers are shared instances, so a test acts on them directly and looks at the result in a fake
 * vibrator, a pool or a returned sprite.
 */
using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

public class SystemManagerTests : EngineTest
{
    private sealed class CountingVibrator : IVibrator
    {
        public int Pulses { get; private set; }

        /// <summary>
        /// Only this call counts as a pulse. The other members do nothing, so a vibration played
        /// through them would leave the count at 0.
        /// </summary>
        public void Play(Haptic haptic) => Pulses++;

        public void Vibrate(long milliseconds) { }

        public void Vibrate(long[] pattern, int repeatFrom) { }

        public void Cancel() { }
    }

    public SystemManagerTests()
    {
        Tables.initialize(null);
        OptionManager.instance.initialize();
    }

    [Fact]
    public void ALoopingVibrationRunsOnceAndIsForgottenOnlyWhenItHasStopped()
    {
        var vibrator = new CountingVibrator();
        Phone.Vibrator = vibrator;
        Component owner = new SceneObject("owner").Add<Morv.UIPanel>(), stranger = new SceneObject("stranger").Add<Morv.UIPanel>();
        var manager = GameVibrationManager.instance;

        manager.vibrate(owner, eVibrationId.FightRun);
        // A stop from a component that did not start the loop must change nothing. The owner's
        // second request then finds the loop still running and must not add a pulse.
        manager.stopLoopVibration(stranger, eVibrationId.FightRun);
        manager.vibrate(owner, eVibrationId.FightRun);
        manager.stopLoopVibration(owner, eVibrationId.FightRun);
        Driver.Run(1);
        Assert.Equal(1, vibrator.Pulses);

        manager.vibrate(owner, eVibrationId.FightRun);
        // Switching the owner off has to end its loop without any call to stop it.
        owner.Object.Active = false;
        Assert.False(manager.isLoopingVibration(eVibrationId.FightRun));
    }

    [Fact]
    public void TheHookedFishIsReadyAtOnceThoughAWanderingFishHadOnlyBegunToLoadIt()
    {
        var tables = GameTableManager.instance;
        var fish = tables.getRow<FishRow>(eTable.Fish, 11)!;
        int templateId = tables.getRow<FishModelRow>(eTable.FishModel, fish.modelId)!.prefabId;
        var pools = GameObjectPoolManager.instance;

        pools.createFishModelPool(templateId, isAsync: true);
        // No frame runs between the two calls or before the pop, so the background load has no
        // chance to finish by itself and this call must complete the pool at once.
        pools.createFishPool(fish.id);

        Assert.NotNull(pools.pop<FishModel>(tables.getResourceName(templateId)));
    }

    [Fact]
    public void EveryGradeAndCurrencyHasItsPicture()
    {
        var resources = GameResourceManager.instance;
        // Values outside the range from D to SSS are skipped, as they need no picture.
        Assert.All(Enum.GetValues<eFishGrade>().Where(grade => grade is >= eFishGrade.Grade_D and <= eFishGrade.Grade_SSS),
            grade => Assert.NotNull(resources.getFishGrade(grade)));
        Assert.All([eCurrency.Gold, eCurrency.Diamond], currency => Assert.NotNull(resources.getCurrency(currency)));
    }
}
