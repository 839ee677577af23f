namespace Brookmere.Platform;

public enum ProfilePage
{
    Achievements,
    Leaderboards,
}

/// <summary>The player's name, open to change, above the achievements or the leaderboards.</summary>
public sealed class ProfileScreen(LocalGamesService service, ProfilePage page) : PhoneScreen
{
    public ProfilePage Page => page;
    public LocalProfile Profile => service.Profile!;

    public bool Rename(string typed) => service.Rename(typed);
}
