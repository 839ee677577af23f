namespace Brookmere.Platform;

public sealed record PlayerProfile(string Id, string Name, string PictureUrl = "", byte[]? Picture = null);

/// <summary>Sign-in, achievements and leaderboards. Every answer comes on the main thread, in a later frame.</summary>
public interface IGamesService
{
    /// <summary>The error text of a sign-in that the player turned down.</summary>
    const string CancelledError = "Authentication canceled";

    event Action? PlayerRenamed;

    /// <summary>Null while nobody is signed in.</summary>
    PlayerProfile? Player { get; }

    /// <summary>Signs in only a player whom the service already knows, and shows nothing.</summary>
    void SignInSilently(Action<bool>? done = null);

    void SignIn(Action<bool, string?> done);

    /// <summary>Answers null on failure.</summary>
    void LoadFriends(Action<IReadOnlyList<PlayerProfile>?> done);

    void ReportProgress(string achievementId, double percent, Action<bool>? done = null);

    void ReportScore(string leaderboardId, long score, Action<bool>? done = null);

    void ShowAchievements();

    void ShowLeaderboards();
}
