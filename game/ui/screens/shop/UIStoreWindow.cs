namespace Brookmere.Game;

/// <summary>A full-screen shop, which always has the player's money in view above it.</summary>
public abstract class UIStoreWindow : UINotOpenEventWindow
{
    protected SceneObject m_topParent = null!;
    protected UITop? m_uiTop;

    public virtual void refreshCurrency() => m_uiTop?.refreshCurrency();

    /// <summary>Shows one bar, never two: the shop's own, or else the main scene's.</summary>
    protected void showTop(bool loadUITop)
    {
        if (!loadUITop)
        {
            setTopLastSibling(true);
            return;
        }

        m_uiTop = UITop.build(m_topParent);
        m_uiTop.initialize();
        m_uiTop.hideOption();
        m_uiTop.hideUser();
    }
}
