using Brookmere.Game;

namespace Brookmere.Tools;

public sealed partial class Campaigner
{
    /// <summary>Raised with the map's id when its last mission is cleared.</summary>
    public event Action<int>? MapCleared;

    private UIMapWindow OpenMap() => _angler.Open<UIMapWindow>(() => _driver.Find("onClickMap"));

    private void OpenMission(VirtualMission mission)
    {
        var card = _driver.Visible<UIMapMission>().First(card => card.missionId == mission.missionId);
        _angler.Tap(card.Object.FindChild("onBackClick")!);
        _driver.WaitUntil(() => Angler.TopWindow is UIMapMissionWindow, 3);
    }

    private void CollectMapRewards()
    {
        int mapId = Standing.MapId;
        var missions = Standing.MapMissions;
        if (missions.Find(mission => mission.isClear() && !mission.isReceived) is not { } cleared)
            return;

        bool isLast = missions.All(mission => mission.isClear());
        if (isLast)
            MapCleared?.Invoke(mapId);

        // The map window takes the player to a newly opened map by itself, so what is owed is fetched from there.
        bool travels = isLast && mapId < Standing.MapCount;
        if (travels)
        {
            if (UINotificationManager.instance.isActive(eUINotification.Catalog))
                VisitCatalog();
            OpenMap();
            _driver.WaitUntil(() => Standing.MapId > mapId && Angler.TopWindow is not UIMapWindow);
            _driver.WaitForMainScene();
        }

        OpenMap();
        if (travels)
        {
            _angler.Tap("onPrev");
            _driver.Run(1);
        }

        OpenMission(cleared);
        _angler.Tap("onReceiveReward");
        TakePlainReward();
        _angler.ClearPopUps();
    }

    /// <summary>Pays for the humblest fish that is still wanted to bite next, which starts the cast.</summary>
    /// <returns>False if it costs too much.</returns>
    private bool Lure()
    {
        var mission = Standing.NextMapMission;
        var price = Standing.ChallengePrice(mission);
        if (Standing.Purse(price.priceType) < price.priceCount || User.instance.getEquipItem(eItem.FishBait)!.count == 0)
            return false;

        OpenMap();
        OpenMission(mission);
        _angler.Tap("onChallengeFish");
        _driver.WaitUntil(() => _driver.MainScene!.fishingState == eFishingState.CastingGaugePlay, 5);
        return true;
    }
}
