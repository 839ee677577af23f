namespace Brookmere.Tools;

/// <summary>Takes the gallery's pictures, named "chapter-subject.png", and logs each faulty text in them as an error, once.</summary>
/// <param name="folder">Null to check the texts without drawing.</param>
/// <param name="only">Beginnings of the names that are wanted; empty for all.</param>
public sealed class Album(Driver driver, string? folder, string[] only)
{
    private readonly HashSet<string> _taken = [];
    private readonly HashSet<string> _faults = [];

    public string Chapter { get; set; } = "";

    public int Count => _taken.Count;

    public bool Draws => folder != null;

    /// <summary>Whether any wanted picture of this chapter could have a subject that starts so.</summary>
    public bool Wants(string subjectStart = "") => IsAsked($"{Chapter}-{subjectStart}")
        || only.Any(start => start.StartsWith($"{Chapter}-{subjectStart}", StringComparison.OrdinalIgnoreCase));

    /// <summary>Only the first picture of a subject is kept.</summary>
    public void Take(string subject)
    {
        string name = $"{Chapter}-{subject}";
        if (!IsAsked(name) || !_taken.Add(name))
            return;

        foreach (string fault in driver.TextFaults().Where(_faults.Add))
            Log.Error($"{name}: {fault}");
        if (folder != null)
            driver.Picture(Path.Combine(folder, $"{name}.png"));
    }

    private bool IsAsked(string name) =>
        only.Length == 0 || only.Any(start => name.StartsWith(start, StringComparison.OrdinalIgnoreCase));
}
