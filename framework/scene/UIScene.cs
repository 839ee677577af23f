namespace Morv;

/// <summary>The root of a scene's own interface.</summary>
public class UIScene : DisposableBehaviour
{
    protected Image? m_block;

    public virtual void initialize()
    {
    }

    /// <summary>What the back key does while no window is open.</summary>
    public virtual void back()
    {
    }

    /// <summary>Shows or hides the black sheet that swallows input.</summary>
    public virtual void setActiveBlock(bool active, float alpha = 0)
    {
        if (m_block == null)
            return;

        m_block.Object.Active = active;
        if (!active)
            return;

        m_block.Color = new Color(0, 0, 0, alpha);
        ZarvHelper.setFront(Object, m_block.Object);
    }
}
