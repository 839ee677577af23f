/*
 * Sizes the glow to the filled part of the bar and fades it out. initialize records the laid-out
 * width and colour, on which the other methods rely, and hides the glow. UIUser then calls show
 * before a gain, setUnFillBarWidth on each change and fadeOut at the end.
 */
namespace Brookmere.Game;

/// <summary>The glow over the filled part of the experience bar while it grows.</summary>
public class UIUserExpBarEffect : Component
{
    private const float FADE_SPEED = 5;

    private Image m_effect = null!;
    private UiRect m_rtEffect = null!;
    private float m_oriWidth;
    private Color m_oriColor = Color.White;
    private Routine? m_coFade;

    public void layOut(float width, float height) => Object.fill().add(
        Kit.box(width, height).skin(Skins.liquid(Palette.White)).color(Palette.Cream.WithAlpha(0.45f)).pivot(Align.Left).at(Align.Left)
            .bind(out m_effect).bind(out m_rtEffect));

    public void initialize()
    {
        m_oriWidth = m_rtEffect.Width;
        m_oriColor = m_effect.Color;
        m_effect.Object.Active = false;
    }

    public void show()
    {
        // A fade still running would go on lowering the alpha and then hide the glow just shown.
        // The colour is restored because the last fade left it transparent.
        m_coFade?.Stop();
        m_effect.Color = m_oriColor;
        m_effect.Object.Active = true;
    }

    public void setUnFillBarWidth(float unFillBarWidth)
    {
        Console.assert(unFillBarWidth >= 0, "Invalid unFillBarWidth {0}", unFillBarWidth);
        // With an original width of 162 and 40.5 unfilled, this gives 121.5. The left pivot keeps
        // the glow's left edge in place.
        m_rtEffect.ExtraSize = m_rtEffect.ExtraSize with { X = m_oriWidth - unFillBarWidth };
    }

    /// <summary>
    /// Fades from the current alpha and deactivates the glow on the last step.
    /// </summary>
    public void fadeOut() => m_coFade = StartRoutine(CoroutineHelper.coValueDown(m_effect.Alpha, 0, FADE_SPEED, (alpha, isEnd) =>
    {
        m_effect.Alpha = (float)alpha;
        m_effect.Object.Active = !isEnd;
    }));
}
