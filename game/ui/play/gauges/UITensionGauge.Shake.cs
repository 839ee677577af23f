namespace Brookmere.Game;

// A thrashing fish jerks the tension about the point where the shake began. The shake bypasses the state rules.
public partial class UITensionGauge
{
    private bool m_isShake;
    private Routine? m_coShake;
    private float m_shakeOldFillAmount;

    private void startShake()
    {
        if (m_isShake)
            m_coShake ??= StartRoutine(coShake());
    }

    private void stopShake()
    {
        if (m_coShake == null)
            return;

        gaugeFillAmount = m_shakeOldFillAmount;
        CoroutineHelper.stopCoroutine(this, ref m_coShake);
    }

    private IEnumerator<Wait> coShake()
    {
        float origin = m_shakeOldFillAmount = gaugeFillAmount;
        while (true)
        {
            var lapStart = Clock.Frame;
            for (float high = origin + Rng.Range(0, settings.maxShakeFillAmountOffset); gaugeFillAmount < high;)
            {
                gaugeFillAmount += settings.shakeV * Clock.SmoothDelta;
                yield return Wait.Frame;
            }

            for (float low = origin + Rng.Range(settings.minShakeFillAmountOffset, 0); gaugeFillAmount > low;)
            {
                gaugeFillAmount -= settings.shakeV * Clock.SmoothDelta;
                yield return Wait.Frame;
            }

            // With offsets of 0 a lap takes no frame, and would repeat for ever.
            if (Clock.Frame == lapStart)
                yield return Wait.Frame;
        }
    }
}
