using System.Text.RegularExpressions;

namespace Morv;

public static partial class StorePage
{
    private const string Marker = "htlgb";
    private const int WindowLength = 100;

    /// <summary>
    /// The version as the page writes it, blanks included, or null. It becomes a key of the store, where the player's records
    /// live too, so nothing passes that is not shaped like a version.
    /// </summary>
    public static string? findVersion(string page)
    {
        if (page.Split("Current Version") is not [_, var section, ..] || afterMarker(section) is not { Length: >= WindowLength } rest)
            return null;
        if (afterMarker(rest[..WindowLength]) is not [_, .. var tag])
            return null;

        var start = tag.IndexOf('>') + 1;
        var end = tag.IndexOf('<');
        return start > 0 && end >= start && versionShape().IsMatch(tag[start..end]) ? tag[start..end] : null;
    }

    private static string? afterMarker(string text) => text.Split(Marker, 2).ElementAtOrDefault(1);

    [GeneratedRegex(@"^\s*[0-9]+(\.[0-9]+){0,3}([-+][0-9A-Za-z.]+)?\s*$")]
    private static partial Regex versionShape();
}
