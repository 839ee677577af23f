namespace Brookmere.Engine;

/// <summary>Where a line may end: at spaces, between the characters of Chinese and Japanese, and between Thai syllables.</summary>
internal static class LineBreaks
{
    private const char ZeroWidthSpace = '\u200B';
    private const string NeverFirst = "、。，．・：；？！ー～」』）】〕》〉”’…ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.:;?!)%ๆฯ";
    private const string NeverLast = "「『（【〔《〈“‘(";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiClosingSigns = "ะำๆ์";

    public static bool IsSpace(char c) => c is ' ' or '\u3000' or ZeroWidthSpace;

    public static bool AllowedBefore(string text, int index)
    {
        char before = text[index - 1], next = text[index];
        if (IsSpace(next) || NeverFirst.Contains(next) || NeverLast.Contains(before))
            return false;
        if (IsSpace(before) || (before == '-' && char.IsLetter(next)) || IsIdeographic(before) || IsIdeographic(next))
            return true;

        // Thai has no spaces between words. Short of a dictionary, these are the places where a syllable surely ends.
        return IsThai(before) && IsThai(next) && !ThaiLeadingVowels.Contains(before)
            && (ThaiLeadingVowels.Contains(next) || ThaiClosingSigns.Contains(before));
    }

    private static bool IsThai(char c) => c is >= '\u0E01' and <= '\u0E5B';

    private static bool IsIdeographic(char c) =>
        c is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF9F');
}
