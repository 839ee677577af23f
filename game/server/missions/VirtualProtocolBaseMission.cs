/*
 * Returns the current base mission from VirtualMissionDB without changing any record.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolBaseMission : GameProtocol<C2S_BaseMission>
{
    protected override S2C_Game answer(C2S_BaseMission c2s) =>
        new S2C_BaseMission { baseMission = read<VirtualMissionDB>().baseMission };
}
