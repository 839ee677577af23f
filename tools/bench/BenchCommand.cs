/*
 * Measures the start, the frames and the memory of the game in a real window and puts the figures
 * into the JSON report. Run boots the game under a FrameMeter, has BenchTour visit the scenes and
 * add its part, and reads the totals of the process last, so that they cover the tour.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Brookmere.Desktop;

namespace Brookmere.Tools;

internal sealed class BenchCommand() : ToolCommand("bench", "Times the game in a 540x960 window")
{
    protected override bool IsHeadless => false;

    protected override void Run(Driver driver, ParseResult options, JsonObject report)
    {
        // Made before the boot, so that it is there for the first frame.
        using var meter = new FrameMeter(driver);
        // The window's context has chosen the profile.
        report["renderer"] = RendererProfile.Chosen?.ToString().ToLowerInvariant();
        report["mechanisms"] = Settings(RendererProfile.Mechanisms);
        report["collector"] = Settings(RendererProfile.CollectorSettings);
        driver.Boot();
        report["firstFrameMs"] = (int)meter.FirstFrameMs;
        report["idleMs"] = (int)FrameMeter.ProcessAgeMs;

        new BenchTour(driver, meter, report).Run();
        // Shifting by 20 bits turns bytes into mebibytes: 314,572,800 gives 300.
        report["peakRssMb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        // Over the whole process, map changes and loading included, where the scenes count only their own frames.
        report["fullCollections"] = GC.CollectionCount(2);
        report["pauseMs"] = Math.Round(GC.GetTotalPauseDuration().TotalMilliseconds, 1);
    }

    private static JsonObject Settings(IEnumerable<(string Name, string Value)> settings) =>
        new(settings.Select(setting => KeyValuePair.Create(setting.Name, (JsonNode?)setting.Value)));
}
