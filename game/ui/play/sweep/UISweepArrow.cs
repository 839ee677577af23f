/*
 * Shows one swipe attack at a time and times it. setActive picks the target on the called side and
 * starts a countdown; the pointer handlers then move that target on, to ready when the finger
 * presses or enters the area and to running when it leaves. The target judges the finger's arrival
 * itself and, on success, stops the countdown through the callback given to it in initialize. If
 * the countdown runs out first, a message asks for the attack to end.
 */
namespace Brookmere.Game;

/// <summary>The area under the finger, with a target on either side. Leaving it starts a swipe.</summary>
public class UISweepArrow : UIPanel
{
    private const float AREA_WIDTH = 220;
    private const float AREA_HEIGHT = 520;

    private readonly List<UISweepArrowCollider> m_colliders = [];
    private UISweepArrowCollider? m_activeCollider;
    /// <summary>
    /// Kept up to date even when no attack is shown, because setActive needs to know where the
    /// finger already is.
    /// </summary>
    private bool m_isInEventTrigger;
    private Routine? m_coInActiveChecker;
    private Func<eSweep> m_getSweep = null!;
    private UIMainFishingController m_fishingController = null!;

    public void layOut(List<Image> eventTriggers)
    {
        // The left target goes first, so that direction 0 finds it at index 0 and direction 1
        // finds the right one. Each starts half the area's width from the middle, 110 units, which
        // is the area's own edge.
        Object.size(AREA_WIDTH, AREA_HEIGHT).add(
            Kit.part<UISweepArrowCollider>(target => target.layOut(-1, AREA_WIDTH / 2)).addTo(m_colliders),
            Kit.part<UISweepArrowCollider>(target => target.layOut(1, AREA_WIDTH / 2)).addTo(m_colliders),
            Kit.sheet(Color.Clear).named("Area").addTo(eventTriggers).with<PointerRelay>(relay =>
                (relay.Down, relay.Up, relay.Enter, relay.Exit) = (onPointerDown, onPointerUp, onPointerEnter, onPointerExit)));
    }

    public void initialize(Func<eSweep> getSweep, UIMainFishingController fishingController)
    {
        initialize();
        m_getSweep = getSweep;
        m_fishingController = fishingController;
        foreach (var collider in m_colliders)
            collider.initialize(getSweep, stopInActiveChecker);
    }

    public void setActive(int dir)
    {
        // An attack on screen keeps its side and its countdown; clear has to come before the next
        // one.
        if (m_activeCollider != null)
            return;

        m_activeCollider = m_colliders[dir];
        m_activeCollider.clear();
        // A finger already resting in the area sends no new enter event, so the target is made
        // ready here, or leaving the area would not count as a swipe.
        if (m_isInEventTrigger)
            m_activeCollider.ready();
        stopInActiveChecker();
        m_coInActiveChecker = StartRoutine(coInActiveChecker());
    }

    public void clear()
    {
        m_activeCollider?.clear();
        m_activeCollider = null;
        stopInActiveChecker();
    }

    public void setPosition(Vector3 localPosition) => Object.LocalPosition = localPosition;

    public void onPointerDown(PointerEvent eventData)
    {
        m_fishingController.onFightAndHookDown(eventData);
        m_activeCollider?.ready();
    }

    public void onPointerUp(PointerEvent eventData) => m_fishingController.setFightOn(false, eventData);

    public void onPointerEnter(PointerEvent eventData)
    {
        m_isInEventTrigger = true;
        m_activeCollider?.ready();
    }

    public void onPointerExit(PointerEvent eventData)
    {
        m_isInEventTrigger = false;
        m_activeCollider?.run();
    }

    private void stopInActiveChecker() => CoroutineHelper.stopCoroutine(this, ref m_coInActiveChecker);

    private IEnumerator<Wait> coInActiveChecker()
    {
        yield return Wait.Seconds(GameSettings.instance.fever.sweepActiveTime);
        // The kind is asked for after the wait, so the message names whatever is first in the
        // buffer by then, such as a jump put ahead of a waiting fever.
        GameMsgManager.instance.addMsg(new ActiveSweepMsg(false, m_getSweep()));
        m_coInActiveChecker = null;
    }
}
