/*
 * Checks that the current base mission is cleared, puts a new one in its place, and pays the old
 * one through the inherited giveReward.
 */
namespace Brookmere.Game;

/// <summary>Pays the base mission and replaces it with the next.</summary>
public sealed class VirtualProtocolBaseMissionReward : VirtualProtocolMissionReward<C2S_BaseMissionReward>
{
    protected override S2C_Game answer(C2S_BaseMissionReward c2s)
    {
        var missionDB = read<VirtualMissionDB>();
        // Kept before createBaseMission replaces it, since the reward is looked up by the finished
        // mission's id.
        var finished = missionDB.baseMission;
        if (!finished.isClear())
            throw new Refusal(eProtocolError.NotMissionClear);

        missionDB.createBaseMission();
        save(missionDB);

        var (item, userDB) = giveReward(finished.missionId, c2s.isShowAds);
        return new S2C_BaseMissionReward { mission = missionDB.baseMission, item = item, level = userDB.level, exp = userDB.exp };
    }
}
