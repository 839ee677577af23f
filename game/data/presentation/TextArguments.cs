using System.Text.RegularExpressions;

namespace Brookmere.Game;

/// <summary>
/// How many arguments the texts of a string row take. The game passes each row the same arguments whatever the language,
/// and the translations agree on them, so a text that asks for more than most of its row's texts do was damaged.
/// </summary>
public static partial class TextArguments
{
    // More than any text is given, and a bound on what the check below hands to the formatter.
    private const int MOST = 16;

    private static readonly string[] BLANKS = Enumerable.Repeat("", MOST).ToArray();

    /// <summary>
    /// The first damaged text, with its language and why; null when the row is sound. A row whose texts mostly do not format
    /// is no format at all, which the game never formats.
    /// </summary>
    public static (eLanguage language, string reason)? findDamage(IReadOnlyList<string> texts)
    {
        int?[] counts = texts.Select(count).ToArray();
        if (counts.GroupBy(n => n).OrderByDescending(group => group.Count()).ThenBy(group => group.Key).First().Key is not { } taken)
            return null;

        for (var language = 0; language < counts.Length; language++)
        {
            if (counts[language] is not { } asked)
                return ((eLanguage)language, "is no sound format");
            if (asked > taken)
                return ((eLanguage)language, $"asks for argument {{{asked - 1}}}, where the row takes {taken}");
        }
        return null;
    }

    /// <summary>One more than the highest argument that the text asks for; null when it does not format at all.</summary>
    public static int? count(string text)
    {
        try
        {
            _ = string.Format(text, BLANKS);
        }
        catch (FormatException)
        {
            return null;
        }
        return argument().Matches(text.Replace("{{", "").Replace("}}", ""))
            .Select(match => int.Parse(match.Groups[1].Value) + 1).DefaultIfEmpty(0).Max();
    }

    [GeneratedRegex(@"\{\s*(\d+)")]
    private static partial Regex argument();
}
