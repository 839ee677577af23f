/*
 * Checks the local games service behind the social manager: signing in, naming the player, and
 * recording achievements and scores. Tests restart the game or move to another installation to see
 * what persists, and read the profile directly to see what was written.
 */
using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

public sealed class GamesServiceTests : ServiceTest
{
    private static GameSocialManager Social => GameSocialManager.instance;
    private static LocalGamesService Service => (LocalGamesService)Phone.Games;

    [Fact]
    public void TheFirstSignInNeedsNoFormAndLaterOnesAreSilentButNotInstant()
    {
        SignIn();
        Assert.Null(Phone.Screens.Top);
        // A blank name is refused, while a long one is accepted and cut to 16 characters, giving
        // "A name far too l" below.
        Assert.False(Service.Rename(" \t"));
        Assert.True(Service.Rename("A name far too long for any list"));

        Restart();
        Social.initialize();
        // Straight after initialize the player is not yet signed in; one step of the driver
        // completes it without a form.
        Assert.False(Social.isLoggedInGpgsGameCenter());
        Driver.Step();
        Assert.Equal("A name far too l", Phone.Games.Player!.Name);
    }

    [Fact]
    public void ANewPlayerIsNamedAfterTheSeedSoThatASeededRunRepeats()
    {
        // Each installation starts without a profile, so both names are newly made and must match
        // under the same seed.
        var names = new[] { "first", "second" }.Select(installation =>
        {
            MoveTo(installation);
            SignIn();
            return Phone.Games.Player!.Name;
        }).ToArray();

        Assert.Matches("^Angler [0-9]{4}$", names[0]);
        Assert.Equal(names[0], names[1]);
    }

    [Fact]
    public void AFailedSignInLeavesAGuestAndIsTriedAgainNextTime()
    {
        // A directory in the place of the profile file makes the sign-in fail.
        Directory.CreateDirectory(DataFiles.PathOf("profile.json"));
        Social.initialize();

        Assert.False(Answer<bool>(Social.loginGpgsGameCenter));
        Assert.Equal("Guest", Social.getSocialUser()!.name);
        // The key stays unset, so the failure is not remembered as a choice.
        Assert.False(Store.Has(nameof(ePlayerPrefKey.AllowSocialLogin)));
    }

    [Fact]
    public void AchievementsUnlockAtTheirThresholdForGoodAndLeaderboardsKeepOnlyImprovements()
    {
        SignIn();
        var goals = Row<AchievementRow>(eTable.Achievement, 1);

        // One below the size goal unlocks nothing, and the goal itself unlocks it. The third
        // report misses both goals and its size of 1 is no improvement, so the leaderboard keeps
        // two scores.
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
