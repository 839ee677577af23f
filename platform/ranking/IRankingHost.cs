namespace Brookmere.Platform;

public interface IRankingHost
{
    /// <summary>The database at an address, shared by all who ask for it. Returns at once: connecting comes with first use.</summary>
    RankingDatabase Open(string databaseUrl);
}
