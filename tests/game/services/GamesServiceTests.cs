using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

public sealed class GamesServiceTests : ServiceTest
{
    private static GameSocialManager Social => GameSocialManager.instance;
    private static LocalGamesService Service => (LocalGamesService)Phone.Games;

    [Fact]
    public void The_first_sign_in_needs_no_form_and_later_ones_are_silent_but_not_instant()
    {
        SignIn();
        Assert.Null(Phone.Screens.Top);
        Assert.False(Service.Rename(" \t"));
        Assert.True(Service.Rename("A name far too long for any list"));

        Restart();
        Social.initialize();
        Assert.False(Social.isLoggedInGpgsGameCenter());
        Driver.Step();
        Assert.Equal("A name far too l", Phone.Games.Player!.Name);
    }

    [Fact]
    public void A_failed_sign_in_leaves_a_guest_and_is_tried_again_next_time()
    {
        Directory.CreateDirectory(DataFiles.PathOf("profile.json"));
        Social.initialize();

        Assert.False(Answer<bool>(Social.loginGpgsGameCenter));
        Assert.Equal("Guest", Social.getSocialUser()!.name);
        Assert.False(Store.Has(nameof(ePlayerPrefKey.AllowSocialLogin)));
    }

    [Fact]
    public void Achievements_unlock_at_their_threshold_for_good_and_leaderboards_keep_only_improvements()
    {
        SignIn();
        var goals = GameTableManager.instance.getRow<AchievementRow>(eTable.Achievement, 1)!;

        Social.setAchievementAndLeaderBoard(goals.fishSize - 1, 1);
        Assert.Empty(Service.Profile!.Unlocked);
        Social.setAchievementAndLeaderBoard(goals.fishSize, 2);
        Social.setAchievementAndLeaderBoard(1, goals.numberOfFishing - 1);
        Restart();
        SignIn();

        Assert.Equal([GameSocialManager.typeToAchievementId(eAchievement.FishSize)!], Service.Profile!.Unlocked.Keys);
        var sizes = Service.Profile.Records[GameSocialManager.typeToLeaderboard(eLeaderBoard.FishSize)!];
        Assert.Equal([goals.fishSize, goals.fishSize - 1], sizes.Select(record => record.Score));
    }
}
