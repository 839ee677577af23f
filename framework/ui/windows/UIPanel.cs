namespace Morv;

/// <summary>The base of interface components that their owner sets up and refreshes.</summary>
public class UIPanel : DisposableBehaviour
{
    private Routine? m_coFadeInOutActive;

    public virtual void initialize()
    {
    }

    public virtual void refresh()
    {
    }

    /// <summary>Shows the panel and fades up, or fades down and hides it. The callback applies the alpha.</summary>
    public void setFadeInOutActive(bool isActive, float currentAlpha, float fadeInOutSpeed, Action<double, bool>? callback)
    {
        CoroutineHelper.stopCoroutine(this, ref m_coFadeInOutActive);
        if (isActive)
            Object.Active = true;
        m_coFadeInOutActive = StartRoutine(coFadeInOutActive(isActive, currentAlpha, fadeInOutSpeed, callback));
    }

    private IEnumerator<Wait> coFadeInOutActive(bool isActive, float alpha, float speed, Action<double, bool>? callback)
    {
        yield return Wait.For(isActive
            ? CoroutineHelper.coValueUp(alpha, 1, speed, callback)
            : CoroutineHelper.coValueDown(alpha, 0, speed, callback));
        Object.Active = isActive;
    }
}
