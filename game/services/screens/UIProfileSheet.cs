/*
 * Builds the profile sheet for a ProfileScreen, with either the achievements or the leaderboards
 * under an editable name. layOut stores the screen first, since the builders read the profile
 * through it, and binds the name field that the later callbacks use. Names and records live in the
 * screen's profile; apart from the name field, the sheet is not refreshed after it is built.
 * Scores are looked up by the ids that GameSocialManager gives.
 */
using System.Globalization;
using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>The local games service's screen: the player's name, open to change, above the achievements or the records.</summary>
public sealed class UIProfileSheet : Component
{
    private ProfileScreen m_screen = null!;
    private TextField m_name = null!;

    public void layOut(ProfileScreen screen)
    {
        m_screen = screen;
        var isAchievements = screen.Page == ProfilePage.Achievements;
        Object.fill().add(Kit.titledSheet(isAchievements ? eString.ProfileAchievements : eString.ProfileLeaderboards,
            Kit.column(
                Kit.row(Kit.icon("Pencil", 88), Kit.textField(eString.ProfileName, LocalProfile.MaxNameLength).bind(out m_name))
                    .fillWidth(),
                Kit.note(eString.ProfileNameHint).fillWidth()).gap(12).fillWidth(),
            isAchievements ? achievements() : leaderboards()).withClose(screen.Dismiss).popping());
        m_name.Text = screen.Profile.Name;
        m_name.Ended = onNameTyped;
    }

    // The back key closes the sheet without taking the keyboard from the field first.
    protected override void OnLateUpdate()
    {
        if (!m_screen.IsOpen)
            m_name.Blur();
    }

    private static string toSize(long size) => StringHelper.fishSizeToStandardUnit(size);

    private static string toCount(long count) => count.ToString("#,##0", CultureInfo.CurrentCulture);

    /// <summary>
    /// The invariant culture keeps the Gregorian year; under a Thai culture, for example, 2024
    /// would be written as 2567.
    /// </summary>
    private static string toDate(DateTime date) => date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    private void onNameTyped(string typed)
    {
        m_screen.Rename(typed);
        // Reads the name back from the profile, so the field shows what Rename left there even if
        // that differs from the typed text.
        m_name.Text = m_screen.Profile.Name;
    }

    /// <summary>
    /// A board without an entry gives an empty list, so callers need no null check. A new
    /// eLeaderBoard member needs an id in typeToLeaderboard before it is used here, because the !
    /// only silences the compiler.
    /// </summary>
    private List<ScoreRecord> recordsOf(eLeaderBoard board) =>
        m_screen.Profile.Records.GetValueOrDefault(GameSocialManager.typeToLeaderboard(board)!) ?? [];

    /// <summary>
    /// Takes the first record as the best without sorting, so the profile's lists must be ordered
    /// best first; leaderboard relies on the same order. No records give 0.
    /// </summary>
    private long bestOf(eLeaderBoard board) => recordsOf(board).FirstOrDefault()?.Score ?? 0;

    private SceneObject achievements()
    {
        // Both goals come from row 1, the same row that setAchievementAndLeaderBoard checks. If it
        // is missing, a default row lets the sheet open all the same.
        var goals = GameTableManager.instance.getRow<AchievementRow>(eTable.Achievement, 1) ?? new AchievementRow();
        return Kit.well(
            achievement(eAchievement.FishSize, "Trophy", eString.AchievementFishSize, eString.AchievementFishSizeGoal,
                bestOf(eLeaderBoard.FishSize), goals.fishSize, toSize),
            achievement(eAchievement.NumberOfFishing, "Crown", eString.AchievementFishCount, eString.AchievementFishCountGoal,
                bestOf(eLeaderBoard.NumberOfFishing), goals.numberOfFishing, toCount));
    }

    private SceneObject achievement(
        eAchievement type, string icon, eString title, eString task, long best, int goal, Func<long, string> format)
    {
        // The profile's own entry decides whether the achievement is unlocked, not a comparison of
        // best with goal. The date has a meaning only when an entry was found.
        var isUnlocked = m_screen.Profile.Unlocked.TryGetValue(GameSocialManager.typeToAchievementId(type)!, out var date);
        return Kit.card(
            Kit.slot(180, Kit.icon(icon, 136).set<Image>(image => image.Grey = isUnlocked ? 0 : 1),
                Kit.icon(isUnlocked ? "Check" : "Lock", 68).on(Align.BottomRight, -18, 18)),
            Kit.column(
                Kit.heading(title).align(Align.Left).fillWidth(),
                Kit.note(StringHelper.get(task, format(goal))).align(Align.Left).fillWidth(),
                isUnlocked ? Kit.chip(StringHelper.get(eString.AchievementUnlockedOn, toDate(date)), Palette.Green) : progress())
                .gap(10).align(Align.Left).fillWidth());

        // Called only for a locked achievement, so an unlocked one builds no gauge.
        SceneObject progress()
        {
            var gauge = Kit.gauge(Palette.Amber, out var fill, out var caption);
            // The cast avoids integer division, so a best of 30 with a goal of 40 fills 0.75. The
            // lower bound of 1 prevents division by zero when the goal is 0.
            fill.FillAmount = (float)best / Math.Max(1, goal);
            caption.Text = $"{format(best)} / {format(goal)}";
            return gauge;
        }
    }

    // Every catch raises the count, so its earlier records would say nothing.
    private SceneObject leaderboards() => Kit.column(
        leaderboard("Length", eString.LeaderboardFishSize, recordsOf(eLeaderBoard.FishSize), toSize),
        leaderboard("Fish", eString.LeaderboardFishCount, [.. recordsOf(eLeaderBoard.NumberOfFishing).Take(1)], toCount)).fillWidth();

    private static SceneObject leaderboard(string icon, eString title, List<ScoreRecord> records, Func<long, string> format)
    {
        var board = Kit.well(Kit.row(Kit.icon(icon, 72), Kit.heading(title).align(Align.Left).fillWidth()).gap(16).fillWidth())
            .gap(12);
        // Returning here guarantees that the first record exists for the code below.
        if (records.Count == 0)
            return board.add(Kit.note(eString.LeaderboardEmpty).fillWidth());

        var best = records[0];
        board.add(Kit.card(Kit.icon("Trophy", 72), Kit.heading(format(best.Score), 52), Kit.spacer(), Kit.note(toDate(best.Date))));
        // The best record already has its card, so the plain lines start with the second.
        foreach (var record in records.Skip(1))
            board.add(Kit.line(format(record.Score), Kit.note(toDate(record.Date))).pad(new Edges(120, 4, 24, 4)));
        return board;
    }
}
