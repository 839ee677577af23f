/*
 * Reports the stored feeding wait without changing it, so there is nothing to save.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolAquariumFeedCoolTime : GameProtocol<C2S_AquariumFeedCoolTime>
{
    protected override S2C_Game answer(C2S_AquariumFeedCoolTime c2s) =>
        new S2C_AquariumFeedCoolTime { coolTime = read<VirtualAquariumDB>().feedCoolTime };
}
