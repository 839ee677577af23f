/*
 * Moves the line's tension while a fish is fought and reports when it stays too long at a limit.
 * The update method expects one call a frame, since it scales the speed by Clock.Delta. With the
 * finger down it raises the tension, feeds the fever if the value lies in a fever range, and lets
 * a shake begin; otherwise it lets the tension go and ends all three effects. Reaching a limit
 * starts a countdown that posts the failure message, and leaving the limit cancels it.
 */
namespace Brookmere.Game;

/// <summary>The tension of the line. It rises while the finger is down, and loses the fish if it rests too long at a limit.</summary>
public partial class UITensionGauge : UIFishingGaugeType
{
    public enum eState
    {
        Normal,
        Min,
        Max,
    }

    private delegate void ModifyFillAmount(float speed);

    /// <summary>A stretch in which reeling feeds the fever.</summary>
    public readonly record struct FeverRange(Range range);

    private List<FeverRange> m_feverRanges = [];
    private SceneObject m_needle = null!;
    private SceneObject m_gaugeEffect = null!;
    private UIFeverGauge m_feverGauge = null!;
    private ModifyFillAmount m_modifyFillAmount = null!;
    private eState m_state;
    private Routine? m_coFailCheck;
    private bool m_isInFeverRange;
    private bool m_isPlayingFeverRangeSound;

    public eState state => m_state;
    public IReadOnlyList<FeverRange> feverRanges => m_feverRanges;

    public override float gaugeFillAmount
    {
        // The needle is turned in the setter, so the shake's writes move it as well as the normal
        // ones.
        set
        {
            base.gaugeFillAmount = value;
            turnToValue(m_needle);
        }
    }

    private static GameSettings.Tension settings => GameSettings.instance.tension;

    public void initialize(UIFeverGauge feverGauge)
    {
        Console.assert(feverGauge.Exists(), "feverGauge is null");
        m_state = eState.Normal;
        // The start value is written straight to the fill and not through setFillAmount, so no
        // warning or countdown can begin here.
        gaugeFillAmount = settings.gaugeStart;
        m_feverGauge = feverGauge;
        setModifyFillAmountDelegate();
        m_gaugeEffect.Active = false;
    }

    /// <summary>The tension is frozen in a new player's first fight, which therefore cannot be lost by it.</summary>
    public void setModifyFillAmountDelegate() =>
        m_modifyFillAmount = User.instance.tutorial.isFighted ? modifyFillAmount : notModifyFillAmount;

    public void setFishState(eFishState fishState)
    {
        // Without a row for the state both speeds are 0 and there is no shake, so the tension
        // stands still.
        var row = GameTableManager.instance.getTable<FishStateTable>(eTable.FishState).getRow(fishState);
        m_gaugeUpSpeed = row?.tensionUpSpeed ?? 0;
        m_gaugeDownSpeed = row?.tensionDownSpeed ?? 0;
        m_isShake = row?.tensionShake ?? false;
        // Ending the old shake puts the tension back where that shake began; the next update with
        // the finger down starts a new one if this state shakes.
        stopShake();
    }

    public void update(bool isFightOn)
    {
        if (isFightOn)
        {
            updateFightOn();
            startShake();
        }
        else
        {
            updateFightOff();
            stopShake();
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (!disposing)
            return;

        StopAllRoutines();
        setFeverRangeSound(false);
    }

    private void updateFightOn()
    {
        m_modifyFillAmount(m_gaugeUpSpeed);
        m_gaugeEffect.Active = true;
        turnToValue(m_gaugeEffect);
        // This comes after the tension has moved, so the fever is judged by this frame's value.
        addFeverGauge();
    }

    private void updateFightOff()
    {
        m_isInFeverRange = m_gaugeEffect.Active = false;
        // The speed is added, so the tension falls only if tensionDownSpeed is negative.
        m_modifyFillAmount(m_gaugeDownSpeed);
        setFeverRangeSound(false);
        m_feverGauge.fightOff();
    }

    private void addFeverGauge()
    {
        m_isInFeverRange = false;
        foreach (var zone in m_feverRanges)
            m_isInFeverRange |= zone.range.contains(gaugeFillAmount);
        if (m_isInFeverRange)
            m_feverGauge.incFillAmount();
        setFeverRangeSound(m_isInFeverRange);
    }

    private void setFeverRangeSound(bool isPlaying)
    {
        // Callers repeat the same flag frame after frame, and the loop must be started or stopped
        // only when it changes.
        if (m_isPlayingFeverRangeSound == isPlaying)
            return;

        m_isPlayingFeverRangeSound = isPlaying;
        if (isPlaying)
            GameSoundManager.instance.playLoop(eSoundId.FeverRange);
        else
            GameSoundManager.instance.stopLoop(eSoundId.FeverRange);
    }

    /// <summary>
    /// For example, at 0.94 with a speed of 0.5 and a frame of 0.1 the sum is 0.99, which is held
    /// at 0.95 and so counts as Max.
    /// </summary>
    private void modifyFillAmount(float speed) =>
        setFillAmount(MathEx.Clamp(gaugeFillAmount + Clock.Delta * speed, m_gaugeRange.min, m_gaugeRange.max));

    /// <summary>
    /// Stands in while the tension is frozen. As it skips setFillAmount, the state stays as it was
    /// and no countdown starts.
    /// </summary>
    private static void notModifyFillAmount(float speed)
    {
    }

    private void setFillAmount(float value)
    {
        setState(value <= m_gaugeRange.min ? eState.Min : value >= m_gaugeRange.max ? eState.Max : eState.Normal);
        gaugeFillAmount = value;
    }

    private void setState(eState state)
    {
        // Without this test a tension resting at a limit would restart the countdown each frame,
        // and it would never run out.
        if (m_state == state)
            return;

        m_state = state;
        // The old countdown goes first, whatever the new state is, so a jump from one limit to the
        // other begins with a full wait of its own.
        CoroutineHelper.stopCoroutine(this, ref m_coFailCheck);
        if (state == eState.Normal)
        {
            GameMsgManager.instance.addMsg(new StopTensionWarningMsg());
            return;
        }

        bool isMax = state == eState.Max;
        GameVibrationManager.instance.vibrate(this, eVibrationId.TensionMinMax);
        if (isMax)
            GameSoundManager.instance.playOneShot(eSoundId.TensionOver);
        m_coFailCheck = StartRoutine(failCheck(isMax ? settings.overFailTime : settings.underFailTime));
        GameMsgManager.instance.addMsg(new StartTensionWarningMsg(isMax));
    }

    /// <summary>
    /// Reaches its message only if setState does not stop it during the wait.
    /// </summary>
    private static IEnumerator<Wait> failCheck(float checkTime)
    {
        yield return Wait.Seconds(checkTime);
        GameMsgManager.instance.addMsg(new FishingStateMsg(eFishingState.Fail, eFishingFailReason.Tension));
    }
}
