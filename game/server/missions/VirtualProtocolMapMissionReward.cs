/*
 * Pays a cleared map mission once, then returns it with the reward and the player's new level and
 * experience.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolMapMissionReward : VirtualProtocolMissionReward<C2S_MapMissionReward>
{
    protected override S2C_Game answer(C2S_MapMissionReward c2s)
    {
        var missionDB = read<VirtualMissionDB>();
        var mission = missionDB.findMapMission(c2s.missionId) ?? throw new Refusal(eProtocolError.FailedFindMission);
        if (!mission.isClear())
            throw new Refusal(eProtocolError.NotMissionClear);
        if (mission.isReceived)
            throw new Refusal(eProtocolError.AlreadyReceiveReward);

        // Marked and saved before the reward is given, so a repeated request meets the
        // AlreadyReceiveReward refusal.
        mission.isReceived = true;
        save(missionDB);

        var (item, userDB) = giveReward(mission.missionId, c2s.isShowAds);
        return new S2C_MapMissionReward { mission = mission, item = item, level = userDB.level, exp = userDB.exp };
    }
}
