/*
 * Turns resource ids into paths and has the inherited UIManager open the windows. The openWindow
 * forms that take only create data also supply a parent and report the opening to the server,
 * whose answer refreshes the missions. initialize comes first, since it finds the camera and
 * creates the window queue. UIGameScene sets the safe area when it is initialized and disposes
 * this manager along with itself.
 */
namespace Brookmere.Game;

/// <summary>Opens the game's windows by resource id.</summary>
public partial class GameUIManager : UIManager<GameUIManager>
{
    /// <summary>
    /// Keyed by mission id, and emptied on disposal so that arrows of a closed scene are not kept.
    /// </summary>
    private readonly Dictionary<int, UIMissionTargetArrow> m_missionTargetArrows = [];
    private Camera? m_uiCamera;
    private bool m_isShowLoading;
    private SceneObject? m_safeArea;

    /// <summary>
    /// The mark only quiets the compiler: the value is still null before setUiCamera has run, or
    /// when it found no camera.
    /// </summary>
    public Camera uiCamera => m_uiCamera!;

    /// <summary>True while the full-screen loading screen shows.</summary>
    public bool isShowLoading { get => m_isShowLoading; set => m_isShowLoading = value; }

    /// <summary>Where windows go unless they ask for another parent.</summary>
    public SceneObject? safeArea { get => m_safeArea; set => m_safeArea = value; }

    /// <summary>The form with two tags runs this one too.</summary>
    public override void initialize(string rootCanvasTag)
    {
        base.initialize(rootCanvasTag);
        setUiCamera();
        createWindowQueue<GameUIWindowQueue>();
    }

    public void setUiCamera()
    {
        // A scene without a camera of its own for the interface uses the main one.
        var cameraObject = Stage.FindByTag("UICamera") ?? Stage.FindByTag(Camera.MainTag);
        Console.assert(cameraObject != null, "cameraObject is null");
        m_uiCamera = cameraObject?.Get<Camera>();
    }

    /// <summary>The opening is reported to the server, where missions count it.</summary>
    public W? openWindow<W>(GameUIWindowCreateData createData) where W : UIWindow
    {
        Console.assert(createData != null, "createData is null");
        if (createData == null)
            return null;
        // The parent is written into the caller's object, so create data used again keeps this
        // safe area for as long as it exists.
        if (!createData.customParent.Exists())
            createData.customParent = m_safeArea;

        // The path as first argument selects the inherited overload; passing createData alone
        // would call this method again without end.
        var window = openWindow<W>(pathOf(createData.resourceId), createData);
        // Reported only once the window is there, so a failed opening counts towards no mission.
        if (window != null)
            requestOpenWindow(createData.resourceId);
        return window;
    }

    /// <summary>
    /// Goes through the generic form, so these openings are reported too.
    /// </summary>
    public UIWindow? openWindow(GameUIWindowCreateData createData) => openWindow<UIWindow>(createData);

    /// <summary>Does nothing while that window is open.</summary>
    public void openWindowOnce(GameUIWindowCreateData createData)
    {
        if (!existWindow(createData.resourceId))
            openWindow(createData);
    }

    /// <summary>
    /// Open windows are looked up by the enum member's name, not by the path that opened them.
    /// </summary>
    public bool existWindow(eResource resourceId) => existWindow(resourceId.ToString());

    public void requestOpenWindow(eResource resourceId) =>
        GameServerManager.instance.requestVirtual<S2C_OpenWindow>(new C2S_OpenWindow { resourceId = resourceId },
            answer => RefreshUIMsg.postBaseMission(answer.baseMission));

    public void openFishBaitMessageBox() =>
        openWindow(new GameUIWindowCreateData { resourceId = eResource.UIAdsFreeFishBaitMessageBox, lastWindowDeactive = false });

    public void openCurrencyNotEnoughWindow(eCurrency currencyType, bool isLoadUITop) =>
        openWindow(new UICurrencyNotEnoughWindowCreateData
        {
            resourceId = eResource.UICurrencyNotEnoughWindow,
            lastWindowDeactive = false,
            currencyType = currencyType,
            isLoadUITop = isLoadUITop,
        });

    public void openShopWindow(eItem itemType, int nextItemId, bool loadUITop) => openWindow(
        new UIShopWindowCreateData
        {
            resourceId = eResource.UIShopWindow,
            itemType = itemType,
            nextItemId = nextItemId,
            loadUITop = loadUITop
        });

    /// <summary>It stands outside the navigation stack, so nothing can close it.</summary>
    public void openRestartWindow() =>
        GameResourceManager.instance.instantate<UIWindow>(eResource.UIRestartWindow, m_canvas?.Object, true, true)
            ?.initialize(new GameUIWindowCreateData());

    /// <summary>
    /// Needs the root canvas, and throws when there is none.
    /// </summary>
    public Vector3 screenToCanvasPosition(Vector2 screenPosition) =>
        ZarvHelper.ScreenToCanvasPosition(m_canvas!.Rect, screenPosition);

    /// <summary>
    /// The first arrow registered for a mission stays; a later one with the same id is ignored
    /// until disposal clears the table.
    /// </summary>
    public void registMissionTargetArrow(int missionId, UIMissionTargetArrow arrow) =>
        m_missionTargetArrows.TryAdd(missionId, arrow);

    /// <summary>
    /// Does nothing for a mission without a registered arrow, and only ever switches an arrow on.
    /// </summary>
    public void setActiveMissionTargetArrow(int missionId) =>
        m_missionTargetArrows.GetValueOrDefault(missionId)?.setActive(true);

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (disposing)
            m_missionTargetArrows.Clear();
    }

    /// <summary>
    /// The enum's number is the row id in the resource table.
    /// </summary>
    private static string pathOf(eResource resourceId) => GameTableManager.instance.getResourcePath((int)resourceId);
}
