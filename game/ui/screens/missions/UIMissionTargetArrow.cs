/*
 * Moves an arrow to and fro beside a button to show where a mission is done. build lays it out and
 * sets the mission id, OnCreate hides it and registers it under that id, and setActive later shows
 * it and starts the movement. A held pointer hides it again.
 */
namespace Brookmere.Game;

/// <summary>Points at the button that a mission asks for, until the player touches the screen.</summary>
public class UIMissionTargetArrow : Component
{
    public int m_missionId;
    public SceneObject m_arrow = null!;
    public float m_arrowAnimationTime = 1;
    public SceneObject m_startAnimationPoint = null!;
    public SceneObject m_endAnimationPoint = null!;

    private Routine? m_coAnimationArrow;

    /// <summary>An arrow to add to a button. It stands off that side (top, left or right) and points back at it.</summary>
    public static SceneObject build(int missionId, Align side) => Kit.part<UIMissionTargetArrow>(self =>
    {
        (self.m_missionId, self.m_arrowAnimationTime) = (missionId, 0.35f);
        // Far and Near lie 130 and 70 above the button; a quarter turn carries them to its left or
        // right, so one layout serves the three sides.
        float turn = side switch { Align.Left => 90, Align.Right => -90, _ => 0 };
        self.Object.size(0).on(side).turned(turn).onTop(1).add(
            Kit.node("Far").at(0, 130).bind(out self.m_startAnimationPoint),
            Kit.node("Near").at(0, 70).bind(out self.m_endAnimationPoint),
            Kit.icon("TargetArrow", 150).bind(out self.m_arrow));
    });

    public void setActive(bool isActive)
    {
        // Stopping first leaves one routine running when setActive(true) is called twice. The new
        // one starts only if the parents are active too.
        CoroutineHelper.stopCoroutine(this, ref m_coAnimationArrow);
        Object.Active = isActive;
        if (Object.ActiveInTree)
            CoroutineHelper.startCoroutine(this, ref m_coAnimationArrow, coAnimationArrow());
    }

    protected override void OnCreate()
    {
        Object.Active = false;
        // Registers under m_missionId, so the id has to be set before this runs.
        GameUIManager.instance.registMissionTargetArrow(m_missionId, this);
    }

    protected override void OnUpdate()
    {
        if (Input.PointerHeld)
            setActive(false);
    }

    private IEnumerator<Wait> coAnimationArrow()
    {
        // Each pass swaps the ends: Far to Near, then Near to Far.
        for (var (from, to) = (m_startAnimationPoint, m_endAnimationPoint); ; (from, to) = (to, from))
        {
            for (float elapsed = 0; elapsed < m_arrowAnimationTime;)
            {
                // The cap lands the arrow exactly on the end: with 0.35 seconds a pass, 0.34 plus
                // a frame of 0.02 becomes 0.35, a ratio of 1.
                elapsed = MathF.Min(elapsed + Clock.Delta, m_arrowAnimationTime);
                m_arrow.Position = Vector3.Lerp(from.Position, to.Position, elapsed / m_arrowAnimationTime);
                yield return Wait.Frame;
            }
        }
    }
}
