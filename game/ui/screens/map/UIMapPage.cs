/*
 * Names the map on show and passes presses of the arrows to the map window. The window moves the
 * scroll view, whose report comes back through changeMap to setPage, so the title follows the
 * pages and not the press.
 */
namespace Brookmere.Game;

/// <summary>The map window's title and arrows. They move the pages, and the pages report back.</summary>
public class UIMapPage : UIPage<UIPageButton>
{
    private SceneObject m_nextLock = null!;
    private UIMapWindow m_mapWindow = null!;

    public static void layOut(UIMapPage self)
    {
        self.Object.asRow(Kit.pager(self)).fillWidth();
        self.m_next.button!.Object.add(Kit.icon("Lock", 56).on(Align.TopRight, -12, -12).hidden().bind(out self.m_nextLock));
    }

    public void initialize(UIMapWindow mapWindow)
    {
        Console.assert(mapWindow != null, "mapWindow is null");
        initialize(getPageIds());
        m_mapWindow = mapWindow!;
    }

    public List<int> getPageIds() => MapArt.sortedIds();

    public override void onPrev() => m_mapWindow.prevMap();

    public override void onNext() => m_mapWindow.nextMap();

    public override bool setPage(int pageIndex)
    {
        Console.assert(pageIndex >= 0, "Invalid page index {0}", pageIndex);
        // When the base refuses the page, the title and lock stay as they are.
        if (!base.setPage(pageIndex))
            return false;
        m_nextLock.Active = false;
        // Pages count from 0 and maps from 1, so page 2 takes the name of map 3.
        setMapName(pageIndex + 1);
        return true;
    }

    public void setMapName(int mapId)
    {
        if (MapArt.name(mapId) is { } name)
            setName(name);
    }
}
