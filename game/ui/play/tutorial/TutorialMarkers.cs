namespace Brookmere.Game;

/// <summary>The words with which a template gives one of its elements to a step of the tutorial.</summary>
public static class TutorialMarkers
{
    /// <summary>Long enough for a window to finish opening.</summary>
    public const float WINDOW_DELAY = 0.6f;

    /// <summary>The finger rests off a button's middle, and leaves its picture in view.</summary>
    private const float FINGERTIP_OFFSET = 28;

    /// <summary>The guide talks about the element until the player taps.</summary>
    /// <param name="textY">The height of the text box, from the middle of the screen.</param>
    public static SceneObject explainedIn(this SceneObject o, eTutorialId step, float textY, float delay = 0) =>
        o.explainedIn<UITutorial>(step, textY, delay);

    public static SceneObject explainedIn<T>(this SceneObject o, eTutorialId step, float textY, float delay = 0)
        where T : UITutorial, new() =>
        o.with<T>(marker => (marker.m_id, marker.m_contentY, marker.m_activeDelay) = (step, textY, delay));

    /// <summary>As <see cref="explainedIn"/>, on a screen where the guide finds room only at one spot.</summary>
    /// <param name="textTop">The height of the text box's upper edge, from the middle of the screen.</param>
    /// <param name="guideX">Where the guide stands on that edge, from its left end.</param>
    public static SceneObject explainedIn(this SceneObject o, eTutorialId step, float textTop, float guideX, float delay) =>
        o.explainedIn(step, textTop, delay).set<UITutorial>(marker => marker.m_isContentHung = true).guidedFrom(guideX);

    /// <summary>Has the guide stand elsewhere on the text box's upper edge, where its usual place would cover a button.</summary>
    /// <param name="guideX">Where the guide stands on that edge, from its left end.</param>
    public static SceneObject guidedFrom(this SceneObject o, float guideX) => o.set<UITutorial>(marker => marker.m_guideX = guideX);

    /// <summary>The hand points at the element's first button until the player presses it.</summary>
    /// <param name="handFrom">The corner from which the hand comes; one that keeps it on the screen.</param>
    /// <param name="textY">The height of the text box, from the middle of the screen. Null for a step without words.</param>
    /// <param name="spot">Where the hand points, from the element's middle, if not at that.</param>
    public static SceneObject pressedIn(
        this SceneObject o, eTutorialId step, Align handFrom, float? textY, float delay = 0, Vector2? spot = null) =>
        o.with<UITutorial>(marker =>
        {
            (marker.m_id, marker.m_isSelfClose, marker.m_activeDelay) = (step, true, delay);
            (marker.m_contentY, marker.m_isHideUI) = (textY ?? 0, textY == null);

            // First, so that the button is back in its window before that closes.
            o.set<Button>(button => button.Clicked = marker.onClose + button.Clicked);
        }).pointedAt(handFrom, spot ?? sideOf(handFrom) * FINGERTIP_OFFSET);

    /// <summary>Has the hand point at a spot, measured from the middle of a marked element.</summary>
    public static SceneObject pointedAt(this SceneObject o, Align handFrom, Vector2 spot)
    {
        var hand = Kit.box(0, 0).named("HandPosition").at(spot.X, spot.Y);
        hand.LocalScale = new Vector3(sideOf(handFrom) * new Vector2(1, -1), 1);
        return o.add(hand).set<UITutorial>(marker => marker.m_handPosition = hand);
    }

    /// <summary>The hand points at the close button of a dialog or page until the player presses it.</summary>
    public static SceneObject closedIn(this SceneObject sheet, eTutorialId step, float? textY)
    {
        sheet.Child("Close")!.pressedIn(step, Align.BottomLeft, textY);
        return sheet;
    }

    private static Vector2 sideOf(Align corner) => corner.Point() * 2 - Vector2.One;
}
