/*
 * Connects the social platform interface to the phone's games service. login signs in, sets the
 * user from the service's player and then starts the photo download, whose progress decides when
 * success is reported. A failed sign-in sets a guest user instead and passes the error on.
 * Friends, scores and achievements go straight to the service, with friends converted to
 * SocialUser objects on the way.
 */
using System.Globalization;
using Brookmere.Platform;

namespace Morv;

/// <summary>The phone's games service as a sign-in platform.</summary>
public class SocialGoogleApple : SocialPlatform
{
    public override bool isLoggedIn => Phone.Games.Player != null;

    public override void initialize(InitCallback? callback) { }

    public override void downloadFriendProfilePhotos(SceneObject caller, int downloadCount, PhotoCallback? callback) =>
        callback?.Invoke(null, 1, 1, 1);

    public override void login(LoginCallback? callback)
    {
        Console.trace("Social Authenticate");
        Phone.Games.SignIn((isSuccess, error) =>
        {
            Console.trace("Social Authenticate success {0}, error {1}", isSuccess, error);
            if (!isSuccess)
            {
                // Set before the callback runs, so that the callback already finds a guest user.
                setNotLoginPlatformUser();
                callback?.Invoke(false, error);
                return;
            }

            // Has to come first, since the download on the next line is given this user.
            setPlatformUser();
            downloadProfilePhoto(user, Object, (_, curCount, _, _) =>
            {
                // Progress calls with a count of 0 are passed over, so login reports success only
                // once the count has moved.
                if (curCount != 0)
                    callback?.Invoke(true, null);
            });
        });
    }

    public override void getFriends(int limitCount, Action<bool>? callback) => Phone.Games.LoadFriends(profiles =>
    {
        // A null list means failure: the earlier friends stay and the callback gets false. An
        // empty list is a success and replaces them.
        if (profiles != null)
            setFriends([.. profiles.Select(makeFriend)], [.. profiles.Select(profile => profile.Name)]);
        callback?.Invoke(profiles != null);
    });

    public void showLeaderboardUI() => Phone.Games.ShowLeaderboards();

    public void showAchievementsUI() => Phone.Games.ShowAchievements();

    /// <param name="progress">Per cent.</param>
    public void setAchievement(string achievementId, double progress, Action<bool>? callback) =>
        Phone.Games.ReportProgress(achievementId, progress, callback);

    public void setLeaderboard(long score, string board, Action<bool>? callback) => Phone.Games.ReportScore(board, score, callback);

    /// <summary>
    /// While user is null the right side is not evaluated either, so Player is not read.
    /// </summary>
    protected override void OnCreate() => Phone.Games.PlayerRenamed += () => user?.name = Phone.Games.Player!.Name;

    protected virtual void setPlatformUser()
    {
        var player = Phone.Games.Player!;
        setUser(new SocialUser(type, player.Id, player.Name, getUserImageUrl(), false));
    }

    /// <summary>
    /// The lower bound gives the random id at least eight digits. Each failed sign-in draws again,
    /// so a guest's id is not stable.
    /// </summary>
    protected virtual void setNotLoginPlatformUser() =>
        setUser(new SocialUser(type, Rng.Range(10_000_000, 100_000_000).ToString(CultureInfo.InvariantCulture), "Guest", "", false));

    protected virtual string getUserImageUrl() => "";

    private SocialUser makeFriend(PlayerProfile profile) => new(type, profile.Id, profile.Name, "", false)
    {
        profilePhotoTexture2D = profile.Picture == null ? null : Texture.Decode(profile.Picture),
    };
}
