/*
 * Answers with the whole stored catalog, which it only reads.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolCatalog : GameProtocol<C2S_Catalog>
{
    protected override S2C_Game answer(C2S_Catalog c2s) =>
        new S2C_Catalog { datas = read<VirtualCatalogDB>().datas };
}
