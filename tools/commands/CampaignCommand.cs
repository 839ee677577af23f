/*
 * Plays a fresh save with a Campaigner, round after round, until the wanted number of maps is
 * cleared. A diary built on the same player and the driver's clock says how many maps are done and
 * how long play has lasted. Summary and fight lines are written even when play throws.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Brookmere.Game;

namespace Brookmere.Tools;

internal sealed class CampaignCommand : ToolCommand
{
    private const double GiveUpHours = 24;

    private readonly Option<int?> _maps = new("--maps") { Description = "Stop after this many maps (default: all)" };
    private readonly Option<string?> _fights = new("--fights") { Description = "Also write every fight to this TSV file" };

    public CampaignCommand() : base("campaign", "Plays a fresh save to the last map's completion, never paying")
    {
        Add(_maps);
        Add(_fights);
    }

    protected override void Run(Driver driver, ParseResult options, JsonObject report)
    {
        var player = new Campaigner(driver);
        var diary = new CampaignDiary(player, driver.Time);
        report["completed"] = false;
        try
        {
            player.Begin();
            // Without --maps the limit is MapCount, and a larger number is cut down to it. Zero
            // still plays the tutorial, but no round.
            while (diary.MapsCleared < Math.Min(options.GetValue(_maps) ?? int.MaxValue, Standing.MapCount))
            {
                // Looked at only between rounds, so a round under way is finished first.
                if (diary.Hours > GiveUpHours)
                    throw new TimeoutException($"Map {Standing.MapId} is not complete after {GiveUpHours} hours of play.");
                player.PlayRound();
            }

            // A run that --maps stops early ends without an error, yet reports false.
            report["completed"] = diary.MapsCleared == Standing.MapCount;
        }
        finally
        {
            diary.Summarise(report);
            if (options.GetValue(_fights) is { } file)
                File.WriteAllLines(file, diary.FightLines());
        }
    }
}
