namespace Brookmere.Platform;

public sealed class SharedPictureScreen(byte[] png, string? savedPath, string title, string text) : PhoneScreen
{
    public byte[] Png => png;

    /// <summary>Null when the picture could not be saved.</summary>
    public string? SavedPath => savedPath;

    /// <summary>The saved path as a shell would take it, with the home folder, where there is one, as "~".</summary>
    public string? ShownPath
    {
        get
        {
            var home = Phone.Host.Variable("HOME") is { Length: > 1 } folder
                ? Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar
                : null;
            return home != null && savedPath?.StartsWith(home, StringComparison.Ordinal) == true
                ? Path.Combine("~", savedPath[home.Length..])
                : savedPath;
        }
    }

    public string Title => title;
    public string Text => text;
}
