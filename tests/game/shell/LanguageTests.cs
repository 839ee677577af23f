/*
 * Checks the choice of language from the system's locale and the completeness of the translations.
 * Texts reads a language's column straight from the string table, so the content tests need no
 * started game and see each text as it is written there. Those tests run once for each entry of
 * Translations.
 */
using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tests;

public class LanguageTests : EngineTest
{
    /// <summary>Signs, units, names and loanwords, which some language rightly writes as English does.</summary>
    private static readonly string[] SameInSomeLanguage =
    [
        "???", "{0} {1}", "cm", "in", "m", "yd", "OK", "MAX",
        "Arapaima", "Barracuda", "Bluegill", "Burbot", "Grayling", "Oscar", "Piranha", "Zander",
        "Flush", "Full House", "Royal Flush", "Straight", "Straight Flush",
        "Aquarium", "Bonus", "Community", "Error", "Fever", "Gold", "Ranking", "Spinner", "Vibration",
    ];

    /// <summary>
    /// Taken from the enum, so a new language is tested without a change here, and needs its column
    /// in the table.
    /// </summary>
    public static TheoryData<eLanguage> Translations => [.. Enum.GetValues<eLanguage>().Except([eLanguage.En])];

    /// <summary>
    /// For Chinese the script outweighs the region: zh-Hans-HK is Cn and zh-Hant-CN is Tw, while a
    /// bare zh falls back to English. Underscores, capitals and an ending such as .UTF-8 are
    /// accepted. kok-IN begins like ko but must not become Korean, so comparing the first two
    /// letters would be wrong.
    /// </summary>
    [Theory]
    [InlineData(eLanguage.Kr, "ko-KR", "ko")]
    [InlineData(eLanguage.Jp, "ja-JP")]
    [InlineData(eLanguage.Cn, "zh-CN", "zh_SG", "zh-Hans", "zh-Hans-HK")]
    [InlineData(eLanguage.Tw, "zh-TW", "zh-HK", "zh-Hant", "zh-Hant-CN")]
    [InlineData(eLanguage.Vn, "vi-VN")]
    [InlineData(eLanguage.Th, "th-TH")]
    [InlineData(eLanguage.Ru, "ru-KZ")]
    [InlineData(eLanguage.Id, "id-ID", "in_ID")]
    [InlineData(eLanguage.Es, "es-ES", "es-419")]
    [InlineData(eLanguage.Pt, "pt-PT", "pt_BR.UTF-8")]
    [InlineData(eLanguage.De, "de-AT", "DE")]
    [InlineData(eLanguage.Tr, "tr-TR")]
    [InlineData(eLanguage.En, "en-IN", "fr-FR", "zh", "kok-IN", "C", "")]
    public void ALocaleChoosesTheLanguage(eLanguage expected, params string[] locales) =>
        Assert.All(locales, locale => Assert.Equal(expected, LanguageHelper.fromLocale(locale)));

    [Theory]
    [InlineData("ja-JP", "fonts-noto-cjk")]
    [InlineData("th-TH", "fonts-noto-core")]
    public void WithoutAFontTheGameIsInEnglishAndSaysWhatToInstall(string locale, string package)
    {
        ((SealedHost)Phone.Host).Locale = locale;
        // Has to be set before Boot, which chooses the language. With no font that can show it the
        // game falls back to English, and the log names the package.
        Fonts.UseSystemFonts = false;

        Driver.Boot();

        Assert.Equal("Cancel", StringHelper.get(eString.Cancel));
        Assert.Contains(package, File.ReadAllText(Path.Combine(Runtime.DataDir, "log.txt")));
    }

    // Empty cells and placeholders are the content audit's concern.
    [Theory]
    [MemberData(nameof(Translations))]
    public void NothingIsLeftInEnglish(eLanguage language) =>
        Assert.Empty(Texts(language).Intersect(Texts(eLanguage.En)).Except(SameInSomeLanguage));

    [SkippableTheory]
    [MemberData(nameof(Translations))]
    public void EveryCharacterHasAGlyph(eLanguage language)
    {
        // Without a font for the language the glyphs cannot be judged, so the case is skipped
        // rather than failed.
        Prerequisite.Require(LanguageFonts.select(language), $"no font for {language} is installed");

        Assert.All(Texts(language), text => Assert.True(Fonts.CanDraw(text), text));
    }

    /// <summary>
    /// Skips the heading row. Column 0 is not a text, so the language with the value 2 is read from
    /// column 3, and the enum's order must match the table's. The texts come without their row, so
    /// a translation counts as left in English if it equals any English text, not just that of its
    /// own row.
    /// </summary>
    private static IEnumerable<string> Texts(eLanguage language) => Assets.LoadText("Table/StringTable.tsv")!
        .Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(row => row.Split('\t')[1 + (int)language]);
}
