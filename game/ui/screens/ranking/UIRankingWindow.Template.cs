/*
 * Builds the ranking page: goal fish, list and own row in one column, with the footer and the
 * spinner beside it. The column goes into m_loadingHideObjects, so setLoading swaps it with the
 * spinner while the footer stays. The build methods bind the fields that the rest of the class
 * fills.
 */
namespace Brookmere.Game;

public partial class UIRankingWindow
{
    private const int GOAL_FISH_COUNT = 3;

    [Template("UI/UIRankingWindow")]
    private static void template(UIRankingWindow w) =>
        Kit.page(w, eString.RankingTitle,
            Kit.column(w.buildGoalFishes(), w.buildList(), w.buildMyRanking()).gap(16).fill().addTo(w.m_loadingHideObjects),
            w.buildFooter().at(Align.Bottom, 0, 36),
            Kit.spinner(160).at(0, 0).bind(out w.m_loading),
            Kit.note("").at(Align.TopLeft, 48, -32).bind(out w.m_debugGoalFishRowId))
            .pad(new Edges(32, 92, 32, 200));

    /// <summary>
    /// The cards are added from left to right, and setGoalFishes uses their index, 0 to 2, to ask
    /// for the data.
    /// </summary>
    private SceneObject buildGoalFishes() => Kit.column(
        Kit.heading(eString.RankingGoalFish, 42),
        Kit.row([.. Enumerable.Range(0, GOAL_FISH_COUNT)
            .Select(_ => Kit.part<UIRankingGoalFish>(UIRankingGoalFish.layOutGoal).addTo(m_goalFishes))]).gap(16)).gap(8);

    /// <summary>
    /// The list and two notes share one place, and setScrollView and setUnreachable decide which
    /// note shows.
    /// </summary>
    private SceneObject buildList() => Kit.group(
        Kit.part<UIRankingScrollView>(view => Kit.list(view, Kit.part<UIRankingScrollItem>(UIRankingScrollItem.layOut)))
            .bind(out m_scrollView),
        Kit.column(Kit.picture("Rewards/Podium", 400, 280), Kit.paragraph(eString.RankingEmpty).color(Palette.Muted)).width(760)
            .bind(out m_emptyNote),
        Kit.column(Kit.icon("Globe", 200), Kit.paragraph(eString.RankingUnreachable).color(Palette.Muted)).width(760)
            .hidden().bind(out m_unreachableNote));

    /// <summary>
    /// The note starts at 216, clear of the flag, which ends at 16 + 88 + 16 + 72 = 192.
    /// </summary>
    private SceneObject buildMyRanking() =>
        Kit.part<UIRankingScrollItem>(UIRankingScrollItem.layOut).skin(Skins.highlighted(Palette.Blue)).bind(out m_myRanking)
            .add(Kit.paragraph(eString.RankingNotEntered, 36).cover(new Edges(216, 8, 32, 16)).align(Align.Left)
                .bind(out m_notEnteredNote));

    // Never hidden: a claim that is under way when the day turns still has to be paid.
    private SceneObject buildFooter() => Kit.row(
        Kit.icon("Clock", 72).bind(out m_resetClock),
        Kit.heading("", 38).wrap().align(Align.Left).fillWidth().fitHeight(max: 150).bind(out m_resetTime),
        Kit.part<UIRankingGetReward>(UIRankingGetReward.layOut).bind(out m_getReward)).gap(16).fillWidth(36);
}
