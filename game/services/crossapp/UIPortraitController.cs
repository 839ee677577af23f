/*
 * Drives the shared promotion window in two layouts, normal and quit, from one template. The
 * template sorts the parts that differ into two lists, and setQuitOrNot shows one list and hides
 * the other. Initializing picks the layout and then requests the data, with a block set until the
 * answer comes.
 */
namespace Brookmere.Game;

/// <summary>The cross-promotion window. In quit mode it is also the way out of the game.</summary>
public sealed class UIPortraitController : UICrossAppController
{
    private const float QUIT_ROW_HEIGHT = 166;
    private const float FEATURED_HEIGHT = 300;
    private const float CONTENT_HEIGHT = 954;

    private readonly List<SceneObject> m_crossAppObjects = [];
    private readonly List<SceneObject> m_quitObjects = [];

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        setQuitOrNot(createData is UICrossAppWindowCreateData { isQuit: true });
        RequestAppData();
        onLog = OnLog;
    }

    public void setQuitOrNot(bool isQuit)
    {
        m_quitObjects.ForEach(o => o.Active = isQuit);
        m_crossAppObjects.ForEach(o => o.Active = !isQuit);
        // The box grows by exactly the inset it gains, so the list keeps its height in both modes:
        // in quit mode the box is 954 + 166 = 1120 high and the list ends 166 above its bottom.
        var bottom = isQuit ? QUIT_ROW_HEIGHT : 0;
        normalRoot.fill(new Edges(0, FEATURED_HEIGHT + Kit.GAP, 0, bottom)).Parent!.height(CONTENT_HEIGHT + bottom);
    }

    public override void RequestAppData()
    {
        setActiveBlock(true);
        base.RequestAppData();
    }

    public void onQuit() => Runtime.Quit();

    /// <summary>
    /// A request gives "cross_app_Requestsuccess", while a click puts an underscore before the
    /// package name, as in "cross_app_ClickMI_" and the package.
    /// </summary>
    public void OnLog(Log log, string desc) => FirebaseAnalytics.logEvent($"cross_app_{log}{(log == Log.Request ? "" : "_")}{desc}");

    protected override void onAppData(bool success)
    {
        // Lifted on failure too, or the window would stay blocked.
        setActiveBlock(false);
        base.onAppData(success);
    }

    /// <summary>The content appears all at once, with its last icon.</summary>
    protected override void setIconSprite(Image icon, Sprite sprite, int curAppIconIndex, int totalAppIconCount)
    {
        base.setIconSprite(icon, sprite, curAppIconIndex, totalAppIconCount);
        // With three listed apps the total is 4, so the fourth icon to arrive reveals everything,
        // whichever it is.
        if (curAppIconIndex == totalAppIconCount)
            setContentActive(true);
    }

    [Template("UI/UICrossAppWindow")]
    private static void template(UIPortraitController w)
    {
        var sheet = Kit.dialog(w, eString.CrossAppTitle, Kit.box(840, CONTENT_HEIGHT,
            w.featured().height(FEATURED_HEIGHT).fillWidth().at(Align.Top),
            w.list(),
            w.failure(),
            Kit.buttonRow(Kit.danger(eString.CrossAppQuit, w.onQuit), Kit.primary(eString.CrossAppStay, w.onClose))
                .at(Align.Bottom).addTo(w.m_quitObjects)));
        sheet.Child("Ribbon")!.addTo(w.m_crossAppObjects);
        sheet.add(Kit.ribbon(eString.CrossAppQuitTitle).on(Align.Top, 0, -8).addTo(w.m_quitObjects));
    }
}
