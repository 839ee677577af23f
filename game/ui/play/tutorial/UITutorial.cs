namespace Brookmere.Game;

/// <summary>Marks the element that a step of the tutorial is about. See <see cref="TutorialMarkers"/>.</summary>
public class UITutorial : UIPanel
{
    private const float PULSE_GROWTH = 0.05f;
    private const float PULSE_SPEED = 0.1f;

    public eTutorialId m_id;

    /// <summary>Seconds of blocked input before the step appears. One marker of a screen may have it.</summary>
    public float m_activeDelay;

    /// <summary>The element's own action ends the step, and a tap elsewhere does not.</summary>
    public bool m_isSelfClose;

    /// <summary>Where the hand points. Its scale mirrors the hand.</summary>
    public SceneObject? m_handPosition;

    /// <summary>The step has no words, and leaves the screen free to use.</summary>
    public bool m_isHideUI;

    /// <summary>Where the text box keeps clear of the element, from the middle of the screen.</summary>
    public float m_contentY;

    /// <summary>
    /// Whether <see cref="m_contentY"/> is the text box's upper edge rather than its middle: where the guide and the skip
    /// button must stand at one height in every language, a longer text grows the box downward.
    /// </summary>
    public bool m_isContentHung;

    /// <summary>Where the guide stands on the text box, from its left end; null for the usual place.</summary>
    public float? m_guideX;

    private Vector3 m_oriScale = Vector3.One;
    private Routine? m_coScaleEffect;

    private static UITutorialManager? runningManager =>
        UITutorialManager.instance is { IsLive: true } manager && !User.instance.tutorial.isCompleted ? manager : null;

    public void onClose()
    {
        // The element is an ordinary button too, and ends no step but its own.
        if (runningManager is { } manager && manager.curId == m_id)
            manager.onClick();
    }

    public virtual void setScaleEffect(bool active)
    {
        CoroutineHelper.stopCoroutine(this, ref m_coScaleEffect);
        Object.LocalScale = m_oriScale;
        if (active)
        {
            m_coScaleEffect = CoroutineHelper.pingPongValue(this, m_oriScale.X, m_oriScale.X + PULSE_GROWTH, PULSE_SPEED, true,
                (scale, _) => Object.LocalScale = new Vector3((float)scale));
        }
    }

    protected override void OnCreate() => m_oriScale = Object.LocalScale;

    protected override void OnEnable() => runningManager?.addTutorialObject(this);

    protected override void OnDisable() => runningManager?.removeTutorialObject(this);
}
