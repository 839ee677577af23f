/*
 * Asks for confirmation and passes the choice to the UITutorialManager given in its create data.
 * Both ways of closing go through that manager, which owns the window.
 */
namespace Brookmere.Game;

public class UITutorialSkipWindowCreateData : GameUIWindowCreateData
{
    public required UITutorialManager tutorialMgr;
}

/// <summary>Asks before the rest of the tutorial is skipped. It belongs to the overlay, not to the window manager.</summary>
public class UITutorialSkipWindow : UIGameWindow
{
    private readonly List<SceneObject> m_npcs = [];
    private UITutorialManager m_tutorialMgr = null!;

    /// <summary>
    /// The create data must be a UITutorialSkipWindowCreateData, or the cast throws.
    /// </summary>
    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        m_tutorialMgr = ((UITutorialSkipWindowCreateData)createData).tutorialMgr;
        TutorialGuides.choose(m_npcs);
    }

    /// <summary>
    /// Leaves the window open while the server is asked; it goes when the answer destroys the
    /// overlay.
    /// </summary>
    public void onOk() => m_tutorialMgr.requestTutorialSkip();

    public override void onClose() => close();

    /// <summary>
    /// The manager must also drop its reference, because openSkipWindow does nothing while one is
    /// held.
    /// </summary>
    public void close() => m_tutorialMgr.closeSkipWindow();

    [Template("UI/UITutorialSkipWindow")]
    private static void template(UITutorialSkipWindow w) => Kit.dialog(w, eString.TutorialSkipTitle,
        TutorialGuides.portrait(w.m_npcs, 360),
        Kit.paragraph(eString.TutorialSkipQuestion),
        Kit.buttonRow(Kit.secondary(eString.TutorialSkip, w.onOk), Kit.primary(eString.TutorialGoOn, w.close)));
}
