/*
 * Fills five lines of figures and folds them away with one clip that runs forwards to open and
 * backwards to close. initialize writes the figures and puts the panel straight into its open
 * state; a click on the header then goes through onToggle and play to fold, which sets the state,
 * the direction and the starting point. layOut must come first, since it creates the animator and
 * the labels.
 */
namespace Brookmere.Game;

/// <summary>The figures of a lost fight, on a panel that folds shut.</summary>
public class UIFailResultWindowDetail : UIPanel
{
    public enum eState
    {
        None = 0,
        Open = 1,
        Close = 2,
    }

    private const string FOLD_STATE = "ToggleDetail";
    private const string FOLD_DIRECTION = "ToggleDirection";
    private const float FOLD_SECONDS = 0.22f;
    private const float LINE_HEIGHT = 62;

    private Animator m_animator = null!;
    private SceneObject? m_toggleArrow;
    private Label m_fightTime = null!;
    private Label m_fishLastHp = null!;
    private Label m_usedFishBait = null!;
    private Label m_damage = null!;
    private Label m_fishLineLength = null!;
    private eState m_state;

    public static void layOut(UIFailResultWindowDetail panel)
    {
        // Five lines of 62 make 310, and Kit.GAP is added to that. Another line in the column
        // needs the factor raised, or the clipped box cuts it off.
        const float OPEN_HEIGHT = 5 * LINE_HEIGHT + Kit.GAP;
        var fold = Kit.box(780, OPEN_HEIGHT, Kit.column(
            line("Clock", out panel.m_fightTime),
            line("Heart", out panel.m_fishLastHp),
            line("Fish", out panel.m_usedFishBait),
            line("Damage", out panel.m_damage),
            line("Length", out panel.m_fishLineLength)).gap(0).fillWidth().at(Align.Top)).clipped();
        var header = Kit.row(
            Kit.heading(eString.ResultDetails, 42).align(Align.Left).fillWidth(),
            Kit.icon("ArrowUp", 60).bind(out SceneObject arrow)).size(780, 110).clickable(panel.onToggle);
        panel.Object.asColumn(header, fold).gap(0).skin(Skins.Well).fillWidth();

        panel.m_toggleArrow = arrow;
        panel.m_animator = panel.Object.Add<Animator>();
        // The speed of the state is read from the float FOLD_DIRECTION, so -1 plays the same clip
        // backwards. An opening run finishes at the end of the clip and a closing one at time 0,
        // hence toggleEnd at both ends.
        panel.m_animator.State(FOLD_STATE).Speed(FOLD_DIRECTION).Clip(FOLD_SECONDS)
            .Resize(fold, (0, new Vector2(780, 0)), (FOLD_SECONDS, new Vector2(780, OPEN_HEIGHT)))
            .Event(0, panel.toggleEnd).EndEvent(panel.toggleEnd);
    }

    public override void initialize()
    {
        base.initialize();
        setDetail();
        directPlay(eState.Open);
    }

    public void setDetail()
    {
        var user = User.instance;
        m_fightTime.Text = StringHelper.get(eString.FailDetailFightTime, user.fishing.getFightTime());
        m_fishLastHp.Text = StringHelper.get(eString.FailDetailLastFishHp, $"{user.fishing.getFishHpRate():f1}");
        m_usedFishBait.Text =
            StringHelper.get(eString.FailDetailUsedFishBait, StringHelper.get(UIFailResultWindow.getEquipFishBaitRow()?.nameId ?? 0));
        m_damage.Text =
            StringHelper.get(eString.FailDetailDamage, user.getEquipItemDamage(eItem.Rod) + user.getEquipItemDamage(eItem.Reel));
        m_fishLineLength.Text = StringHelper.get(eString.FailDetailFishLineLength, UIFailResultWindow.getFishLineLengthText());
    }

    public void onToggle() => play(m_state == eState.Close ? eState.Open : eState.Close);

    /// <summary>
    /// Starts at the far end from its goal: opening runs from 0 up to 1, closing from 1 down to 0.
    /// directPlay starts at the goal, so nothing is left to move.
    /// </summary>
    public void play(eState state) => fold(state, state == eState.Open ? 0 : 1);

    /// <summary>Shows the state at rest.</summary>
    public void directPlay(eState state) => fold(state, state == eState.Open ? 1 : 0);

    public void setState(eState state) => m_state = state;

    public void toggleEnd() => setToggleArrowRotation(m_state);

    public void setToggleArrowRotation(eState state) => m_toggleArrow?.turned(state == eState.Close ? 180 : 0);

    private static SceneObject line(string iconName, out Label text) =>
        Kit.row(Kit.icon(iconName, 52), Kit.text("", 38).align(Align.Left).fillWidth().bind(out text))
            .gap(18).height(LINE_HEIGHT).fillWidth();

    private void fold(eState state, float startProgress)
    {
        // The state is set before the clip plays, because toggleEnd reads it to turn the arrow.
        setState(state);
        m_animator.SetFloat(FOLD_DIRECTION, state == eState.Open ? 1 : -1);
        m_animator.Play(FOLD_STATE, startProgress);
    }
}
