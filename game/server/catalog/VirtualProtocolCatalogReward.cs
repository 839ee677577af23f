/*
 * Finds the entry, refuses if it is missing or already paid, then marks it and pays. Both refusals
 * come before the first change, so a refused claim leaves the stores as they were.
 */
namespace Brookmere.Game;

/// <summary>Every entry of the catalog pays its map's diamonds once.</summary>
public sealed class VirtualProtocolCatalogReward : GameProtocol<C2S_CatalogReward>
{
    protected override S2C_Game answer(C2S_CatalogReward c2s)
    {
        var catalogDB = read<VirtualCatalogDB>();
        var itemDB = read<VirtualItemDB>();
        var entry = catalogDB.find(c2s.mapId, c2s.fishModelId) ?? throw new Refusal(eProtocolError.NotYetRegistedCatalog);
        if (entry.isReceived)
            throw new Refusal(eProtocolError.AlreadyReceiveReward);

        // Marked and saved before give pays, so a failure between the two steps cannot lead to a
        // second payment.
        entry.isReceived = true;
        save(catalogDB);

        // The amount depends on the map alone: each species caught on one map is worth the same.
        var diamonds = doubledByAds(getTable<CatalogTable>(eTable.Catalog).getReward(c2s.mapId), c2s.isShowAds);
        return new S2C_CatalogReward { mapId = c2s.mapId, item = give(itemDB, eCurrency.Diamond, diamonds) };
    }
}
