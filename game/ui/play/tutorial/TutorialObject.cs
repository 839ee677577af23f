/*
 * Lifts a marked element onto the overlay's layer and later returns it, leaving a seat that holds
 * its size, order and layout settings in the old parent. While the element is lifted, follow
 * copies the seat's position to it, and putBack reads the placement back from the seat. A non-null
 * m_seat means lifted, so a second lift or putBack does nothing.
 */
namespace Brookmere.Game;

/// <summary>A registered element, which can be lifted out of its screen while an empty seat keeps its place.</summary>
public sealed class TutorialObject(UITutorial tutorial)
{
    private SceneObject? m_seat;

    public UITutorial tutorial { get; } = tutorial;
    public SceneObject? oriParent { get; } = tutorial.Object.Parent;

    private SceneObject element => tutorial.Object;

    public void lift(SceneObject layer)
    {
        if (m_seat != null)
            return;

        // Read before the parent changes, because stretched anchors make the size depend on the
        // parent.
        var size = element.Rect.Size;
        m_seat = new SceneObject("Seat", oriParent) { SiblingIndex = element.SiblingIndex };
        m_seat.Rect.MinSize = size;
        copyPlacement(element.Rect, m_seat.Rect);

        element.SetParent(layer, keepWorldPose: false);
        element.Rect.AnchorMin = element.Rect.AnchorMax = new Vector2(0.5f);
        element.Rect.Size = size;
        follow();
        tutorial.setScaleEffect(true);
    }

    /// <summary>The screen underneath may still be sliding into place.</summary>
    public void follow()
    {
        if (m_seat.Exists())
            element.Position = m_seat.Position;
    }

    public void putBack()
    {
        if (m_seat is not { } seat)
            return;

        m_seat = null;
        // The seat dies with its screen, but the lifted element hangs under the overlay and would
        // outlive it, so it is destroyed here.
        if (!seat.Exists())
        {
            element.Destroy();
            return;
        }

        seat.Active = false;
        element.SetParent(oriParent, keepWorldPose: false);
        element.SiblingIndex = seat.SiblingIndex;
        copyPlacement(seat.Rect, element.Rect);
        seat.Destroy();
        tutorial.setScaleEffect(false);
    }

    private static void copyPlacement(UiRect from, UiRect to)
    {
        (to.AnchorMin, to.AnchorMax, to.Pivot, to.Hook) = (from.AnchorMin, from.AnchorMax, from.Pivot, from.Hook);
        (to.ExtraSize, to.FitWidth, to.FitHeight) = (from.ExtraSize, from.FitWidth, from.FitHeight);
        (to.Weight, to.IgnoreLayout, to.AnchorOffset) = (from.Weight, from.IgnoreLayout, from.AnchorOffset);
    }
}
