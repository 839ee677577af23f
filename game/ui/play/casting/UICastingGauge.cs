/*
 * Runs a fill back and forth along the bar until stop is called, then turns the place where it
 * rests into a casting result. The caller stops the gauge and then calls readingResult, which
 * finds the table row, shows its mark, tells the server and stores the row id with the user. From
 * there the "Flash" clip leads on, and its end event posts the message that starts the casting
 * state.
 */
namespace Brookmere.Game;

/// <summary>The bar that swings until the player stops it. Where it stops decides how far the line flies.</summary>
public partial class UICastingGauge : UIPanel
{
    private readonly List<SceneObject> m_results = [];
    /// <summary>
    /// Sweeps per second: at 1.2 the fill crosses the bar in about 0.83 seconds.
    /// </summary>
    private readonly float m_speedWeight = 1.2f;
    private Image m_gauge = null!;
    private SceneObject m_marker = null!;
    private Curve m_animationCurve = null!;
    private Animator m_animator = null!;
    private SceneObject m_lighting = null!;
    private Label m_minSpawnLength = null!;
    private Label m_maxSpawnLength = null!;
    private Routine? m_coPlay;
    private eCastingResult m_castingResult = eCastingResult.Perfect;

    public float fillAmount
    {
        get => m_gauge.FillAmount;
        set
        {
            m_gauge.FillAmount = value;
            // Positions count from the middle of the bar, so with a width of 864 the marker runs
            // from -432 to 432.
            m_marker.LocalPosition = m_marker.LocalPosition with { X = (value - 0.5f) * BAR_WIDTH };
        }
    }

    private static CastingPercentTable table => GameTableManager.instance.getTable<CastingPercentTable>(eTable.CastingPercent);

    /// <summary>How far a cast of that row takes the equipped line, in the player's unit.</summary>
    public static string getLengthText(CastingPercentRow? row) =>
        StringHelper.fishLineLengthToStandardUnit((row?.fishLinePercent ?? 0) * User.instance.getEquipItemDamage(eItem.FishLine));

    public override void initialize()
    {
        base.initialize();
        play();
        m_results.ForEach(mark => mark.Active = false);
        setSpawnLength();
        if (!User.instance.tutorial.isFighted)
            StartRoutine(coTutorialStop());
    }

    public void play()
    {
        Object.Active = true;
        CoroutineHelper.startCoroutine(this, ref m_coPlay, coPlay());
    }

    /// <summary>
    /// Leaves the fill where it is, for readingResult to judge.
    /// </summary>
    public void stop() => CoroutineHelper.stopCoroutine(this, ref m_coPlay);

    public void readingResult()
    {
        // A fill beyond every row takes the last, since a cast without a result would never go on.
        int id = 1;
        // Takes the first row whose limit is not below the fill, so ids must run from 1 with
        // rising limits. With limits of 0.5, 0.85 and 1, a fill of 0.6 gives row 2, and exactly
        // 0.5 still gives row 1.
        while (id < GameTableManager.instance.getRowCount(eTable.CastingPercent) && getRow(id)?.gaugePercent < fillAmount)
            id++;
        setResult(id);
        User.instance.fishing.castingPercentRowId = id;
    }

    public void onShowCastingResultEvent() => GameSoundManager.instance.playCastingResult(m_castingResult);

    public void onEndAnimationEvent() => GameMsgManager.instance.addMsg(new FishingStateMsg(eFishingState.Casting));

    private static CastingPercentRow? getRow(int id) => GameTableManager.instance.getRow<CastingPercentRow>(eTable.CastingPercent, id);

    private void setSpawnLength()
    {
        m_minSpawnLength.Text = getLengthText(table.getRow(eCastingResult.Nice));
        m_maxSpawnLength.Text = getLengthText(table.getRow(eCastingResult.Perfect));
    }

    private void setResult(int castingPercentId)
    {
        if (getRow(castingPercentId) is not { } row)
            return;

        // Set before the clip starts, because the clip's sound event reads it.
        m_castingResult = row.result;
        showResult(row.result);
        requestCastingResult(row.result);
    }

    private void showResult(eCastingResult result)
    {
        // The marks lie in the order Nice, Great, Perfect from index 0, so the enum has to count
        // them from 1.
        m_results[(int)result - 1].Active = true;
        setActiveLighting(result);
        m_animator.Play("Flash");
    }

    private void setActiveLighting(eCastingResult result) => m_lighting.Active = result == eCastingResult.Perfect;

    private static void requestCastingResult(eCastingResult result) =>
        GameServerManager.instance.requestVirtual<S2C_CastingResult>(new C2S_CastingResult { result = result },
            answer => RefreshUIMsg.postBaseMission(answer.baseMission));

    private IEnumerator<Wait> coPlay()
    {
        // MoveTowards lands exactly on its target, so the equality holds at each end and turns the
        // swing around. The loop has no end of its own and runs until the routine is stopped.
        for (float t = 0, end = 1; ; end = t == end ? 1 - end : end)
        {
            t = MathEx.MoveTowards(t, end, Clock.Delta * m_speedWeight);
            fillAmount = m_animationCurve.Evaluate(t);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> coTutorialStop()
    {
        // Waits until the fill has passed the limit of Great, then asks for the stop itself, so a
        // first cast comes out in the best zone.
        float great = table.getRow(eCastingResult.Great)?.gaugePercent ?? 0;
        while (fillAmount <= great)
            yield return Wait.Frame;
        GameMsgManager.instance.addMsg(new FishingStateMsg(eFishingState.CastingGaugeStop));
    }
}
