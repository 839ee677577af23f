using System.Text.Json.Nodes;

namespace Brookmere.Tools;

/// <param name="Ms">From reading the input until the picture is finished.</param>
/// <param name="LogicMs">The share of that which is not drawing.</param>
/// <param name="Bytes">Allocated on the main thread, drawing included.</param>
/// <param name="FullCollections">Collections of the oldest generation that ran during the frame.</param>
/// <param name="PauseMs">How long the collector held the program's threads during the frame.</param>
/// <param name="CpuMs">Processor time of the whole process during the frame, over all its threads: the driver's too.</param>
internal readonly record struct FrameCost(double Ms, double LogicMs, long Bytes, int FullCollections, double PauseMs, double CpuMs)
{
    /// <summary>
    /// Logic, bytes and processor time are means, so that costs which come only now and then are counted; collections
    /// and their pauses are totals over the frames.
    /// </summary>
    public static JsonObject Summarise(FrameCost[] frames)
    {
        double[] sorted = [.. frames.Select(frame => frame.Ms).Order()];
        return new JsonObject
        {
            ["p50Ms"] = Math.Round(sorted[sorted.Length / 2], 1),
            ["p95Ms"] = Math.Round(sorted[sorted.Length * 95 / 100], 1),
            ["p99Ms"] = Math.Round(sorted[sorted.Length * 99 / 100], 1),
            ["worstMs"] = Math.Round(sorted[^1], 1),
            ["logicMs"] = Math.Round(frames.Average(frame => frame.LogicMs), 2),
            ["cpuMs"] = Math.Round(frames.Average(frame => frame.CpuMs), 2),
            ["bytesPerFrame"] = (long)frames.Average(frame => frame.Bytes),
            ["fullCollections"] = frames.Sum(frame => frame.FullCollections),
            ["pauseMs"] = Math.Round(frames.Sum(frame => frame.PauseMs), 1),
            ["frames"] = frames.Length,
        };
    }

    public static int WorstMs(FrameCost[] frames) => (int)Math.Ceiling(frames.Max(frame => frame.Ms));
}
