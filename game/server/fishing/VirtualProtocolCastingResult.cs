/*
 * Runs checkCastingResult on the mission store through countBaseMission and answers with the
 * mission that this returns.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolCastingResult : GameProtocol<C2S_CastingResult>
{
    protected override S2C_Game answer(C2S_CastingResult c2s) =>
        new S2C_CastingResult { baseMission = countBaseMission(missionDB => missionDB.checkCastingResult(c2s.result)) };
}
