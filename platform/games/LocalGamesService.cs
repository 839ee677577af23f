using System.Globalization;

namespace Brookmere.Platform;

/// <summary>A games service for one player, kept in a file. It knows no other players and invents none.</summary>
public sealed class LocalGamesService : IGamesService
{
    private readonly string _file = DataFiles.PathOf("profile.json");

    public event Action? PlayerRenamed;

    /// <summary>Null while nobody is signed in.</summary>
    public LocalProfile? Profile { get; private set; }

    public PlayerProfile? Player => Profile == null ? null : new PlayerProfile(Profile.Id, Profile.Name);

    public void SignInSilently(Action<bool>? done = null) => Runtime.Post(() =>
    {
        Profile ??= DataFiles.TryRead<LocalProfile>(_file);
        done?.Invoke(Profile != null);
    });

    /// <summary>A new player gets a name to change later, since a form would hold up the first start.</summary>
    public void SignIn(Action<bool, string?> done) => SignInSilently(known =>
    {
        Phone.Screens.HandOver();
        if (!known)
        {
            var profile = new LocalProfile(Guid.NewGuid().ToString("N"), FirstName());
            Profile = DataFiles.TryWrite(_file, profile) ? profile : null;
        }
        done(Profile != null, Profile != null ? null : "The profile could not be saved");
    });

    /// <summary>
    /// The number comes from the host's seed, so that a seeded run names its player the same each time; its own source
    /// leaves the game's draws where they were.
    /// </summary>
    private static string FirstName() =>
        $"Angler {new Random(Runtime.Options.Seed ?? Random.Shared.Next()).Next(1000, 10000)}";

    public void LoadFriends(Action<IReadOnlyList<PlayerProfile>?> done) => Runtime.Post(() => done(Profile == null ? null : []));

    public void ReportProgress(string achievementId, double percent, Action<bool>? done = null) =>
        Report(profile => percent >= 100 && profile.Unlocked.TryAdd(achievementId, Clock.Now), done);

    public void ReportScore(string leaderboardId, long score, Action<bool>? done = null) => Report(profile =>
    {
        var records = profile.Records.GetValueOrDefault(leaderboardId) ?? [];
        if (records.Count > 0 && records[0].Score >= score)
            return false;
        profile.Records[leaderboardId] = [new ScoreRecord(score, Clock.Now), .. records.Take(LocalProfile.RecordsKept - 1)];
        return true;
    }, done);

    public void ShowAchievements() => Show(ProfilePage.Achievements);

    public void ShowLeaderboards() => Show(ProfilePage.Leaderboards);

    /// <summary>Takes the name without control characters and cut to length; refuses one of which nothing is left.</summary>
    public bool Rename(string typed)
    {
        var name = new StringInfo(string.Concat(typed.Where(c => !char.IsControl(c))).Trim());
        if (Profile == null || name.LengthInTextElements == 0)
            return false;
        var length = Math.Min(name.LengthInTextElements, LocalProfile.MaxNameLength);
        var renamed = Profile with { Name = name.SubstringByTextElements(0, length).TrimEnd() };
        if (!DataFiles.TryWrite(_file, renamed))
            return false;
        Profile = renamed;
        PlayerRenamed?.Invoke();
        return true;
    }

    private void Report(Func<LocalProfile, bool> change, Action<bool>? done)
    {
        var success = Profile != null && (!change(Profile) || DataFiles.TryWrite(_file, Profile));
        if (done != null)
            Runtime.Post(() => done(success));
    }

    private void Show(ProfilePage page)
    {
        Phone.Screens.HandOver();
        if (Profile != null)
            Phone.Screens.Open(new ProfileScreen(this, page));
    }
}
