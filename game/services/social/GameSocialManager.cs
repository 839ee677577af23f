/*
 * Connects the game to the games service through one GameSocialGoogle platform, which initialize
 * creates. Sign-in goes through loginGpgsGameCenter, which blocks the interface until the answer
 * comes and then tells the game by message and callback. Scores go out through
 * setAchievementAndLeaderBoard, which needs a signed-in player. The enums name achievements and
 * leaderboards inside the game, and the two typeTo methods turn them into the service's ids.
 */
using Brookmere.Platform;
using static Morv.SocialPlatform;

namespace Brookmere.Game;

public enum eAchievement
{
    FishSize,
    NumberOfFishing,
}

public enum eLeaderBoard
{
    FishSize,
    NumberOfFishing,
}

/// <summary>The game's side of the games service: sign-in, two achievements and two leaderboards.</summary>
public sealed class GameSocialManager : SocialManager<GameSocialManager>
{
    private readonly List<ePlatform> m_platforms_ = [];

    public void initialize()
    {
        // The comparison goes by numeric enum value, so members below FaceBook are left out.
        // getLoggedInPlatforms searches only this list.
        m_platforms_.AddRange(Enum.GetValues<ePlatform>().Where(platform => platform >= ePlatform.FaceBook));
        createPlatform<GameSocialGoogle>(null);
    }

    /// <summary>
    /// UIProfileSheet finds unlocked achievements by these same ids, so a changed id would miss
    /// entries stored under the old one. A value without an arm gives null, which callers here
    /// override with !, so each new member needs its own arm.
    /// </summary>
    public static string? typeToAchievementId(eAchievement type) => type switch
    {
        eAchievement.FishSize => "achieve_fish_sizes",
        eAchievement.NumberOfFishing => "achieve_fish_count",
        _ => null,
    };

    public static string? typeToLeaderboard(eLeaderBoard type) => type switch
    {
        eLeaderBoard.FishSize => "leaders_fish_sizes",
        eLeaderBoard.NumberOfFishing => "leaders_fish_count",
        _ => null,
    };

    public ePlatform getGpgsGameCenterPlatform() => ePlatform.Google;

    public SocialGoogleApple? getPlatform() => getPlatform<SocialGoogleApple>(ePlatform.Google);

    /// <summary>Null until the first sign-in attempt has ended.</summary>
    public SocialUser? getSocialUser() => getPlatform()?.user;

    public List<ePlatform> getLoggedInPlatforms() => m_platforms_.FindAll(isLoggedIn);

    public bool isLoggedInGpgsGameCenter() => isLoggedIn(ePlatform.Google);

    public void loginGpgsGameCenter(Action<bool>? callback) => loginGpgsGameCenter(ePlatform.Google, callback);

    public void loginGpgsGameCenter(ePlatform platform, Action<bool>? callback)
    {
        Console.debug("social start login");
        // Set before login starts, together with the interface block, so that both are in force by
        // the time the service can answer.
        BackgroundPauseSystem.instance.isTempIgnore = true;
        GameMsgManager.instance.addMsg(new UIBLockMsg(true));
        login(platform, (success, error) =>
        {
            // Lifts the block before looking at the result, so success, cancellation and other
            // errors all release it.
            GameMsgManager.instance.addMsg(new UIBLockMsg(false));
            Console.debug("social login success {0} error {1}", success, error);
            if (success)
            {
                GameMsgManager.instance.addMsg(new RefreshGpgsGameCenterMsg());
            }
            else if (isLoginCancel(error))
            {
                Console.debug("social login canceled");
                // Only a cancellation clears this preference; after any other error it keeps its
                // value.
                PlayerPrefsManager.instance.setInt(ePlayerPrefKey.AllowSocialLogin, 0);
            }
            // Runs last, so the preference is already written and the messages are already queued
            // when the caller continues.
            callback?.Invoke(success);
        });
    }

    /// <summary>The service has no sign-out; the options window only turns automatic sign-in off.</summary>
    public void logout() { }

    public bool isLoginCancel(string? error) => error == IGamesService.CancelledError;

    public void setAchievementAndLeaderBoard(int fishSize, int numberOfFishing)
    {
        if (getPlatform() is not { isLoggedIn: true } platform)
        {
            Console.trace("setAchievementAndLeaderBoard, no player is signed in");
            return;
        }
        // Without the goals nothing is sent, not even the leaderboard scores, which do not depend
        // on them.
        if (GameTableManager.instance.getRow<AchievementRow>(eTable.Achievement, 1) is not { } goals)
            return;

        // Progress is all or nothing: with a goal of 500, a size of 499 sends 0 and 500 sends 100.
        // Partial progress appears only in the profile sheet's gauge.
        var fishSizeProgress = fishSize >= goals.fishSize ? 100 : 0;
        var numberOfFishingProgress = numberOfFishing >= goals.numberOfFishing ? 100 : 0;
        Console.trace("fishSizeProgress {0}, numberOfFishingProgress {1}", fishSizeProgress, numberOfFishingProgress);
        platform.setAchievement(typeToAchievementId(eAchievement.FishSize)!, fishSizeProgress, null);
        platform.setAchievement(typeToAchievementId(eAchievement.NumberOfFishing)!, numberOfFishingProgress, null);
        // Mind the argument order: setLeaderboard takes the score before the id, while
        // setAchievement takes the id first.
        platform.setLeaderboard(fishSize, typeToLeaderboard(eLeaderBoard.FishSize)!, null);
        platform.setLeaderboard(numberOfFishing, typeToLeaderboard(eLeaderBoard.NumberOfFishing)!, null);
    }

    /// <summary>
    /// Does nothing while getPlatform gives null, as does showLeaderboardUI.
    /// </summary>
    public void showAchievementsUI() => getPlatform()?.showAchievementsUI();

    public void showLeaderboardUI() => getPlatform()?.showLeaderboardUI();
}
