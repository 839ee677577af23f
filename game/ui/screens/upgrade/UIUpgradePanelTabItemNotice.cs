/*
 * Bobs an arrow for as long as it is both switched on and visible. setActive records the wish in
 * m_isActive, and restartBob turns it into one running routine or none; OnEnable calls it again,
 * so the motion resumes when a hidden parent is shown.
 */
namespace Brookmere.Game;

/// <summary>The arrow that bobs on a tab while the player can pay for its upgrade.</summary>
public class UIUpgradePanelTabItemNotice : UIPanel
{
    private const float BOB_SPEED = 20;
    private const float BOB_RANGE = 8;

    private SceneObject m_notice = null!;
    private Vector3 m_initLocalPosition;
    private bool m_isActive;
    private Routine? m_coUpdate;

    public static void layOut(UIUpgradePanelTabItemNotice notice) =>
        notice.Object.size(56).on(Align.TopRight, -24, -12).hidden().add(Kit.icon("Upgrade", 56).bind(out notice.m_notice));

    public override void initialize()
    {
        base.initialize();
        m_initLocalPosition = m_notice.LocalPosition;
    }

    /// <summary>
    /// An upgrade offered for an advertisement doesn't light the arrow, and without a checker it
    /// stays hidden.
    /// </summary>
    public void refresh(eItem itemType) => setActive(UIItemUpgradeStatusChecker.instance?.isEnableGoldUpgrade(itemType) ?? false);

    public void setActive(bool isActive)
    {
        // Set before the object is activated, because OnEnable reads it.
        m_isActive = isActive;
        Object.Active = isActive;
        restartBob();
    }

    protected override void OnEnable() => restartBob();

    private void restartBob()
    {
        CoroutineHelper.stopCoroutine(this, ref m_coUpdate);
        if (m_isActive && Object.ActiveInTree)
            m_coUpdate = StartRoutine(coUpdate());
    }

    private IEnumerator<Wait> coUpdate()
    {
        while (true)
        {
            // PingPong goes from 0 to 8 and back, and taking off 4 centres it on the resting
            // place. At 20 units a second, the 16 units of a full cycle take 0.8 seconds.
            float lift = MathEx.PingPong((float)Clock.Time * BOB_SPEED, BOB_RANGE) - BOB_RANGE / 2;
            m_notice.LocalPosition = m_initLocalPosition + new Vector3(0, lift, 0);
            yield return Wait.Frame;
        }
    }
}
