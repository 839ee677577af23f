/*
 * Finds a map's diamond reward by map id, or 0 when no row matches.
 */
namespace Brookmere.Game;

public class CatalogTable : Table<CatalogRow>
{
    public int getReward(int mapId) => findRow(row => row.mapId == mapId)?.rewardDiamond ?? 0;
}
