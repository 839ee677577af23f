namespace Brookmere.Engine;

/// <summary>
/// Where a line may end: at spaces, and between the characters of Chinese and Japanese. Finding the words of Thai takes a
/// dictionary, so a Thai text marks them itself with zero-width spaces.
/// </summary>
internal static class LineBreaks
{
    private const char ZeroWidthSpace = '\u200B';
    private const string NeverFirst = "、。，．・：；？！ー～」』）】〕》〉”’…ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.:;?!)%ๆฯ";
    private const string NeverLast = "「『（【〔《〈“‘(";

    public static bool IsSpace(char c) => c is ' ' or '\u3000' or ZeroWidthSpace;

    public static bool AllowedBefore(string text, int index)
    {
        char before = text[index - 1], next = text[index];
        if (IsSpace(next) || NeverFirst.Contains(next) || NeverLast.Contains(before))
            return false;
        return IsSpace(before) || (before == '-' && char.IsLetter(next)) || IsIdeographic(before) || IsIdeographic(next);
    }

    private static bool IsIdeographic(char c) =>
        c is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF9F');
}
