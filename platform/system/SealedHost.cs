namespace Brookmere.Platform;

/// <summary>The host of tests and tools: it notes what was asked of it, does none of it, and reaches only loopback.</summary>
public sealed class SealedHost : IHostSystem
{
    public string Locale { get; set; } = "en-US";
    public Dictionary<string, string> Variables { get; } = [];

    /// <summary>The programs that <see cref="FindProgram"/> pretends to find.</summary>
    public HashSet<string> Programs { get; } = [];

    public List<string> OpenedUrls { get; } = [];
    public List<string[]> StartedCommands { get; } = [];

    public string? Variable(string name) => Variables.GetValueOrDefault(name);

    public bool MayReach(Uri address) => address.IsLoopback;

    public bool OpenUrl(Uri address)
    {
        OpenedUrls.Add(address.AbsoluteUri);
        return true;
    }

    public string? FindProgram(string name) => Programs.Contains(name) ? name : null;

    public bool Start(string program, IReadOnlyList<string> arguments, TimeSpan patience = default)
    {
        lock (StartedCommands)
            StartedCommands.Add([program, .. arguments]);
        return true;
    }
}
