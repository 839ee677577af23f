using System.Text;
using System.Text.RegularExpressions;

namespace Brookmere.Engine;

/// <summary>
/// Reads <c>&lt;color=#RRGGBB[AA]&gt;...&lt;/color&gt;</c>. Anything else between angle brackets is ordinary text.
/// </summary>
internal static partial class ColorTags
{
    /// <summary>The text without its tags, and each character's colour where it has one. No tags, no colours.</summary>
    public static (string Plain, Color?[]? Colors) Parse(string text)
    {
        if (!text.Contains('<'))
            return (text, null);

        var plain = new StringBuilder();
        var colors = new Color?[text.Length];
        var open = new Stack<Color>();
        int read = 0;

        void CopyUpTo(int end)
        {
            if (open.Count > 0)
                Array.Fill(colors, open.Peek(), plain.Length, end - read);
            plain.Append(text, read, end - read);
        }

        foreach (Match tag in Tag().Matches(text))
        {
            CopyUpTo(tag.Index);
            read = tag.Index + tag.Length;
            if (tag.Groups[1].Success)
                open.Push(Color.Hex(tag.Groups[1].Value));
            else
                open.TryPop(out _);
        }
        CopyUpTo(text.Length);
        return (plain.ToString(), colors);
    }

    [GeneratedRegex("<color=#([0-9a-f]{8}|[0-9a-f]{6})>|</color>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
