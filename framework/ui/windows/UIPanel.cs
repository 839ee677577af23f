namespace Morv;

/// <summary>A piece of a screen that its owner sets up and refreshes.</summary>
public class UIPanel : DisposableBehaviour
{
    private Routine? m_coFadeInOutActive;

    public virtual void initialize()
    {
    }

    public virtual void refresh()
    {
    }

    /// <summary>Shows the panel and fades up, or fades down and hides it. Applying the alpha is the callback's job.</summary>
    public void setFadeInOutActive(bool isActive, float currentAlpha, float fadeInOutSpeed, Action<double, bool>? callback)
    {
        CoroutineHelper.stopCoroutine(this, ref m_coFadeInOutActive);
        if (isActive)
            Object.Active = true;

        CoroutineHelper.startCoroutine(this, ref m_coFadeInOutActive, isActive
            ? CoroutineHelper.coValueUp(currentAlpha, 1, fadeInOutSpeed, step)
            : CoroutineHelper.coValueDown(currentAlpha, 0, fadeInOutSpeed, step));

        void step(double alpha, bool isDone)
        {
            if (isDone)
                m_coFadeInOutActive = null;
            callback?.Invoke(alpha, isDone);
            if (isDone && !isActive)
                Object.Active = false;
        }
    }
}
