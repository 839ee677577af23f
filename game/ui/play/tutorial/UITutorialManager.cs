/*
 * Drives the tutorial from step to step. Markers register as they are enabled, and run or the end
 * of a step sets the current id; both paths meet in checkCreateContent, which shows a step only
 * when its id is current and registered. onClick ends a step by putting its element back and
 * following nextId in the table, until no step is left and destroy records completion. The skip
 * window leads to the same end by way of the server.
 */
using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>
/// The overlay that leads a new player through the steps of the Tutorial table. A step is shown once it is current and the
/// element marked for it is enabled, in whichever order the two happen.
/// </summary>
public partial class UITutorialManager : Component
{
    private const string CARD_REWARD_WINDOW = nameof(eResource.UICardGenealogyRewardWindow);

    private static UITutorialManager? m_instance;

    /// <summary>
    /// Holds one marker per id. The first to register stays, and a second with the same id is
    /// ignored until that one is removed.
    /// </summary>
    private readonly Dictionary<eTutorialId, TutorialObject> m_tutorialObjects = [];
    private eTutorialId m_curId;
    private UITutorialSkipWindow? m_skipWindow;

    static UITutorialManager() => Statics.OnReset(() => m_instance = null);

    public static UITutorialManager? instance => m_instance.Exists() ? m_instance : null;

    public eTutorialId curId => m_curId;

    public static void create()
    {
        instance?.Object.Destroy();
        m_instance = GameResourceManager.instance.instantate<UITutorialManager>(eResource.UITutorialManager);
        if (m_instance == null)
            return;

        m_instance.Object.KeepAcrossScenes();
        // Must come before setActiveContent, which uses m_npc.
        m_instance.m_npc = TutorialGuides.choose(m_instance.m_npcs);
        m_instance.setActiveContent(false);
    }

    /// <summary>
    /// In debug mode the tutorial starts at the configured step without waiting for run.
    /// </summary>
    public void initialize()
    {
        m_canvas.Camera = GameUIManager.instance.getCanvas()?.Camera;
        if (DebugSettings.instance.isDebug)
            setCurId(DebugSettings.instance.tutorial.skipStep);
    }

    public void run() => setCurId(eTutorialId.TensionGauge);

    public void addTutorialObject(UITutorial tutorial)
    {
        Console.assert(tutorial != null, "tutorial is null");
        if (tutorial != null && m_tutorialObjects.TryAdd(tutorial.m_id, new TutorialObject(tutorial)))
            StartRoutine(coAddTutorialObject(tutorial));
    }

    public void removeTutorialObject(UITutorial tutorial)
    {
        Console.assert(tutorial != null, "tutorial is null");
        // A marker that lost its id to another must not remove that other one's entry, hence the
        // comparison.
        if (tutorial == null || !m_tutorialObjects.TryGetValue(tutorial.m_id, out var entry) || entry.tutorial != tutorial)
            return;

        m_tutorialObjects.Remove(tutorial.m_id);
        // Returns the element if its step is showing; for one that was never lifted this does
        // nothing.
        entry.putBack();
    }

    /// <summary>Ends the current step.</summary>
    public void onClick()
    {
        if (m_curId == eTutorialId.None)
            return;

        // Must come before setNextId, which changes the m_curId that this checks.
        checkClickTrigger();
        setNextId();
    }

    public void checkClickTrigger()
    {
        if (m_curId == eTutorialId.CardSystem)
            GameUIManager.instance.openWindow(new GameUIWindowCreateData { resourceId = eResource.UICardGenealogyRewardWindow });
    }

    public void onSkip() => openSkipWindow();

    public void openSkipWindow()
    {
        if (m_skipWindow != null)
            return;

        m_skipWindow = HudWidget.create<UITutorialSkipWindow>(eResource.UITutorialSkipWindow, Object, isFilling: true);
        m_skipWindow.initialize(new UITutorialSkipWindowCreateData { tutorialMgr = this });
    }

    public void closeSkipWindow()
    {
        m_skipWindow?.Dispose();
        m_skipWindow = null;
    }

    /// <summary>
    /// Nothing changes until the server answers. By then the overlay may have ended or been
    /// replaced, so the answer counts only while this is still the instance.
    /// </summary>
    public void requestTutorialSkip() => GameServerManager.instance.requestVirtual(new C2S_TutorialSkip(), s2c =>
    {
        if (s2c is not S2C_TutorialSkip || instance != this)
            return;

        // Closing the windows also empties their queue, so it must come before the daily bonus is asked for.
        destroyStep(m_curId);
        // destroyStep has already put a lifted element back, so it closes with its own window.
        GameUIManager.instance.closeAllWindow();
        destroy();
        GameMsgManager.instance.addMsg(new FishingStateMsg(eFishingState.Idle));
    });

    protected override void OnUpdate()
    {
        if (m_curId == eTutorialId.None || !Input.EscapePressed || Phone.Screens.OwnsBackKey)
            return;

        // The skip window would open unseen beneath the pause box.
        if (GameTimeManager.instance.isPause)
            return;

        // The back key acts on the topmost thing: the reward window, where it also ends the step,
        // then an open skip window, and only then does it offer to skip.
        if (GameUIManager.instance.existWindow(CARD_REWARD_WINDOW))
        {
            onClick();
            GameUIManager.instance.closeLastWindow(CARD_REWARD_WINDOW, null);
        }
        else if (m_skipWindow != null)
        {
            closeSkipWindow();
        }
        else
        {
            openSkipWindow();
        }
    }

    private static TutorialRow? rowOf(eTutorialId id) => GameTableManager.instance.getRow<TutorialRow>(eTable.Tutorial, (int)id);

    /// <summary>
    /// The block and the wait delay the display only. The step may change or the marker go away
    /// meanwhile, so the last call checks both again.
    /// </summary>
    private IEnumerator<Wait> coAddTutorialObject(UITutorial tutorial)
    {
        if (tutorial.m_activeDelay > 0)
        {
            setActiveBlock(true);
            yield return Wait.Seconds(tutorial.m_activeDelay);
            setActiveBlock(false);
        }
        else
        {
            // The element's window is still being put together.
            yield return Wait.Frame;
        }

        checkCreateContent(tutorial.m_id);
    }

    private void setCurId(eTutorialId id)
    {
        m_curId = id;
        checkCreateContent(id);
    }

    private void setNextId()
    {
        // Read before destroyStep clears m_curId. A missing row counts as a next id of 0.
        var nextId = (eTutorialId)(rowOf(m_curId)?.nextId ?? 0);
        destroyStep(m_curId);
        if (nextId == eTutorialId.None)
            destroy();
        else
            setCurId(nextId);
    }

    private void checkCreateContent(eTutorialId id)
    {
        if (id == m_curId && m_tutorialObjects.ContainsKey(id))
            createContent(id);
    }

    /// <summary>
    /// Puts the element back, which also stops its pulse, then hides the overlay and clears the
    /// current id. Without a registered marker it leaves all of this as it is.
    /// </summary>
    private void destroyStep(eTutorialId id)
    {
        if (!m_tutorialObjects.TryGetValue(id, out var entry))
            return;

        entry.putBack();
        setActiveContent(false);
        m_curId = eTutorialId.None;
    }

    /// <summary>
    /// Completion is recorded first, so markers enabled or disabled from here on no longer reach a
    /// manager. Clearing m_instance makes a late skip answer fall through.
    /// </summary>
    private void destroy()
    {
        User.instance.tutorial.setCompleted();
        GameServerManager.instance.requestDailyBonusStatus(null);
        m_instance = null;
        Object.Destroy();
    }
}
