/*
 * Builds the object tree of the running-mission panel and binds its labels, images and parents to
 * the fields that the rest of the class fills in. The bar with text, gauge and rewards sits in a
 * drawer that folds behind a round medal. A tap on the bar goes to onReward, a tap on the medal to
 * onToggleOpen. The two clips defined at the end are the ones that setOpen plays by name, so this
 * has to run before setOpen.
 */
namespace Brookmere.Game;

public partial class UIBaseMission
{
    private const float HEIGHT = 156, MEDAL_SIZE = 132, FOLD_SECONDS = 0.25f;

    [Template("UI/UIBaseMission")]
    private static void template(UIBaseMission self)
    {
        var rewards = Kit.row(
            Kit.gauge(Palette.Green, out self.m_progressFill, out self.m_progressCount).height(50),
            reward("Gold").bind(out self.m_rewardCurrencyIcon).bind(out self.m_rewardCurrencyValue),
            reward("Exp").bind(out self.m_rewardExpValue)).gap(12).fillWidth();
        var bar = Kit.column(
            Kit.outlined("", 36).wrap().align(Align.Left).fillWidth().height(70).bind(out self.m_description),
            rewards).gap(0).pad(new Edges(84, 6, 22, 14)).skin(Skins.Bar).fill().clickable(self.onReward);
        // The left pivot makes the drawer fold toward the medal. It starts at 132 / 2 = 66, under
        // the medal's middle, and the bar's padding of 84 puts the text at 150, clear of the
        // medal's edge at 132.
        var drawer = Kit.group(bar).pivot(Align.Left).fill(new Edges(MEDAL_SIZE / 2, 2, 0, 2));

        var chevron = Kit.icon("ArrowLeft", 30);
        var medal = Kit.box(MEDAL_SIZE, MEDAL_SIZE,
            Kit.icon("Mission", 88).at(0, 6),
            Kit.box(50, 50, chevron).skin(Skins.chip(Palette.Blue)).at(Align.BottomLeft, -6, -6),
            Kit.badge().hidden().bind(out self.m_clearMark))
            .skin(Skins.raised(Palette.Amber, Skins.ROUND)).at(Align.Left).clickable(self.onToggleOpen);

        self.Object.size(660, HEIGHT).add(
            drawer,
            Kit.node("OpenNewMission").at(MEDAL_SIZE / 4, 0).bind(out self.m_openNewMissionParent),
            Kit.node("CloseNewMission").on(Align.Left, MEDAL_SIZE + 170).bind(out self.m_closeNewMissionParent),
            medal);

        var folded = new Vector3(0, 0.7f, 1);
        self.m_animator = self.Object.Add<Animator>();
        self.m_animator.Clip(OPEN, FOLD_SECONDS)
            .Stretch(drawer, (0, folded), (FOLD_SECONDS, Vector3.One, Ease.OutBack))
            .TurnZ(chevron, (0, 180), (FOLD_SECONDS, 0));
        // The drawer is shown until 0.25 - 0.01 = 0.24 seconds, just before the clip ends, so the
        // folded strip does not stay in view.
        self.m_animator.Clip(CLOSE, FOLD_SECONDS)
            .Stretch(drawer, (0, Vector3.One), (FOLD_SECONDS, folded, Ease.In))
            .Show(drawer, until: FOLD_SECONDS - 0.01f)
            .TurnZ(chevron, (0, 0), (FOLD_SECONDS, 180));
    }

    private static SceneObject reward(string iconName) => Kit.row(Kit.icon(iconName, 48), Kit.outlined("", 34)).gap(2);
}
