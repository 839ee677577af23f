namespace Brookmere.Game;

/// <summary>A table cell that holds one amount, or a range with both ends included.</summary>
internal static class CountRange
{
    public static int draw(List<int> counts) => counts.Count == 1 ? counts[0] : Rng.Range(counts[0], counts[1] + 1);
}
