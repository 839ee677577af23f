/*
 * Works in two processes. The test constructs the object, which starts this assembly as a child,
 * and the child's side of the talk is Play. The child prints its score, waits for a line on
 * standard input, then prints the names, so AwaitScore has to be called before LookAtRanking: both
 * simply take the next line. Disposing ends the child wherever it stands.
 */
using System.Diagnostics;
using Brookmere.Game;
using Brookmere.Platform;
using Brookmere.Tools;

namespace Brookmere.Tests;

/// <summary>
/// A whole game in a process and data folder of its own, played through the pointer. It enters a catch into the ranking and
/// prints its score; when told to go on, it opens the ranking window and prints the names listed there.
/// </summary>
internal sealed class RankingPlayer(string name, string rankingUrl, int seed) : IDisposable
{
    /// <summary>
    /// The child starts with the construction of the object. Its last three arguments must keep the
    /// order in which Play reads them: name, address, seed.
    /// </summary>
    private readonly Process _process = Process.Start(
        new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { typeof(RankingPlayer).Assembly.Location, name, rankingUrl, $"{seed}" },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    public int AwaitScore() => int.Parse(NextLine());

    public string LookAtRanking()
    {
        // The empty line only releases the ReadLine in Play; its content is not looked at.
        _process.StandardInput.WriteLine();
        return NextLine();
    }

    public void Dispose()
    {
        // Killed first, since a game still waiting for its input line would never exit by itself.
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    /// <summary>
    /// A null line means that the child closed its output, so its error text becomes the message. A
    /// child that stays silent for three minutes fails with a timeout instead.
    /// </summary>
    private string NextLine() =>
        _process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(3)).Result
        ?? throw new InvalidOperationException($"{name}'s game ended: {_process.StandardError.ReadToEnd()}");

    internal static void Play(string[] args)
    {
        string names;
        // The parent reads standard output as score and names, so a log line in between would
        // break the parsing in AwaitScore.
        using (var driver = new Driver(seed: int.Parse(args[2]), echoLog: false))
        {
            ((SealedHost)Phone.Host).Variables[RankingHost.UrlVariable] = args[1];
            driver.Boot();
            ((LocalGamesService)Phone.Games).Rename(args[0]);
            var angler = new Angler(driver);
            EnterACatch(driver, angler);
            System.Console.WriteLine(FirebaseDatabaseManager.instance.myRankingData.score);

            // Holds the game here until the parent has read the scores it wants, so that another
            // player's entry can be in before the list is opened.
            System.Console.ReadLine();
            angler.TapOnIdleScreen(StringHelper.get(eString.OfferRanking), () => Angler.TopWindow is UIRankingWindow);
            driver.WaitUntil(() => driver.Find<UIRankingScrollView>() is { itemCount: > 0 });
            var labels = driver.Find<UIRankingScrollView>()!.Object.GetAllInChildren<Label>(includeInactive: false);
            // Keeps labels made of letters alone, so "Ann" stays and "1200" goes. All is true for
            // an empty text, hence the second condition.
            names = string.Join(' ', labels.Select(label => label.PlainText).Where(text => text.All(char.IsLetter) && text != ""));
            Assert.Empty(driver.Errors);
        }

        // Last, so that the data folder is gone before the test ends the process.
        System.Console.WriteLine(names);
    }

    private static void EnterACatch(Driver driver, Angler angler)
    {
        // Which fish bites is up to the game, so it casts up to 30 times until the result window
        // offers the ranking button. The button is looked up before leaving, because leaving
        // closes that window.
        for (var turn = 0; turn < 30; turn++)
        {
            angler.Cast();
            angler.Strike();
            var isLanded = angler.Reel().Landed;
            angler.WaitForResult();
            var isGoalFish = angler.CanTap("onRegistRanking");
            if (isGoalFish)
            {
                angler.WatchAd("onRegistRanking");
                driver.WaitUntil(() => driver.Shows(StringHelper.get(eString.RankingRegistComplete)));
            }

            angler.Leave(isLanded ? "onSell" : "onGiveUp");
            if (isGoalFish)
                return;
        }

        Assert.Fail("No catch was offered to the ranking");
    }
}
