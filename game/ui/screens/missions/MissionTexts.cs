namespace Brookmere.Game;

/// <summary>The figures that the mission screens show. A player without advertisements sees the doubled reward.</summary>
public static class MissionTexts
{
    public static MissionRow? rowOf(int missionId) => GameTableManager.instance.getRow<MissionRow>(eTable.Mission, missionId);

    public static int currency(MissionRow row) => row.currencyWithWeight * GameAdsManager.instance.getAdsRewardWeight();

    public static int exp(MissionRow row) => row.expWithWeight * GameAdsManager.instance.getAdsRewardWeight();

    public static float share(VirtualMission mission) => (float)mission.progressCount / mission.maxCount;
}
