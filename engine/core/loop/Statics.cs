namespace Brookmere.Engine;

/// <summary>Lets one process run the game many times over: whoever keeps static state says here how to forget it.</summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call once, from a static constructor. The action runs every time the runtime stops.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void Reset()
    {
        Action[] resets;
        lock (Resets)
            resets = [.. Resets];
        foreach (var reset in resets)
            Log.Guard(reset);
    }
}
