/*
 * Plays a set number of fishing turns with one Angler and sums up the fights as counts, lengths
 * and what the player then owns. With --window a FrameMeter is attached to the driver, and a count
 * of live objects and memory is taken every 50 turns, so that growth over a long run shows.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Brookmere.Desktop;
using Brookmere.Game;

namespace Brookmere.Tools;

internal sealed class PlayCommand : ToolCommand
{
    private readonly Option<int> _turns = new("--turns") { Description = "How many casts", DefaultValueFactory = _ => 10 };
    /// <summary>
    /// With no default factory, leaving the option out gives the enum's zero value, so the default
    /// named here holds only while that member comes first.
    /// </summary>
    private readonly Option<AnglingStyle> _style = new("--style") { Description = "How to fight (default: skilled)" };
    private readonly Option<bool> _window = new("--window")
    {
        Description = "Draws each frame in a small real window, and reports every 50 turns what is alive"
    };

    private readonly Option<int> _drawEvery = new("--draw-every")
    {
        Description = "With --window, draws only one frame in this many, for long runs",
        DefaultValueFactory = _ => 1
    };

    // Small, since what long play leaks does not depend on the number of pixels.
    private static readonly WindowSize LeakWindow = new(180, 320);

    public PlayCommand() : base("play", "Plays fishing turns with no window, selling each catch")
    {
        Add(_turns);
        Add(_style);
        Add(_window);
        Add(_drawEvery);
    }

    protected override void Run(Driver driver, ParseResult options, JsonObject report)
    {
        // Null without --window, and every later use of the meter depends on that. A --draw-every
        // of 0 or less becomes 1.
        using var meter = options.GetValue(_window)
            ? new FrameMeter(driver, LeakWindow) { Paced = false, DrawEvery = Math.Max(1, options.GetValue(_drawEvery)) }
            : null;
        driver.Boot();
        var angler = new Angler(driver, options.GetValue(_style));
        List<Fight> fights = [];
        var alive = new JsonArray();
        while (fights.Count < options.GetValue(_turns))
        {
            fights.Add(angler.PlayTurn());
            // A run of 120 turns is counted twice, after turns 50 and 100.
            if (meter != null && fights.Count % 50 == 0)
            {
                // Told as it goes too, since a long run that dies would leave no report.
                JsonObject count = Alive(fights.Count, meter);
                // Standard output therefore holds one JSON line for each count before the final
                // report, which comes last.
                Console.WriteLine(count.ToJsonString());
                alive.Add(count);
            }
        }

        report["turns"] = fights.Count;
        report["landed"] = fights.Count(fight => fight.Landed);
        report["lost"] = fights.Count(fight => !fight.Landed);
        // Only landed fights are measured, and with none all three lengths are 0. The share picks
        // a place in the sorted list: of four landed fights, 0.5 gives index 1.5, rounded to 2,
        // the third shortest.
        report["shortestFightSeconds"] = fights.SecondsAt(0);
        report["medianFightSeconds"] = fights.SecondsAt(0.5);
        report["longestFightSeconds"] = fights.SecondsAt(1);
        report["level"] = User.instance.level;
        report["gold"] = User.instance.items.getCurrency(eCurrency.Gold);
        // With a window but fewer than 50 turns this is an empty array; without a window the key
        // is absent.
        if (meter != null)
            report["alive"] = alive;
    }

    /// <summary>What long play could leak: scene components, textures and buffers, and the process's memory.</summary>
    private static JsonObject Alive(int turns, FrameMeter meter)
    {
        // Finalizers run between this collection and the one forced below, so objects that were
        // only waiting for them do not count as alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Shifting by 20 bits turns bytes into whole mebibytes: 5,242,880 becomes 5.
        return new JsonObject
        {
            ["turns"] = turns,
            ["components"] = Stage.FindAll<Component>().Count(),
            ["gpuResources"] = meter.GpuResources,
            ["managedMb"] = GC.GetTotalMemory(forceFullCollection: true) >> 20,
            ["rssMb"] = Environment.WorkingSet >> 20,
        };
    }
}
