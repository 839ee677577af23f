namespace Morv;

/// <summary>Sets, or eases, the fill of the image on its object.</summary>
public class UIGauge : Component
{
    private Image m_image = null!;
    private Routine? m_coroutine;

    /// <param name="value">The fill, from 0 to 1.</param>
    /// <param name="isAni">Whether to move there rather than jump.</param>
    /// <param name="aniV">Fill per second of game time.</param>
    public void setFillAmount(float value, bool isAni, float aniV)
    {
        stopCoroutine();
        if (isAni)
            m_coroutine = StartRoutine(CoroutineHelper.coValueChange(this, getFillAmount(), value, aniV, showFill));
        else
            m_image.FillAmount = value;
    }

    public float getFillAmount() => m_image.FillAmount;

    public void stopCoroutine() => CoroutineHelper.stopCoroutine(this, ref m_coroutine);

    protected override void OnCreate()
    {
        m_image = Object.Get<Image>()!;
        Console.assert(m_image != null);
    }

    private void showFill(double fill, bool isEnd) => m_image.FillAmount = (float)fill;
}
