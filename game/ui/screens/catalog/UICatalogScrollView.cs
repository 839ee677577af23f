/*
 * Builds the cards for one map by joining the fish table with the player's catalog entries. The
 * window calls initialize again at each change of map, and setReceiveReward when a reward has been
 * taken.
 */
namespace Brookmere.Game;

public class UICatalogScrollViewCreateData : UIScrollViewCreateData
{
    public required VirtualCatalogDatas catalogDatas;
    public int mapId;
}

/// <summary>The species of one map.</summary>
public class UICatalogScrollView : UIScrollView
{
    private const float SCROLL_SECONDS = 0.1f;

    public override void initialize(UIScrollViewCreateData? createData)
    {
        var data = (UICatalogScrollViewCreateData)createData!;
        // initialize runs once for each map shown, so the old list is let go before new cards are
        // added.
        Dispose();
        var species = GameTableManager.instance.getTable<FishModelTable>(eTable.FishModel);
        foreach (int fishModelId in species.getIdEnumerator(data.mapId))
        {
            // A species without an entry still gets a card, with size 0, no reward taken and no
            // grade.
            var entry = data.catalogDatas.find(data.mapId, fishModelId);
            addItem<UICatalogScrollItem>(new UICatalogScrollItemCreateData
            {
                mapId = data.mapId,
                fishModelId = fishModelId,
                fishSize = entry?.fishSize ?? 0,
                isReceived = entry?.isReceived ?? false,
                fishGrade = entry?.fishGrade ?? eFishGrade.None,
            });
        }
        scrollToTop(SCROLL_SECONDS);
    }

    /// <summary>
    /// If the list has moved to another map, no card matches and nothing happens.
    /// </summary>
    public void setReceiveReward(int mapId, int fishModelId) =>
        m_items.Cast<UICatalogScrollItem>().FirstOrDefault(item => item.mapId == mapId && item.fishModelId == fishModelId)
            ?.setReceiveReward();
}
