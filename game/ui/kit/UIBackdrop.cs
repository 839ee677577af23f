namespace Brookmere.Game;

/// <summary>Fades the image behind a window in as it opens and out as it closes.</summary>
public sealed class UIBackdrop : Component
{
    private const float FADE_PER_SECOND = 6;

    private UIWindow? m_window;
    private Image m_image = null!;
    private float m_fullAlpha;
    private float m_shown;

    protected override void OnCreate()
    {
        m_window = Object.GetInParents<UIWindow>();
        m_image = Object.need<Image>();
        (m_fullAlpha, m_image.Alpha) = (m_image.Alpha, 0);
    }

    protected override void OnLateUpdate()
    {
        float direction = m_window is { isClosing: true } ? -1 : 1;
        m_shown = Math.Clamp(m_shown + direction * FADE_PER_SECOND * Clock.UnscaledDelta, 0, 1);
        m_image.Alpha = m_fullAlpha * m_shown;
    }
}
