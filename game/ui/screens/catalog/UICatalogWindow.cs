/*
 * Holds the player's catalog records and shows them one map at a time. Opening asks the server for
 * the records, and the answer draws the map being played through setMap. The page's arrows return
 * through prevCatalog and nextCatalog, which call setMap for the neighbouring id.
 */
namespace Brookmere.Game;

/// <summary>Every species, map by map, with the player's records and the rewards for first catches.</summary>
public class UICatalogWindow : UIGameWindow
{
    private UICatalogScrollView m_scrollView = null!;
    private UICatalogPage m_page = null!;
    private Label m_progressValue = null!;
    private Image m_progressFill = null!;
    private int m_mapId;
    /// <summary>
    /// Starts as an empty set, so it is not null before the answer arrives.
    /// </summary>
    private VirtualCatalogDatas m_catalogDatas = new();

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        // The page must be set up before the request, because the answer sets its name and index.
        m_page.initialize(this);
        GameServerManager.instance.requestVirtual<S2C_Catalog>(new C2S_Catalog(), answer =>
        {
            m_catalogDatas = answer.datas;
            setMap(User.instance.map.playMapId);
            // Pages count from 0 and map ids from 1, so map 3 is page 2. This and the steps of one
            // below rely on map ids without gaps.
            m_page.setPage(m_mapId - 1);
        });
        setTopLastSibling(true);
    }

    public void setMap(int mapId)
    {
        m_mapId = mapId;
        m_page.setMapName(mapId);
        int caught = m_catalogDatas.getFishCount(mapId);
        int all = GameTableManager.instance.getTable<FishModelTable>(eTable.FishModel).getFishCount(mapId);
        m_progressValue.Text = $"{caught} / {all}";
        // The cast keeps the fraction, so 3 of 12 gives 0.25. A map without species divides by 1
        // and gives 0.
        m_progressFill.FillAmount = (float)caught / Math.Max(all, 1);
        m_scrollView.initialize(new UICatalogScrollViewCreateData { catalogDatas = m_catalogDatas, mapId = mapId });
    }

    public void prevCatalog() => setMap(m_mapId - 1);

    public void nextCatalog() => setMap(m_mapId + 1);

    public void setReceiveReward(int mapId, int fishModelId)
    {
        // The record is marked as well as the card, since cards are rebuilt from the records when
        // the player returns to this map.
        m_catalogDatas.find(mapId, fishModelId)?.isReceived = true;
        m_scrollView.setReceiveReward(mapId, fishModelId);
    }

    /// <summary>
    /// The empty body keeps the base class's open event from running.
    /// </summary>
    protected override void addOpenEvent()
    {
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            GameMsgManager.instance.addMsg(new RefreshUIMsg(eRefreshUI.SuccessResultCatalogReward));
        base.Dispose(disposing);
    }

    [Template("UI/UICatalogWindow")]
    private static void template(UICatalogWindow w) => Kit.page(w, eString.CatalogWindowTitle,
        Kit.part<UICatalogPage>(page => page.Object.asRow(Kit.pager(page)).fillWidth()).bind(out w.m_page),
        Kit.part<UICatalogScrollView>(view =>
            Kit.gridList(view, 2, 460, 416, Kit.part<UICatalogScrollItem>(UICatalogScrollItem.layOut)))
            .bind(out w.m_scrollView),
        Kit.row(Kit.icon("Book", 64), Kit.gauge(Palette.Green, out w.m_progressFill, out w.m_progressValue)).gap(16).fillWidth());
}
