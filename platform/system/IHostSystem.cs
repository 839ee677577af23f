namespace Brookmere.Platform;

/// <summary>The only door out of the process: every provider goes through it for anything beyond its own files.</summary>
public interface IHostSystem
{
    /// <summary>The user's preferred locale, such as <c>en-US</c>.</summary>
    string Locale { get; }

    string? Variable(string name);

    bool MayReach(Uri address);

    bool OpenUrl(Uri address);

    /// <summary>The full path of a program on the search path, or null.</summary>
    string? FindProgram(string name);

    /// <summary>Starts a program directly, never through a shell, and waits at most <paramref name="patience"/> for it.</summary>
    bool Start(string program, IReadOnlyList<string> arguments, TimeSpan patience = default);
}
