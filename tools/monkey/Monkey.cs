using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tools;

/// <summary>
/// Misuses the game in rounds: a spell of random input, and then a check that a patient player could still get back to fishing.
/// Every few rounds it takes up another save, new or well advanced. What it finds is logged, with the actions that led there.
/// </summary>
/// <param name="pictureDir">Where a picture of each fault goes; null for none.</param>
public sealed partial class Monkey(Driver driver, string? pictureDir = null)
{
    private const int RoundsPerSave = 5, TrailLength = 25;

    /// <summary>The refusals that a player earns fairly, which the server notes without calling them errors.</summary>
    private static readonly eProtocolError[] FairRefusals =
        [.. Enum.GetValues<eProtocolError>().Where(GameVirtualServer.isExpectedRefusal)];

    private readonly Random _random = new(driver.Seed);
    private readonly Angler _angler = new(driver);
    private readonly Queue<string> _trail = new();
    private object? _lastTop;
    private int _knownErrors;

    public int Frames { get; private set; }
    public int Actions { get; private set; }

    /// <summary>How often it got back to the idle screen and cast again.</summary>
    public int Checks { get; private set; }

    /// <summary>How often each button was aimed at, by window, parent and name.</summary>
    public SortedDictionary<string, int> Buttons { get; } = new(StringComparer.Ordinal);

    public int Stuck { get; private set; }
    public SortedSet<string> WindowsSeen { get; } = [];
    public SortedDictionary<string, int> Refusals { get; } = [];

    private eFishingState State => driver.MainScene?.fishingState ?? eFishingState.None;

    /// <summary>Null once the tutorial is over.</summary>
    private static eTutorialId? Lesson => User.instance.tutorial.isCompleted ? null : UITutorialManager.instance?.curId;

    private string Place => $"{State}/{Phone.Screens.Top?.GetType().Name ?? Angler.TopWindow?.Object.Name}/{Lesson}".TrimEnd('/');

    public void Run(float minutes)
    {
        driver.Stepped += Observe;
        for (int roundsLeft = 0; Frames * Driver.FrameSeconds < minutes * 60; roundsLeft--)
        {
            if (roundsLeft == 0)
            {
                // The tutorial is over after one round, so a new save is seldom kept for more.
                bool isNew = _random.Next(2) == 0;
                roundsLeft = isNew ? Pick(1, 1, 1, RoundsPerSave) : RoundsPerSave;
                TakeUpSave(isNew);
            }
            if (!PlayRound())
                Relaunch();
        }
        driver.Stepped -= Observe;
    }

    /// <returns>False after a fault, which may have left the game in any state.</returns>
    private bool PlayRound()
    {
        try
        {
            int[] pauses = Pick(Paces);
            _favourite = Pick(Favourites);
            for (int actions = _random.Next(10, 150); actions > 0 && !HasNewErrors(); actions--)
                Act(pauses);
            if (!HasNewErrors())
                CheckPlayable();
        }
        catch (Exception problem) when (problem is TimeoutException or InvalidOperationException)
        {
            // After an exception the game only offers to quit: that is one fault, not two.
            if (!HasNewErrors())
            {
                Stuck++;
                Log.Error($"Stuck at {Place}: {problem.Message}");
            }
        }

        if (!HasNewErrors())
            return true;

        _knownErrors = driver.Errors.Count;
        Console.Error.WriteLine($"Found by frame {Frames}, at {Place}, after:\n  {string.Join("\n  ", _trail)}");
        if (pictureDir != null)
            driver.Picture(Path.Combine(pictureDir, $"seed{driver.Seed}-frame{Frames}.png"));
        return false;
    }

    private bool HasNewErrors()
    {
        foreach (var reason in FairRefusals)
            Excuse(reason);
        return driver.Errors.Count > _knownErrors;
    }

    private void Excuse(eProtocolError reason)
    {
        if (driver.TakeRefusals(reason) is > 0 and var count)
            Refusals[$"{reason}"] = Refusals.GetValueOrDefault($"{reason}") + count;
    }

    private void TakeUpSave(bool isNew)
    {
        var save = isNew ? null : new SampleSave
        {
            MapId = _random.Next(1, 7),
            IsMapCleared = _random.Next(3) == 0,
            Gold = Pick(0, 400, 20_000, 5_000_000),
            Diamonds = Pick(0, 30, 50_000),
            GearLevel = Pick(1, 6, 9, 10),
            Bait = Pick(0, 1, 2, 20),
            KeptFish = Pick(0, 2, 3, 10),
        };
        if (save == null)
            driver.StartOver();
        else
            save.Write(driver);
        Boot();
        Note($"take up {save?.ToString() ?? "a new save"}");
    }

    private void Relaunch()
    {
        Note("relaunch");
        driver.Restart();
        Boot();
    }

    private void Boot()
    {
        driver.Stepped += Fidget;
        try
        {
            driver.Boot(skipTutorial: false);
        }
        finally
        {
            driver.Stepped -= Fidget;
        }
    }

    private void Observe()
    {
        Frames++;

        // This window offers the next tackle even to a player who has it. Anywhere else the refusal would be a double purchase.
        if (_lastTop is UIDirectBuyItemWindow)
            Excuse(eProtocolError.AlreadyExistItem);

        _lastTop = (object?)Phone.Screens.Top ?? Angler.TopWindow;
        if (_lastTop != null)
            WindowsSeen.Add(_lastTop.GetType().Name);
    }

    private void Note(string action)
    {
        _trail.Enqueue($"{Frames} {Place}: {action}");
        if (_trail.Count > TrailLength)
            _trail.Dequeue();
    }

    private T Pick<T>(params T[] choices) => choices[_random.Next(choices.Length)];
}
