/*
 * Keeps the player's catalog of fish, addressed by map id and fish model id. Additions and lookups
 * are passed straight to VirtualCatalogDatas, which also decides the two out flags of add.
 */
namespace Brookmere.Game;

public sealed class VirtualCatalogDB : GameVirtualDB
{
    private VirtualCatalogDatas m_datas = new();

    public override eVirtualDB key => eVirtualDB.CATALOG;
    public VirtualCatalogDatas datas => m_datas;

    public void add(int mapId, int fishModelId, float fishSize, eFishGrade fishGrade, out bool isUpdate, out bool isNew) =>
        m_datas.add(mapId, fishModelId, fishSize, fishGrade, out isUpdate, out isNew);

    public bool isNewFish(int mapId, int fishModelId) => m_datas.isNewFish(mapId, fishModelId);

    public VirtualCatalogData? find(int mapId, int fishModelId) => m_datas.find(mapId, fishModelId);

    public void debugOpenAllCatalog() { }
}
