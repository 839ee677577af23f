namespace Morv;

/// <summary>Pages through a list of ids with two buttons and a row of dots.</summary>
public class UIPage<B> : UIPanel where B : UIPageButton, new()
{
    public UIPageNavigation m_navigation = new();
    public Label? m_name;
    public B m_prev = new();
    public B m_next = new();

    protected List<int> m_pageIds = [];
    protected int m_curPageIndex;

    /// <summary>Selects no page: the owner calls <see cref="setPage"/>.</summary>
    public virtual void initialize(List<int> pageIds)
    {
        Console.assert(pageIds != null, "pageIs is null");
        m_pageIds = pageIds ?? [];
        m_navigation.createPoints(m_pageIds.Count);
    }

    public virtual void onPrev() => setPage(m_curPageIndex - 1);

    public virtual void onNext() => setPage(m_curPageIndex + 1);

    public virtual bool setPage(int pageIndex)
    {
        if (pageIndex < 0 || pageIndex >= m_pageIds.Count)
            return false;

        m_curPageIndex = pageIndex;
        setActivePoint(pageIndex);
        setPrevActive(!isFirstPage(pageIndex));
        setNextActive(!isLastPage(pageIndex));
        return true;
    }

    public void setName(string name) => m_name?.Text = name;

    public void setActivePoint(int index) => m_navigation.setActivePoint(index);

    public void setPrevActive(bool isActive) => m_prev.setActive(isActive);

    public void setNextActive(bool isActive) => m_next.setActive(isActive);

    public bool isFirstPage(int pageIndex) => pageIndex == 0;

    public bool isLastPage(int pageIndex) => pageIndex + 1 == m_pageIds.Count;
}
