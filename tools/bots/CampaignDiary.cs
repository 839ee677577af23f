/*
 * Listens to a campaigner's events and keeps one entry per fight, the hour at which each map was
 * completed, and a count of early upgrades. Times are hours on the given TimeProvider, counted
 * from construction, so the diary has to be created before play starts. Summarise boils the notes
 * down into a JSON report, and FightLines gives them as tab-separated rows.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Brookmere.Game;

namespace Brookmere.Tools;

/// <summary>Notes what happens in a campaign, for the figures by which the tables are balanced.</summary>
internal sealed class CampaignDiary
{
    private readonly TimeProvider _time;
    private readonly DateTimeOffset _start;
    private readonly List<Entry> _entries = [];
    private readonly List<double> _mapEnds = [];
    private int _firstHourUpgrades;

    public CampaignDiary(Campaigner player, TimeProvider time)
    {
        (_time, _start) = (time, time.GetUtcNow());
        player.Fought += Note;
        // Only upgrades within the first hour count, to match the catches that Summarise divides
        // by them.
        player.Upgraded += () => _firstHourUpgrades += Hours < 1 ? 1 : 0;
        player.MapCleared += mapId =>
        {
            _mapEnds.Add(Hours);
            Console.Error.WriteLine($"Map {mapId} is complete after {Hours * 60:0} minutes.");
        };
    }

    public double Hours => (_time.GetUtcNow() - _start).TotalHours;

    public int MapsCleared => _mapEnds.Count;

    public void Summarise(JsonObject report)
    {
        List<Fight> fights = [.. _entries.Select(entry => entry.Fight)];
        // Groups come in the order in which the maps were first fought on. A map still in progress
        // is among them, so the win rates can outnumber the hours per map.
        var maps = _entries.GroupBy(entry => entry.MapId, entry => entry.Fight).Select(map => map.ToList()).ToList();
        double firstHourCatches = _entries.Count(entry => entry is { Hours: < 1, Fight.Landed: true });

        report["hours"] = Math.Round(Hours, 2);
        // Each map's end less the one before it: ends at 1.5 and 4 hours give 1.5 and 2.5.
        report["hoursPerMap"] = ToArray(_mapEnds.Zip(_mapEnds.Prepend(0), (end, start) => Math.Round(end - start, 2)));
        report["fights"] = fights.Count;
        report["winRate"] = fights.WinRate();
        report["winRatePerMap"] = ToArray(maps.Select(map => map.WinRate()));
        report["shortestFightSeconds"] = fights.SecondsAt(0);
        report["medianFightSeconds"] = fights.SecondsAt(0.5);
        report["longestFightSeconds"] = fights.SecondsAt(1);
        // The floor of 1 avoids dividing by zero: 12 catches over 5 upgrades give 2.4, and 7
        // catches with no upgrade give 7.
        report["firstHourCatchesPerUpgrade"] = Math.Round(firstHourCatches / Math.Max(1, _firstHourUpgrades), 1);
        report["speciesCaught"] = fights.Where(fight => fight.Landed).DistinctBy(fight => fight.Fish.modelId).Count();
        // Level and tackle are read from the user now, so they describe the moment of the report.
        report["level"] = User.instance.level;
        report["tackle"] = string.Join(", ", Standing.Tackle.Select(User.instance.getEquipItem)
            .Select(item => $"tier {item?.id} level {item?.level}"));
    }

    /// <summary>
    /// The header has to keep the order and number of the values that Note puts in Columns. The
    /// invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    public IEnumerable<string> FightLines() => _entries
        .Select(entry => string.Join('\t', entry.Columns.Select(value => value.ToString("0.#", CultureInfo.InvariantCulture))))
        .Prepend("minute\tmap\tfish\tlanded\tseconds\tdamage\tline\tbait\tlevel\tgold\tdiamonds");

    private static JsonArray ToArray(IEnumerable<double> values) => [.. values.Select(value => JsonValue.Create(value))];

    /// <summary>
    /// Purse, level and gear are copied as numbers at once, because the user object goes on
    /// changing after the fight.
    /// </summary>
    private void Note(Fight fight)
    {
        var user = User.instance;
        _entries.Add(new Entry(Hours, Standing.MapId, fight,
        [
            Hours * 60, Standing.MapId, fight.Fish.id, fight.Landed ? 1 : 0, fight.Seconds,
            user.getEquipItemDamage(eItem.Rod) + user.getEquipItemDamage(eItem.Reel), user.getEquipItemDamage(eItem.FishLine),
            user.getEquipItem(eItem.FishBait)!.id, user.level, Standing.Purse(eCurrency.Gold), Standing.Purse(eCurrency.Diamond),
        ]));
    }

    private sealed record Entry(double Hours, int MapId, Fight Fight, double[] Columns);
}
