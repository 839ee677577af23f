namespace Brookmere.Game;

/// <summary>The swipe attacks of one fight: one on screen, and at most one waiting. A direction is 0 for left, 1 for right.</summary>
public class UISweep : UIPanel
{
    private const int MAX_BUFFER = 2;

    private readonly List<Image> m_eventTriggers = [];
    private readonly LinkedList<eSweep> m_sweepBuffer = [];
    private UISweepArrow m_arrow = null!;
    private UISweepNotice m_notice = null!;
    private UISweepHand? m_hand;
    private int m_showSweepHandFishingCount;

    public UISweepArrow arrow => m_arrow;

    public void initialize(UIMainFishingController fishingController)
    {
        initialize();
        m_showSweepHandFishingCount = GameTableManager.instance.getConstantValue(eConstant.ShowSweepHandFishingCount);
        m_arrow.initialize(getCurrentSweep, fishingController);
        m_notice.initialize();
        if (!DebugSettings.instance.isDebug)
            return;

        foreach (var trigger in m_eventTriggers)
            trigger.Color = Color.White.WithAlpha(DebugSettings.instance.isShowSweepEventTrigger ? 1 : 1 / 255f);
    }

    /// <summary>Adds an attack, or ends the one on screen, whatever its kind.</summary>
    /// <returns>False when there was no room for the attack.</returns>
    public bool setActive(bool isActive, eSweep sweep)
    {
        HudWidget.remove(ref m_hand);
        if (isActive)
            return add(sweep);

        m_arrow.clear();
        m_notice.clear();
        if (m_sweepBuffer.Count > 0)
            m_sweepBuffer.RemoveFirst();
        if (m_sweepBuffer.Count > 0)
            setDirection();
        return true;
    }

    public eSweep getCurrentSweep()
    {
        if (m_sweepBuffer.First is { } first)
            return first.Value;

        Console.error("Empty Sweep buffer");
        return eSweep.Fever;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            m_arrow.clear();
    }

    private bool add(eSweep sweep)
    {
        if (m_sweepBuffer.Count >= MAX_BUFFER)
        {
            Console.warning("is max sweep buffer");
            return false;
        }

        if (m_sweepBuffer.Count == 0)
            setDirection();

        // A jump is soon over, while a fever can wait.
        if (sweep == eSweep.Jump)
            m_sweepBuffer.AddFirst(sweep);
        else
            m_sweepBuffer.AddLast(sweep);
        return true;
    }

    private void setDirection()
    {
        int dir = Rng.Range(0, 2);
        m_arrow.setActive(dir);
        m_notice.setActive(dir);
        loadHand(dir);
    }

    private void loadHand(int dir)
    {
        if (m_hand != null || User.instance.fishing.fishingCount > m_showSweepHandFishingCount)
            return;

        m_hand = HudWidget.create<UISweepHand>(eResource.UISweepHand, m_notice.Object);
        m_hand.initialize();
        m_hand.setDir(dir);
    }

    [Template("UI/UISweep")]
    private static void template(UISweep self) => self.Object.fill().add(
        // The arrow is placed by canvas points, so its parent takes back the strip that the fight area leaves out.
        Kit.node("Canvas").fill(new Edges(0, -HudLayout.PAUSE_STRIP, 0, 0))
            .add(Kit.part<UISweepArrow>(arrow => arrow.layOut(self.m_eventTriggers)).bind(out self.m_arrow)),
        Kit.part<UISweepNotice>(UISweepNotice.layOut).atHeight(HudLayout.SWIPE_NOTICE_Y).bind(out self.m_notice));
}
