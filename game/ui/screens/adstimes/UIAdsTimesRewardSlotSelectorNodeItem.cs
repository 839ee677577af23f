/*
 * Keeps the amount of one reel cell and shows it as text. A new cell takes its amount from the
 * reward row; later ones arrive through setItemCount or through copy, which ends in setItemCount
 * too, so the stored number and the label stay equal.
 */
namespace Brookmere.Game;

/// <summary>One number on the reel.</summary>
public class UIAdsTimesRewardSlotSelectorNodeItem : UISlotSelectorNodeItem
{
    private Label m_itemCountText = null!;
    private int m_itemCount;

    public int itemCount => m_itemCount;

    public static void layOut(UIAdsTimesRewardSlotSelectorNodeItem cell) => cell.Object.add(
        Kit.outlined("", 160).color(Palette.Amber).fill(new Edges(16, 0)).bind(out cell.m_itemCountText),
        Kit.divider().at(Align.Bottom));

    public override void initialize(SceneObject parent, int bufferIndex)
    {
        Console.assert(parent != null, "parent is null");
        Console.assert(bufferIndex >= 0, "Invalid bufferIndex {0}", bufferIndex);
        base.initialize(parent!, bufferIndex);
        // Writes to the label, so layOut must have bound it before this runs.
        setItemCount(UIAdsTimesRewardWindow.row.getItemCount());
    }

    public override void copy(UISlotSelectorNodeItem item)
    {
        Console.assert(item != null, "item is null");
        base.copy(item!);
        // An item of another type passes through the base copy only, and the amount here stays as
        // it was.
        if (item is UIAdsTimesRewardSlotSelectorNodeItem cell)
            setItemCount(cell.itemCount);
    }

    public void setItemCount(int itemCount)
    {
        Console.assert(itemCount > 0, "Invalid itemCount {0}", itemCount);
        m_itemCount = itemCount;
        m_itemCountText.Text = SystemHelper.toStr(itemCount, true);
    }
}
