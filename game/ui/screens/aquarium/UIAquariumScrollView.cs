/*
 * Adds slot rows to the list and redraws single ones by slot id; an id without a row is ignored.
 */
namespace Brookmere.Game;

public class UIAquariumScrollView : UIScrollView
{
    public void addSlot(int slotId) => addItem<UIAquariumScrollItem>(new UIAquariumScrollItemCreateData { slotId = slotId });

    public void refreshSlot(int slotId) => m_items.Find(item => ((UIAquariumScrollItem)item).slotId == slotId)?.refresh();
}
