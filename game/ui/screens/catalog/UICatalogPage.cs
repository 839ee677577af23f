/*
 * Turns presses on the pager's arrows into map changes in the catalog window. The window follows
 * only when setPage returns true, so page and map move together.
 */
namespace Brookmere.Game;

/// <summary>The catalog's title and arrows: one page for each map.</summary>
public class UICatalogPage : UIPage<UIPageButton>
{
    private UICatalogWindow m_catalogWindow = null!;

    public void initialize(UICatalogWindow window)
    {
        m_catalogWindow = window;
        initialize(MapArt.sortedIds());
    }

    public override void onPrev()
    {
        if (setPage(m_curPageIndex - 1))
            m_catalogWindow.prevCatalog();
    }

    public override void onNext()
    {
        if (setPage(m_curPageIndex + 1))
            m_catalogWindow.nextCatalog();
    }

    public void setMapName(int mapId)
    {
        // A map without a name leaves the previous title standing.
        if (MapArt.name(mapId) is { } name)
            setName(name);
    }
}
