/*
 * Reports the species waiting for the next cast; below 1 means none.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolGetChallengeFish : GameProtocol<C2S_GetChallengeFish>
{
    protected override S2C_Game answer(C2S_GetChallengeFish c2s) =>
        new S2C_GetChallengeFish { fishModelId = read<VirtualFishingDB>().challengeFishModelId };
}
