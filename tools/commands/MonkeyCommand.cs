/*
 * Lets a Monkey loose on the driver for a number of game minutes, then copies its counters into
 * the report. The random source is seeded by the base command's --seed option.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brookmere.Tools;

internal sealed class MonkeyCommand : ToolCommand
{
    private readonly Option<float> _minutes = new("--minutes") { Description = "Game minutes to run", DefaultValueFactory = _ => 10 };
    private readonly Option<string?> _out = new("--out") { Description = "A folder for a picture of each fault" };

    public MonkeyCommand() : base("monkey", "Taps, drags, goes back and minimises at random, and checks that play can go on")
    {
        Add(_minutes);
        Add(_out);
    }

    protected override void Run(Driver driver, ParseResult options, JsonObject report)
    {
        var monkey = new Monkey(driver, options.GetValue(_out));
        monkey.Run(options.GetValue(_minutes));

        // Read only after the run has returned, so a run that throws leaves none of these figures
        // in the report.
        report["frames"] = monkey.Frames;
        report["actions"] = monkey.Actions;
        report["checks"] = monkey.Checks;
        report["windowsSeen"] = monkey.WindowsSeen.Count;
        report["windows"] = JsonSerializer.SerializeToNode(monkey.WindowsSeen);
        report["buttonsTried"] = monkey.Buttons.Count;
        report["refusals"] = JsonSerializer.SerializeToNode(monkey.Refusals);
        // This value does not set the exit code, which follows from the errors that the driver has
        // collected.
        report["stuck"] = monkey.Stuck;
    }
}
