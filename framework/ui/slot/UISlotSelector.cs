namespace Morv;

/// <summary>A slot-machine reel whose nodes roll downwards and land on an item chosen in advance.</summary>
public partial class UISlotSelector : Component
{
    /// <summary>The visible nodes, children of the selector, from the bottom up.</summary>
    public List<UISlotSelectorNode> m_maskNodeList = [];

    /// <summary>How many items take turns in the nodes. There must be more of them than nodes.</summary>
    public int m_bufferCount = 5;

    private readonly LinkedList<UISlotSelectorNode> m_maskNodeLinkedList = [];
    private readonly UISlotSelectorNodeItemBuffer m_nodeItemBuffer = new();
    private SceneObject m_nodeItemPrefab = null!;
    private Vector2 m_nodeSize;
    private Vector3 m_lastNodePos;

    public void initialize(SceneObject nodeItemPrefab)
    {
        m_nodeItemPrefab = nodeItemPrefab;
        m_nodeItemBuffer.initialize(Object, m_nodeItemPrefab, m_bufferCount);
        foreach (var node in m_maskNodeList)
            m_maskNodeLinkedList.AddFirst(node);

        m_nodeSize = m_maskNodeList[^1].Object.Rect.Size;
        int row = m_maskNodeList.Count / 2;
        foreach (var node in m_maskNodeLinkedList)
        {
            node.setItem(m_nodeItemBuffer.pop());
            node.Object.LocalPosition = m_lastNodePos = new Vector3(0, m_nodeSize.Y * row--, 0);
        }

        initSteps();
    }

    public UISlotSelectorNodeItem? getMaskNodeItem(int nodeIndex)
    {
        Console.assert(nodeIndex >= 0 && nodeIndex < m_maskNodeList.Count, "Invalid nodeIndex {0}", nodeIndex);
        return m_maskNodeList.ElementAtOrDefault(nodeIndex)?.nodeItem;
    }

    // Only one node can wrap at a time, so a long frame is taken in pieces.
    private void move(float offsetY, bool isChangeLast)
    {
        float longest = MathF.Max(m_nodeSize.Y / 2, 1);
        for (; offsetY > longest; offsetY -= longest)
            moveNodes(longest, isChangeLast);
        moveNodes(offsetY, isChangeLast);
    }

    private void moveNodes(float offsetY, bool isChangeLast)
    {
        for (var link = m_maskNodeLinkedList.First; link != null; link = link.Next)
        {
            var node = link.Value;
            if (node.Object.LocalPosition.Y - offsetY > m_lastNodePos.Y)
            {
                node.Object.LocalPosition -= Vector3.UnitY * offsetY;
                continue;
            }

            node.Object.LocalPosition = m_maskNodeLinkedList.First!.Value.Object.LocalPosition + Vector3.UnitY * m_nodeSize.Y;
            if (isChangeLast)
                node.setItem(m_nodeItemBuffer.pop());
            m_maskNodeLinkedList.Remove(link);
            m_maskNodeLinkedList.AddFirst(link);
            return;
        }
    }
}
