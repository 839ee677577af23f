/*
 * Drives the alpha of one full-screen image with two routines, a pulse and a fade-out, each of
 * which stops the other so that they do not both write the alpha. Subclasses override the
 * parameterless play and stop, and call the versions with arguments using their own settings.
 * Their templates call layOut, which must bind the image before initialize hides it.
 */
namespace Brookmere.Game;

/// <summary>A tint over the whole view that pulses and fades.</summary>
public class UIScreenFocus : UIPanel
{
    private Image m_focusImage = null!;
    private Color m_color = Color.White;
    private Routine? m_coPlay;
    private Routine? m_coStop;

    public bool isShowing => m_focusImage.Object.Active;

    public static T create<T>(SceneObject parent, eResource resourceId) where T : UIScreenFocus
    {
        var focus = HudWidget.create<T>(resourceId, parent, isFilling: true);
        focus.initialize();
        return focus;
    }

    public override void initialize()
    {
        base.initialize();
        m_focusImage.Object.Active = false;
    }

    /// <summary>
    /// Empty by default, like play and stop below; a subclass overrides only what it reacts to.
    /// </summary>
    public virtual void fight()
    {
    }

    public virtual void play()
    {
    }

    public virtual void stop()
    {
    }

    public virtual void stop(float alphaV)
    {
        m_coPlay?.Stop();
        // A fade already under way is left alone, so repeated stops do not begin it again. A
        // hidden tint needs none.
        if (isShowing && m_coStop is not { IsDone: false })
            m_coStop = StartRoutine(coStop(alphaV));
    }

    protected void play(bool isLoop, float maxAlpha, float alphaV)
    {
        Console.trace("------------->>>>>> play screen focus {0}", Object.Name);
        // The fade is stopped even when the pulse is still running and this call starts nothing
        // new.
        m_coStop?.Stop();
        if (m_coPlay is { IsDone: false })
            return;

        m_focusImage.Object.Active = true;
        m_coPlay = StartRoutine(coPlay(isLoop, maxAlpha, alphaV));
    }

    /// <summary>The tint is strongest at the edges, and leaves the fish in sight.</summary>
    protected void layOut(Color color)
    {
        m_color = color;
        Object.fill().add(Kit.node("Tint").fill().skin(Kit.sprite("Hud/Vignette")).color(color).bind(out m_focusImage));
    }

    private void setAlpha(double alpha, bool isEnd) => m_focusImage.Color = m_color.WithAlpha((float)alpha);

    /// <summary>
    /// Hides the image once the pulse has run out. A pulse that is stopped never gets that far, so
    /// coStop hides it instead.
    /// </summary>
    private IEnumerator<Wait> coPlay(bool isLoop, float maxAlpha, float alphaV)
    {
        yield return Wait.For(CoroutineHelper.coPingPongValue(this, 0, maxAlpha, alphaV, isLoop, setAlpha));
        m_focusImage.Object.Active = false;
    }

    private IEnumerator<Wait> coStop(float alphaV)
    {
        // Starts from the present alpha, so a pulse cut off halfway fades without a jump.
        yield return Wait.For(CoroutineHelper.coValueDown(m_focusImage.Alpha, 0, alphaV, setAlpha));
        m_focusImage.Object.Active = false;
    }
}
