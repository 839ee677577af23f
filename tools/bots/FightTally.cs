namespace Brookmere.Tools;

/// <summary>The figures that the commands report about a run of fights.</summary>
internal static class FightTally
{
    public static double WinRate(this IReadOnlyCollection<Fight> fights) =>
        fights.Count == 0 ? 0 : Math.Round((double)fights.Count(fight => fight.Landed) / fights.Count, 3);

    /// <summary>The length that this share of the won fights did not exceed.</summary>
    public static double SecondsAt(this IEnumerable<Fight> fights, double share)
    {
        float[] seconds = [.. fights.Where(fight => fight.Landed).Select(fight => fight.Seconds).Order()];
        return seconds.Length == 0 ? 0 : Math.Round(seconds[(int)Math.Round(share * (seconds.Length - 1))], 1);
    }
}
