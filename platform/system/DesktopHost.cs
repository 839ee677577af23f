/*
 * Answers the providers' questions about the system from the environment, the file system and
 * child processes, and passes URLs on to the function it was given.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Brookmere.Platform;

/// <summary>The real system. Opening a URL and knowing the locale are the windowing library's jobs, so they are handed in.</summary>
public sealed class DesktopHost(Func<string, bool> openUrl, string? locale = null) : IHostSystem
{
    public string Locale { get; } = string.IsNullOrEmpty(locale) ? CultureInfo.CurrentUICulture.Name : locale;

    public string? Variable(string name) => Environment.GetEnvironmentVariable(name);

    public bool MayReach(Uri address) => true;

    public bool OpenUrl(Uri address) => openUrl(address.AbsoluteUri);

    /// <summary>
    /// Takes the first match in PATH order. Relative and empty entries are skipped, so the result
    /// does not depend on the working directory. The name is matched as given, with no extension
    /// added.
    /// </summary>
    public string? FindProgram(string name) => (Variable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Where(Path.IsPathFullyQualified)
        .Select(folder => Path.Combine(folder, name))
        .FirstOrDefault(File.Exists);

    public bool Start(string program, IReadOnlyList<string> arguments, TimeSpan patience = default)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { UseShellExecute = false });
            // Without patience, having started is enough. With it, the program must exit with 0 in
            // time; one that takes longer gives false but is not killed.
            return process != null && (patience == default || (process.WaitForExit(patience) && process.ExitCode == 0));
        }
        catch (Win32Exception e)
        {
            Log.Warning($"Could not start {program}: {e.Message}");
            return false;
        }
    }
}
