/*
 * Plays the booted game through its scenes and records three kinds of figures: steady frames of
 * scenes, the same for maps with the time each change took, and the worst frame while something is
 * shown for the first time. Run fixes the order, since each step starts from the state that the
 * one before it left. MeasureFloor must come last, because it turns off nearly all that is drawn.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Brookmere.Game;

namespace Brookmere.Tools;

/// <summary>Visits the main scenes, the windows of the idle screen and every map, and reports what their frames cost.</summary>
internal sealed class BenchTour(Driver driver, FrameMeter meter, JsonObject report)
{
    private const int SampleFrames = 240;
    private const float SettleSeconds = 1;

    private static readonly string[] IdleButtons =
    [
        "onClickShop", "UIUpgradeButton", "onClickAquarium", "onClickCatalog", "onClickMap", "onClickGold", "onOption",
        "UIRoulette", "UIAdsTimesGetReward", "UIRanking", "UICrossAppButton",
    ];

    private readonly Angler _angler = new(driver);
    private readonly JsonObject _scenes = [], _maps = [], _firstSights = [];

    public void Run()
    {
        (report["scenes"], report["maps"], report["firstSightMs"]) = (_scenes, _maps, _firstSights);
        FirstSight("greeting", _angler.ClearPopUps);
        meter.Paced = false;
        _scenes["idle"] = Sample();
        PlayTurn();
        // The aquarium is filled before its window is opened, so that the window is measured with
        // fish in it.
        StockAquarium();
        OpenWindows();
        // The pond comes last, so that it is a change too.
        foreach (MapRow map in GameTableManager.instance.getRows<MapRow>(eTable.Map).Reverse())
            VisitMap(map);
        report["worstFirstSightMs"] = _firstSights.Max(sight => (int)sight.Value!);
        MeasureFloor();
    }

    /// <summary>
    /// The pond's sky and water alone, in the same window: each scene's median is also given as a multiple of it, which
    /// compares across machines where milliseconds do not.
    /// </summary>
    private void MeasureFloor()
    {
        // The &= only ever turns things off, so what was hidden stays hidden. Sky and Water are
        // kept, as are components that are not a Renderer, Canvas or ParticleEmitter.
        foreach (Component shown in Stage.FindAll<Component>())
            shown.Enabled &= shown is not (Renderer or Canvas or ParticleEmitter) || shown is Sky or Water;
        double floor = (double)Sample()["p50Ms"]!;
        report["floorMs"] = floor;
        // A scene with a median of 6 ms over a floor of 2 ms gets 3.
        foreach (JsonObject figures in _scenes.Concat(_maps).Select(scene => (JsonObject)scene.Value!))
            figures["p50Floors"] = Math.Round((double)figures["p50Ms"]! / floor, 2);
    }

    private void PlayTurn()
    {
        FirstSight("cast", Hook);
        Fight fight = default;
        // The same frames give the fight's summary and its worst frame, since a second fight would
        // no longer be a first sight.
        FrameCost[] frames = meter.Record(() => fight = _angler.Reel());
        _scenes["fight"] = FrameCost.Summarise(frames);
        _firstSights["fight"] = FrameCost.WorstMs(frames);
        FirstSight("result", _angler.WaitForResult);
        _scenes["result"] = Sample();
        // Whether the fish was landed decides which button closes the result.
        FirstSight("sale", fight.Landed ? _angler.Sell : _angler.GiveUp);
    }

    private void OpenWindows()
    {
        foreach (string button in IdleButtons)
        {
            FrameCost[] opening = meter.Record(() =>
            {
                driver.Tap(driver.Find(button)!.GetInChildren<Button>()!);
                driver.Run(SettleSeconds);
            });
            string window = Angler.TopWindow?.GetType().Name ?? throw new InvalidOperationException($"{button} opened nothing.");
            // Buttons may open the same type of window; TryAdd keeps the first opening, as a later
            // one is no first sight.
            _firstSights.TryAdd(window, FrameCost.WorstMs(opening));
            if (button is "onClickShop" or "onClickAquarium")
                _scenes[button == "onClickShop" ? "shop" : "aquarium"] = Sample();
            _angler.ClearPopUps();
        }
    }

    private void VisitMap(MapRow map)
    {
        string name = GameTableManager.instance.getResourceName(map.prefabId);
        // The save is moved to the map before the message asks the running game to go there.
        SampleSave.Edit<VirtualMapDB>(record => record.playMapId = map.id);
        meter.Paced = true;
        var clock = Stopwatch.StartNew();
        GameMsgManager.instance.addMsg(new GoMapMsg(map.id, isImmediatelyStart: false));
        // The new map may stand while the loading screen still covers it, so the change counts as
        // done only when both conditions hold.
        driver.WaitUntil(() => Stage.Find<MapObject>()?.Object.Name == name && Stage.Find<UISimpleLoading>() == null);
        long changeMs = clock.ElapsedMilliseconds;

        FirstSight(name, () => driver.Run(SettleSeconds));
        meter.Paced = false;
        JsonObject figures = Sample();
        figures["changeMs"] = changeMs;
        _maps[name] = figures;

        // A species that has not been seen yet leaps, and then gets away.
        FirstSight(name + "Bite", () =>
        {
            Hook();
            // The message ends the fight as a failure at once, so the visit does not depend on how
            // a fight would go.
            GameMsgManager.instance.addMsg(new FishingStateMsg(eFishingState.Fail, eFishingFailReason.Tension));
            _angler.WaitForResult();
            _angler.GiveUp();
        });
    }

    private void Hook()
    {
        _angler.Cast();
        _angler.Strike();
        driver.WaitUntil(() => driver.MainScene!.fishingState == eFishingState.Fight);
    }

    private static void StockAquarium() => SampleSave.Edit<VirtualAquariumDB>(record =>
    {
        // One fish of each model is enough to have each model drawn. putIn returns null when it
        // cannot take another, and that ends the filling.
        foreach (FishRow fish in GameTableManager.instance.getRows<FishRow>(eTable.Fish).DistinctBy(fish => fish.modelId))
        {
            if (record.putIn(fish.id, size: 30, growthTime: 3600) is not { } slot)
                break;
            GameObjectPoolManager.instance.createFishPool(fish.id);
            // The running game shows its own copy in User, so the slot is set there as well as in
            // the saved record.
            User.instance.aquarium.slots.set(slot);
        }
    });

    private void FirstSight(string name, Action action) => _firstSights[name] = FrameCost.WorstMs(meter.Record(action));

    private JsonObject Sample() => FrameCost.Summarise(meter.Record(() => driver.Step(SampleFrames)));
}
