/*
 * Shows the maps as pages and sends the player to the one chosen. setMapInfo takes the server's
 * answer, sets up the title and then the pages, and starts the effect for a new map if there is
 * one. Page changes come back from the scroll view to changeMap, which updates the title and the
 * travel button. A journey is first asked of the server, and its answer becomes a queued GoMapMsg.
 */
namespace Brookmere.Game;

public class UIMapWindowCreateData : GameUIWindowCreateData
{
    public required S2C_MapInfo mapInfo;

    public UIMapWindowCreateData() => resourceId = eResource.UIMapWindow;
}

/// <summary>The waters, one to a page, each with its missions. From here the player travels.</summary>
public class UIMapWindow : UIGameWindow
{
    private UIMapPage m_page = null!;
    private UIMapScrollView m_scrollView = null!;
    private UIInteractableButton m_go = null!;
    private int m_playMapId;
    private int m_lastMapId;

    public int mapId => m_scrollView.currentPage + 1;
    public int lastMapId => m_lastMapId;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        setTopLastSibling(true);
        setMapInfo(((UIMapWindowCreateData)createData).mapInfo);
    }

    public void setMapInfo(S2C_MapInfo mapInfo)
    {
        (m_playMapId, m_lastMapId) = (mapInfo.playMapId, mapInfo.lastMapId);
        // The title comes first, because m_scrollView.initialize already calls back into
        // changeMap, which sets the page on it.
        m_page.initialize(this);
        m_scrollView.initialize(this, m_playMapId, m_lastMapId, mapInfo.missions);
        if (mapInfo.newMapId > 0)
            loadNewMapEffect(mapInfo.newMapId);
    }

    public void changeMap(int pageIndex)
    {
        m_page.setPage(pageIndex);
        checkInteratableGo();
    }

    /// <summary>
    /// mapId comes from the scroll view's current page, not from the index given to changeMap, so
    /// the view must have moved before this is called.
    /// </summary>
    public void checkInteratableGo() => m_go.setInteractable(m_lastMapId >= mapId);

    public void onGo()
    {
        // If the player is on map 2 and has reached map 3, the page of map 2 only closes the
        // window, that of map 3 asks for the journey and that of map 4 does nothing.
        if (m_lastMapId < mapId)
            return;
        if (mapId == m_playMapId)
            onClose();
        else
            requestGoMap();
    }

    /// <summary>The window stays blocked until the scene, having loaded the map, closes it.</summary>
    public void requestGoMap() => claim<S2C_GoMap>(new C2S_GoMap { mapId = mapId }, answer => goMap(answer, false));

    /// <summary>Asks for a map on behalf of what stands over the window.</summary>
    public static void travel(int mapId, bool isImmediatelyStart) =>
        GameServerManager.instance.requestVirtual<S2C_GoMap>(new C2S_GoMap { mapId = mapId },
            answer => goMap(answer, isImmediatelyStart));

    public void prevMap() => m_scrollView.movePage(-1);

    public void nextMap() => m_scrollView.movePage(1);

    public void refresh(VirtualMission mission) => m_scrollView.refresh(mission);

    public void loadNewMapEffect(int newMapId) =>
        GameResourceManager.instance.instantate<UIMapCompleteEffect>(eResource.UIMapCompleteEffect, Object, true, true)
            ?.initialize(newMapId);

    protected override void addOpenEvent()
    {
    }

    /// <summary>
    /// Nothing moves here: the map named in the answer, not the one asked for, goes into the
    /// message, and isImmediatelyStart goes with it.
    /// </summary>
    private static void goMap(S2C_GoMap answer, bool isImmediatelyStart) =>
        GameMsgManager.instance.addMsg(new GoMapMsg(answer.mapId, isImmediatelyStart));

    [Template("UI/UIMapWindow")]
    private static void template(UIMapWindow w) => Kit.page(w, eString.MapWindowTitle,
        Kit.part<UIMapPage>(UIMapPage.layOut).bind(out w.m_page),
        UIMapScrollView.build().bind(out w.m_scrollView)
            .explainedIn(eTutorialId.Map, textY: -760, TutorialMarkers.WINDOW_DELAY),
        Kit.primary(eString.MapGo, w.onGo).large().fitHeight(min: 168).fitWidth(min: 560, max: 900).bind(out w.m_go))
        .align(Align.Center).closedIn(eTutorialId.CloseMap, textY: -760);
}
