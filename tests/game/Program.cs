namespace Brookmere.Tests;

/// <summary>This assembly run as a program: a game of its own, in a process that a test drives or kills.</summary>
internal static class Program
{
    private static void Main(string[] args)
    {
        if (args[0] == PurchaseKillTests.Buyer)
            PurchaseKillTests.Buy(args[1..]);
        else
            RankingPlayer.Play(args);
    }
}
