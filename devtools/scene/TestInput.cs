using System.Globalization;

namespace Brookmere.DevTools;

/// <summary>The text inputs of the test scenes.</summary>
public static class TestInput
{
    /// <summary>Bind its <see cref="TextField"/>.</summary>
    public static SceneObject field(string hint, int maxLength = 9) => Kit.textField(hint, maxLength).named(hint);

    /// <summary>The input's whole number. Null, after a logged error, when it holds anything else.</summary>
    public static int? readInt(this TextField input, int whenEmpty)
    {
        if (input.Text.Length == 0)
            return whenEmpty;
        if (int.TryParse(input.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
            return number;

        Log.Error($"\"{input.Text}\" is not a whole number.");
        return null;
    }

    public static string readText(this TextField input, string whenEmpty) => input.Text.Length == 0 ? whenEmpty : input.Text;
}
