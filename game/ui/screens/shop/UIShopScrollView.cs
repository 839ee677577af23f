/*
 * Fills a scrolling list with one row per item of the requested kind, in ascending id order, then
 * moves the view to a wanted item or to the top. The caller hands everything over in the create
 * data, including whether the shop has its own money bar.
 */
namespace Brookmere.Game;

public class UIShopScrollViewCreateData : UIScrollViewCreateData
{
    public eItem itemType;

    /// <summary>The item to jump to; 0 for the top of the list.</summary>
    public int nextItemId;

    public bool loadUITop;
}

/// <summary>Lists all tackle of one kind.</summary>
public class UIShopScrollView : UIScrollView
{
    private const float SCROLL_SECONDS = 0.1f;

    public override void initialize(UIScrollViewCreateData? createData)
    {
        base.initialize(createData);
        var data = (UIShopScrollViewCreateData)createData!;
        Dispose();

        var table = data.itemType == eItem.FishBait
            ? eTable.FishBait
            : GameTableManager.instance.itemTypeToItemTableId(data.itemType);
        foreach (int id in GameTableManager.instance.getRows<TableRow>(table).Select(row => row.id).Order())
            addItem<UIShopScrollItem>(
                new UIShopScrollItemCreateData { itemType = data.itemType, itemId = id, loadUITop = data.loadUITop });

        // The id less one serves as the row's position, which fits the sorted list only while ids
        // run from 1 without gaps: id 5 is at position 4.
        if (data.nextItemId > 0)
            snapToVertical(data.nextItemId - 1, true);
        else
            scrollToTop(SCROLL_SECONDS);
    }
}
