using SDL;
using static SDL.SDL3;

namespace Brookmere.Desktop;

internal static unsafe class SystemLocale
{
    /// <summary>The user's first choice, such as "de-AT"; null when the system does not say.</summary>
    public static string? Read()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        if (locales == null)
            return null;
        string? name = count == 0 ? null : $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}";
        SDL_free(locales);
        return name?.TrimEnd('-');
    }
}
