/*
 * Takes the fever gauge through a cycle of three states. In Normal, calls to incFillAmount raise
 * it; at the maximum it turns Full, flashes and posts an ActiveSweepMsg. Nothing here times the
 * Full state: it holds until setState is called with Decreasing, which stops the flash and drains
 * the gauge frame by frame back to Normal.
 */
namespace Brookmere.Game;

/// <summary>Fills while the player reels inside a fever range. Full, it starts a swipe attack, and drains when that is over.</summary>
public partial class UIFeverGauge : UIFishingGaugeType
{
    public enum eState
    {
        Normal,
        Full,
        Decreasing,
    }

    private const float FLASH_SPEED = 5;

    private SceneObject m_endPoint = null!;
    private Image m_flash = null!;
    private UIScaleEvent m_scaleEvent = null!;
    private SceneObject m_gaugeEffect = null!;
    private eState m_state;
    private Routine? m_coDecreasing;
    private Routine? m_coFlash;

    public eState state => m_state;

    public override float gaugeFillAmount
    {
        set
        {
            // The base setter runs first, because turnToValue is given only the mark and not the
            // new value.
            base.gaugeFillAmount = value;
            turnToValue(m_endPoint);
        }
    }

    public override void initialize()
    {
        gaugeFillAmount = m_gaugeRange.min;
        m_state = eState.Normal;
        m_gaugeUpSpeed = GameSettings.instance.fever.gaugeUpSpeed;
        m_gaugeDownSpeed = GameSettings.instance.fever.gaugeDownSpeed;
        m_gaugeEffect.Active = false;
    }

    public void incFillAmount()
    {
        // Reeling adds nothing while the gauge is full or draining.
        if (m_state != eState.Normal)
            return;

        // The cap makes the test below exact: with a maximum of 1, 0.99 plus a step of 0.02 gives
        // 1 and turns the gauge Full.
        gaugeFillAmount = MathF.Min(gaugeFillAmount + Clock.SmoothDelta * m_gaugeUpSpeed, m_gaugeRange.max);
        if (gaugeFillAmount >= m_gaugeRange.max)
            setState(eState.Full);
        m_gaugeEffect.Active = true;
    }

    /// <summary>
    /// Hides only the effect; the fill reached so far is kept.
    /// </summary>
    public void fightOff() => m_gaugeEffect.Active = false;

    public void setState(eState state)
    {
        // Repeating the current state does nothing, so each fill posts its message once.
        if (m_state == state)
            return;

        m_state = state;
        if (state == eState.Full)
        {
            m_coFlash ??= StartRoutine(coFlash());
            GameMsgManager.instance.addMsg(new ActiveSweepMsg(true, eSweep.Fever));
        }
        else if (state == eState.Decreasing)
        {
            stopFlash();
            // Holds when there is no drain yet or the last one has finished; two at once would
            // drain at double speed.
            if (m_coDecreasing is not { IsDone: false })
                m_coDecreasing = StartRoutine(coDecreasing());
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            StopAllRoutines();
    }

    private void stopFlash()
    {
        m_scaleEvent.stop();
        CoroutineHelper.stopCoroutine(this, ref m_coFlash);
        m_flash.Alpha = 0;
    }

    private IEnumerator<Wait> coDecreasing()
    {
        while (gaugeFillAmount > m_gaugeRange.min)
        {
            gaugeFillAmount -= Clock.SmoothDelta * m_gaugeDownSpeed;
            yield return Wait.Frame;
        }

        setState(eState.Normal);
        // The last step may fall below the minimum, and this puts the gauge back on it.
        gaugeFillAmount = m_gaugeRange.min;
    }

    private IEnumerator<Wait> coFlash()
    {
        // The target flips between 1 and 0 whenever the alpha reaches it; at a speed of 5 each way
        // takes 0.2 seconds. The loop has no end of its own and runs until stopFlash or Dispose
        // stops it.
        for (float end = 1; ; end = m_flash.Alpha == end ? 1 - end : end)
        {
            m_flash.Alpha = MathEx.MoveTowards(m_flash.Alpha, end, FLASH_SPEED * Clock.Delta);
            // The pulse starts at full brightness, and only when the previous one is over.
            if (m_flash.Alpha == 1 && !m_scaleEvent.isPlying)
                m_scaleEvent.play();
            yield return Wait.Frame;
        }
    }
}
