namespace Brookmere.Game;

/// <summary>The languages whose script the game's own typeface lacks, and which therefore need a font from the system.</summary>
public static class LanguageFonts
{
    private const string CJK_FONT = "Noto Sans CJK (Debian and Ubuntu: fonts-noto-cjk)";
    private const string THAI_FONT = "Noto Sans Thai (Debian and Ubuntu: fonts-noto-core)";

    /// <summary>Sets the fonts up for the language. False, with a warning that says what to install, if there is none.</summary>
    public static bool select(eLanguage language)
    {
        // Each sample has characters that a font made for a neighbouring language would lack.
        var (tag, sample, font) = language switch
        {
            eLanguage.Kr => ("ko", "낚싯대", CJK_FONT),
            eLanguage.Jp => ("ja", "釣り図鑑", CJK_FONT),
            eLanguage.Cn => ("zh-Hans", "钓鱼图鉴", CJK_FONT),
            eLanguage.Tw => ("zh-Hant", "釣魚圖鑑", CJK_FONT),
            eLanguage.Th => ("th", "ตกปลา", THAI_FONT),
            _ => ("en", "", ""),
        };
        Fonts.Language = tag;
        if (Fonts.CanDraw(sample))
            return true;

        Fonts.Language = "en";
        Log.Warning($"No installed font can show the language '{tag}', so the game is in English. Install {font}.");
        return false;
    }
}
