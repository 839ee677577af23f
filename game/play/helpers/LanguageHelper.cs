using Brookmere.Platform;

namespace Brookmere.Game;

public static class LanguageHelper
{
    public static eLanguage getDeviceLanguage() => fromLocale(Phone.Device.Locale);

    /// <summary>The game language for a locale such as <c>zh-Hant-TW</c>; English for any that the game does not speak.</summary>
    public static eLanguage fromLocale(string locale) => locale.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["de", ..] => eLanguage.De,
        ["id" or "in", ..] => eLanguage.Id, // older systems still say "in"
        ["ja", ..] => eLanguage.Jp,
        ["ko", ..] => eLanguage.Kr,
        ["pt", ..] => eLanguage.Pt,
        ["ru", ..] => eLanguage.Ru,
        ["es", ..] => eLanguage.Es,
        ["th", ..] => eLanguage.Th,
        ["tr", ..] => eLanguage.Tr,
        ["vi", ..] => eLanguage.Vn,
        ["zh", "hans" or "cn" or "sg", ..] => eLanguage.Cn,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => eLanguage.Tw,
        _ => eLanguage.En,
    };
}
