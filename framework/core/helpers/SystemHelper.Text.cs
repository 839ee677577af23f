namespace Morv;

public static partial class SystemHelper
{
    public static string toStr(int value, bool isDigit) => toStr((long)value, isDigit);

    public static string toStr(long value, bool isDigit) => isDigit ? value.ToString("#,##0") : value.ToString();

    public static string toStr(object value, bool isDigit) => string.Format(isDigit ? "{0:#,##0}" : "{0}", value);

    /// <summary>A clock text without its leading empty fields: 01:02:05, 01:05 or 7.</summary>
    public static string toStr(int h, int m, int s) => h > 0 ? $"{h:D2}:{m:D2}:{s:D2}" : m > 0 ? $"{m:D2}:{s:D2}" : $"{s}";

    public static void toStr<T, V>(string title, Dictionary<T, V> dic) where T : notnull =>
        Console.trace($"{title} : {string.Concat(dic.Select(entry => $"{entry.Key}, {entry.Value} / "))}");

    public static void toStr<T>(string title, List<T> list, string seperator) =>
        Console.trace($"{title} : {string.Concat(list.Select(element => $"{element} {seperator} "))}");

    public static string[] enumToStrings<T>() where T : struct, Enum =>
        [.. Enum.GetValues<T>().Order().Select(value => value.ToString())];

    public static List<string> fsplit(string src, char delim) => [.. src.Split(delim)];

    public static List<string> fsplit(string src, string delim) => fsplit(src, [delim]);

    /// <summary>
    /// Cuts at the nearest delimiter each time and drops the whole of it. Where several begin at one place the first in the
    /// list is taken, so a CR LF listed before CR and LF is one line end.
    /// </summary>
    public static List<string> fsplit(string src, string[] delims)
    {
        var pieces = new List<string>();
        int start = 0;
        for (int i = 0; i < src.Length; i++)
        {
            int length = delimiterLengthAt(src.AsSpan(i), delims);
            if (length == 0)
                continue;

            pieces.Add(src[start..i]);
            start = i + length;
            i = start - 1;
        }

        pieces.Add(src[start..]);
        return pieces;
    }

    /// <summary>0 when no delimiter begins the text.</summary>
    private static int delimiterLengthAt(ReadOnlySpan<char> text, string[] delims)
    {
        foreach (string delim in delims)
        {
            if (delim.Length > 0 && text.StartsWith(delim))
                return delim.Length;
        }

        return 0;
    }
}
