/*
 * Copies a prefab into a fixed set of inactive items under a "Buffers" child, shuffles them once
 * and then hands them out in that order, round and round, so that an item comes back after
 * bufferCount pops.
 */
namespace Morv;

/// <summary>A shuffled ring of the items that pass through a reel.</summary>
public class UISlotSelectorNodeItemBuffer
{
    private readonly List<UISlotSelectorNodeItem> m_nodeItems = [];
    private int m_popIndex;

    public void initialize(SceneObject selector, SceneObject nodeItemPrefab, int bufferCount)
    {
        var holder = new SceneObject("Buffers", selector);
        holder.Add<UiRect>();
        for (int i = 0; i < bufferCount; i++)
        {
            var item = nodeItemPrefab.Copy(holder).Get<UISlotSelectorNodeItem>()!;
            item.initialize(holder, i);
            item.Object.Active = false;
            m_nodeItems.Add(item);
        }

        shuffle(m_nodeItems);
    }

    public UISlotSelectorNodeItem? pop()
    {
        if (m_nodeItems.Count == 0)
            return null;

        var item = m_nodeItems[m_popIndex];
        // Wraps to the first item: with three items the index runs 0, 1, 2, 0.
        m_popIndex = (m_popIndex + 1) % m_nodeItems.Count;
        return item;
    }

    public static void shuffle<T>(List<T> list) => SystemHelper.shuffle(list);
}
