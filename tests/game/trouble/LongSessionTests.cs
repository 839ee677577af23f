/*
 * Plays five equal rounds of travelling, fishing and aquarium visits, and counts the live
 * components by type after each. A type that keeps growing over the last rounds is taken for a
 * leak.
 */
using Brookmere.Game;
using Brookmere.Tools;

namespace Brookmere.Tests;

public class LongSessionTests : TroubleTest
{
    [Fact]
    public void TurnsAquariumVisitsAndJourneysLeaveNothingBehind()
    {
        new SampleSave { MapId = 2, KeptFish = 2, GearLevel = 10, Bait = 99 }.Write(Driver);
        Driver.Boot();

        // Pools fill during the first rounds.
        var counts = Enumerable.Range(0, 5).Select(_ => PlayRound()).ToList();

        // Fails only on growth in both last steps: 5, 6, 7 is a leak, while 5, 7, 7 is not. A type
        // missing from a round counts as 0.
        Assert.DoesNotContain(counts[4], kind => kind.Value > counts[3].GetValueOrDefault(kind.Key)
            && counts[3].GetValueOrDefault(kind.Key) > counts[2].GetValueOrDefault(kind.Key));
    }

    /// <returns>How many components of each type are alive afterwards.</returns>
    private Dictionary<string, int> PlayRound()
    {
        foreach (int mapId in new[] { 1, 2 })
        {
            var angler = new Angler(Driver, mapId == 1 ? AnglingStyle.Skilled : AnglingStyle.Idle);
            angler.Open<UIMapWindow>(() => Driver.Find("onClickMap"));
            // The save starts on map 2 and each round ends there, so going back to map 1 is
            // possible every time.
            angler.Tap(mapId == 1 ? "onPrev" : "onNext");
            Driver.Run(1);
            angler.Tap("onGo");
            Driver.WaitUntil(() => User.instance.map.playMapId == mapId && Angler.TopWindow is not UIMapWindow);
            Driver.WaitForMainScene();
            Edit<VirtualFishingDB>(fishing => fishing.challengeFishModelId = 1);
            angler.PlayTurn();
            angler.Open<UIAquariumWindow>(() => Driver.Find("onClickAquarium"));
            angler.ClearPopUps();
        }

        // Gives effects and closing windows time to go before the count.
        Driver.Run(10);
        return Stage.FindAll<Component>().CountBy(component => component.GetType().Name).ToDictionary();
    }
}
