/*
 * Holds a page for each map and turns the scroll area's events into calls on the map window. build
 * sets a hidden page aside as a pattern and connects the events; initialize copies it for each
 * map, moves to the map the player is on and reports that page. From then on page changes reach
 * onChangePage through the area, and a changed mission is sent to the page of its map.
 */
namespace Brookmere.Game;

/// <summary>The maps' pages, side by side in a frame. Page p shows map p + 1.</summary>
public class UIMapScrollView : UIPanel
{
    private const float CORNER = 40;

    /// <summary>
    /// Keyed by map id, not by page: page 0 is found under 1.
    /// </summary>
    private readonly Dictionary<int, UIMapScrollItem> m_items = [];
    private SceneObject m_itemPrefab = null!;
    private ScrollArea m_scrollSnap = null!;
    private UIMapWindow m_mapWindow = null!;

    public int currentPage => m_scrollSnap.Page;

    public static SceneObject build()
    {
        var size = MapPiece.posterSize;
        var pages = Kit.pages(size.X, size.Y).set<Clip>(clip => clip.CornerRadius = CORNER).with<UIMapScrollView>(self =>
        {
            self.Object.add(Kit.part<UIMapScrollItem>(UIMapScrollItem.layOut).hidden().bind(out self.m_itemPrefab));
            var area = self.Object.need<ScrollArea>();
            (area.PageChanged, area.DragBegan, area.PageSettled) = (self.onChangePage, self.onChangeStart, self.onChangeEnd);
        });
        return Kit.box(size.X, size.Y, pages, Kit.border(CORNER + 4, 8).fill(-4));
    }

    public void initialize(UIMapWindow mapWindow, int playMapId, int lastMapId, VirtualMissions missions)
    {
        Console.assert(mapWindow != null, "MapWindow is null");
        Console.assert(playMapId > 0, "Invalid play map id {0}", playMapId);
        Console.assert(lastMapId > 0, "Invalid last map id {0}", lastMapId);
        Console.assert(missions != null, "missions is null");
        m_mapWindow = mapWindow!;
        // Needed before initializeItems, which adds the pages to this area's content.
        m_scrollSnap = Object.need<ScrollArea>();
        initializeItems(lastMapId, missions!);
        m_scrollSnap.ShowPage(playMapId - 1, animate: false);
        // Called directly, so that the title and the travel button are set for the starting page
        // without relying on ShowPage to report it.
        onChangePage(playMapId - 1);
    }

    public void initializeItems(int lastMapId, VirtualMissions missions)
    {
        // The ids have to run 1, 2, 3 without a gap, since a page's map is worked out elsewhere as
        // its index plus 1.
        foreach (int mapId in MapArt.sortedIds())
            addItem(mapId, lastMapId, missions);
    }

    public void addItem(int mapId, int lastMapId, VirtualMissions missions)
    {
        var content = m_scrollSnap.Content!.Object;
        var page = m_itemPrefab.Copy(content);
        // The pattern is hidden, so its copy is shown explicitly.
        page.Active = true;
        m_items[mapId] = page.need<UIMapScrollItem>();
        m_items[mapId].initialize(mapId, lastMapId, missions);

        // The starting page is chosen before any layout has measured the row.
        content.width(m_items.Count * m_scrollSnap.PageSize);
    }

    public void movePage(int step) => m_scrollSnap.ShowPage(currentPage + step);

    public void refresh(VirtualMission mission)
    {
        Console.assert(mission != null, "mission is null");
        if (mission != null)
            refreshItem(mission);
    }

    /// <summary>
    /// A mission of a map that has no page is passed over in silence.
    /// </summary>
    public void refreshItem(VirtualMission mission) => m_items.GetValueOrDefault(mission.mapId)?.refresh(mission);

    public void onChangePage(int page)
    {
        Console.assert(page >= 0, "Invalid page {0}", page);
        m_mapWindow.changeMap(page);
    }

    public void onChangeStart()
    {
    }

    public void onChangeEnd(int page) => Console.assert(page >= 0, "Invalid page {0}", page);
}
