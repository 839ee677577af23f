/*
 * Owns the short-lived overlays of a turn and forwards calls to those that exist. hook creates the
 * bite sign and both tints, hookJump adds the tension warning, hookEnd removes the sign, and
 * fightEnd removes the rest. Before creation and after removal the fields are null, so a late call
 * does nothing.
 */
namespace Brookmere.Game;

/// <summary>The signals of a turn that belong to no gauge: the bite, the two tints and the tension warning.</summary>
public class UIMainSceneEffect : UIPanel
{
    private SceneObject m_hookSetParent = null!;
    private UIPanel? m_hookSet;
    private UIScreenFocus? m_screenWarning;
    private UIScreenFocus? m_screenSwipe;
    private UITensionButtonWarning? m_tensionButtonWarning;
    /// <summary>
    /// True while the tension holds one count on the screen warning, which other callers share.
    /// </summary>
    private bool m_isTensionWarning;

    public static void layOut(UIMainSceneEffect self) =>
        self.Object.fill().add(Kit.node("HookSet").atHeight(HudLayout.HOOK_SET_Y).bind(out self.m_hookSetParent));

    public static void testDestroy(ref UIPanel? panel)
    {
        panel?.Object.Destroy();
        panel = null;
    }

    public void hook()
    {
        // Each overlay is created only if missing, so a second hook without an end between them
        // adds no duplicates.
        m_hookSet ??= HudWidget.create<UIPanel>(eResource.UIHookSet, m_hookSetParent);
        m_screenWarning ??= UIScreenFocus.create<UIScreenWarning>(Object, eResource.UIScreenWarning);
        m_screenSwipe ??= UIScreenFocus.create<UIScreenSwipe>(Object, eResource.UIScreenSwipe);
    }

    public void hookEnd() => HudWidget.remove(ref m_hookSet);

    public void hookJump() => m_tensionButtonWarning ??= UITensionButtonWarning.create(Object);

    /// <summary>
    /// Sets the warning's count back to zero, so what was counted before the fight does not keep
    /// the pulse alive.
    /// </summary>
    public void fight() => m_screenWarning?.fight();

    public void fightEnd()
    {
        // Left at true, the flag would make the first tension warning of the next fight look
        // already started, and the screen would not pulse.
        m_isTensionWarning = false;
        HudWidget.remove(ref m_tensionButtonWarning);
        HudWidget.remove(ref m_screenWarning);
        HudWidget.remove(ref m_screenSwipe);
    }

    public void startTensionWarning(bool isMaxTension)
    {
        // Without the sign the flag stays false too, so no count is taken that a later stop would
        // have to return.
        if (m_tensionButtonWarning == null)
            return;

        m_tensionButtonWarning.start(isMaxTension);
        setTensionWarning(true);
    }

    public void stopTensionWarning()
    {
        m_tensionButtonWarning?.stop();
        setTensionWarning(false);
    }

    /// <summary>
    /// Each call with true adds a count and each with false takes one away, so callers must pair
    /// them.
    /// </summary>
    public void setActiveScreenWarning(bool isActive)
    {
        if (isActive)
            m_screenWarning?.play();
        else
            m_screenWarning?.stop();
    }

    public void setActiveScreenSwipe() => m_screenSwipe?.play();

    protected override void Dispose(bool disposing)
    {
        if (!disposing)
            return;

        hookEnd();
        fightEnd();
    }

    // Going straight from one limit to the other starts the warning twice and stops it once.
    private void setTensionWarning(bool isActive)
    {
        // Acts only on a change. Otherwise going from the upper limit to the lower would count 2,
        // the single stop would leave 1, and the pulse would go on. A stop with no start would
        // likewise take a count that belongs to another caller.
        if (m_isTensionWarning != isActive)
            setActiveScreenWarning(isActive);
        m_isTensionWarning = isActive;
    }

    [Template("UI/UIHookSet")]
    private static void hookSetTemplate(UIPanel self)
    {
        var burst = Kit.picture("Hud/Burst", 520, 340);
        var mark = Kit.box(520, 340, burst, Kit.buttonText(Palette.Coral, eString.Bite, 104).size(320, 140).turned(5));
        var animator = self.Object.add(mark).Add<Animator>();
        // Pop scales the whole mark in once; Throb then loops, scaling only the burst while the
        // mark, text included, rocks by 3 degrees each way.
        animator.State("Pop").Then("Throb").Clip(0.25f).Scale(mark, (0, 0), (0.25f, 1, Ease.OutBack));
        animator.State("Throb").Loop().Clip(0.5f)
            .Scale(burst, (0, 1), (0.12f, 1.1f), (0.5f, 1))
            .TurnZ(mark, (0, 0), (0.1f, 3), (0.25f, -3), (0.5f, 0));
    }
}
