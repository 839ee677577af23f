/*
 * Looks in the stored catalog for an entry whose isReceived is still false and reports whether
 * there is one.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolIsUnReceivedCatalogReward : GameProtocol<C2S_IsUnReceivedCatalogReward>
{
    protected override S2C_Game answer(C2S_IsUnReceivedCatalogReward c2s) =>
        new S2C_IsUnReceivedCatalogReward { isUnReceivedCatalogReward = read<VirtualCatalogDB>().datas.isUnReceivedReward() };
}
