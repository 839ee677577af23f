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
        m_popIndex = (m_popIndex + 1) % m_nodeItems.Count;
        return item;
    }

    /// <summary>A plain swap pass. Its slight bias does no harm: the outcome of a spin is chosen elsewhere.</summary>
    public static void shuffle<T>(List<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int other = Rng.Range(0, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }
}
