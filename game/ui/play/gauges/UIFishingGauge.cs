/*
 * Joins a tension gauge and a fever gauge into one dial and animates the reel at its hub. The
 * template builds both gauges and binds them to the fields, so it has to run before initialize,
 * which hands the fever gauge to the tension gauge. From then on updateFight drives only the
 * tension gauge, and that one feeds or releases the fever through the reference it was given. The
 * fight state also picks which of two looping clips turns the spool.
 */
namespace Brookmere.Game;

/// <summary>The dial of the fight: tension outside, fever inside, and a reel at the hub that turns while the finger is down.</summary>
public class UIFishingGauge : UIPanel
{
    public enum eMotion
    {
        None,
        FightOff,
        FightOn,
    }

    private const string MOTION = "motion";

    private UITensionGauge m_tensionGauge = null!;
    private UIFeverGauge m_feverGauge = null!;
    private Animator m_animator = null!;
    private eMotion m_motion;

    public override void initialize()
    {
        base.initialize();
        m_tensionGauge.initialize(m_feverGauge);
        m_feverGauge.initialize();
    }

    public void updateFight(bool isFightOn)
    {
        m_tensionGauge.update(isFightOn);
        setMotion(isFightOn);
    }

    public void setFishState(eFishState fishState) => m_tensionGauge.setFishState(fishState);

    public void setActiveFever(bool isActive)
    {
        if (!isActive)
            m_feverGauge.setState(UIFeverGauge.eState.Decreasing);
    }

    public void setSuccessSweep() => m_feverGauge.setState(UIFeverGauge.eState.Decreasing);

    /// <summary>
    /// The tension gauge reads the tutorial's isFighted flag again here, so the flag must be set
    /// before this call or the tension stays frozen.
    /// </summary>
    public void endTutorial() => m_tensionGauge.setModifyFillAmountDelegate();

    protected override void Dispose(bool disposing)
    {
        if (!disposing)
            return;

        m_tensionGauge.Dispose();
        m_feverGauge.Dispose();
    }

    private void setMotion(bool isFightOn)
    {
        var motion = isFightOn ? eMotion.FightOn : eMotion.FightOff;
        // The animator hears only of changes. m_motion starts at None, so the first call gets
        // through whichever way the finger is.
        if (m_motion == motion)
            return;

        m_motion = motion;
        m_animator.SetInt(MOTION, (int)motion);
    }

    [Template("UI/UIFishingGauge")]
    private static void template(UIFishingGauge self)
    {
        var spool = Kit.picture("Hud/Spool", 236, 236);
        self.Object.popping().add(
            Kit.picture("Hud/Dial", 780, 450).at(0, 165),
            Kit.part<UIFeverGauge>(UIFeverGauge.layOut).bind(out self.m_feverGauge)
                .explainedIn<UITutorialFeverGauge>(eTutorialId.FeverGauge, textY: -160).pointedAt(Align.TopRight, new(130, 130)),
            Kit.part<UITensionGauge>(UITensionGauge.layOut).bind(out self.m_tensionGauge)
                .explainedIn(eTutorialId.TensionGauge, textY: -160).pointedAt(Align.TopLeft, new(-200, 290)),
            spool.at(0, 8));

        var animator = self.m_animator = self.Object.Add<Animator>();
        // Each state leaves when the integer written by setMotion names the other one: FightOn is
        // 2, so updateFight(true) moves the spool from the slow turn of 6 to the reverse turn of
        // 0.7.
        animator.State(nameof(eMotion.FightOff)).Loop().To(nameof(eMotion.FightOn), When.Is(MOTION, eMotion.FightOn))
            .Clip(6).TurnZ(spool, (0, 0), (6, 360, Ease.Linear));
        animator.State(nameof(eMotion.FightOn)).Loop().To(nameof(eMotion.FightOff), When.Is(MOTION, eMotion.FightOff))
            .Clip(0.7f).TurnZ(spool, (0, 0), (0.7f, -360, Ease.Linear)).Scale(spool, (0, 0.93f));
    }
}
