using System.CommandLine;
using System.Text.Json.Nodes;
using Brookmere.Game;

namespace Brookmere.Tools;

internal sealed class PlayCommand : ToolCommand
{
    private readonly Option<int> _turns = new("--turns") { Description = "How many casts", DefaultValueFactory = _ => 10 };
    private readonly Option<AnglingStyle> _style = new("--style") { Description = "How to fight (default: skilled)" };

    public PlayCommand() : base("play", "Plays fishing turns with no window, selling each catch")
    {
        Add(_turns);
        Add(_style);
    }

    protected override void Run(Driver driver, ParseResult options, JsonObject report)
    {
        driver.Boot();
        var angler = new Angler(driver, options.GetValue(_style));
        List<Fight> fights = [];
        while (fights.Count < options.GetValue(_turns))
            fights.Add(angler.PlayTurn());

        report["turns"] = fights.Count;
        report["landed"] = fights.Count(fight => fight.Landed);
        report["lost"] = fights.Count(fight => !fight.Landed);
        report["shortestFightSeconds"] = fights.SecondsAt(0);
        report["medianFightSeconds"] = fights.SecondsAt(0.5);
        report["longestFightSeconds"] = fights.SecondsAt(1);
        report["level"] = User.instance.level;
        report["gold"] = User.instance.items.getCurrency(eCurrency.Gold);
    }
}
