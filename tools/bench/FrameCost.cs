using System.Text.Json.Nodes;

namespace Brookmere.Tools;

/// <param name="Ms">From reading the input until the picture is finished.</param>
/// <param name="LogicMs">The share of that which is not drawing.</param>
/// <param name="Bytes">Allocated on the main thread, drawing included.</param>
internal readonly record struct FrameCost(double Ms, double LogicMs, long Bytes)
{
    /// <summary>Logic and bytes are means, so that costs which come only now and then are counted.</summary>
    public static JsonObject Summarise(FrameCost[] frames)
    {
        double[] sorted = [.. frames.Select(frame => frame.Ms).Order()];
        return new JsonObject
        {
            ["p50Ms"] = Math.Round(sorted[sorted.Length / 2], 1),
            ["p95Ms"] = Math.Round(sorted[sorted.Length * 95 / 100], 1),
            ["logicMs"] = Math.Round(frames.Average(frame => frame.LogicMs), 2),
            ["bytesPerFrame"] = (long)frames.Average(frame => frame.Bytes),
            ["frames"] = frames.Length,
        };
    }

    public static int WorstMs(FrameCost[] frames) => (int)Math.Ceiling(frames.Max(frame => frame.Ms));
}
