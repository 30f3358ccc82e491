/*
 * Gives the engine the desktop's clipboard and browser through SDL, and tells Launcher the
 * system's language.
 */
using static SDL.SDL3;

namespace Gorvindle.Desktop;

/// <summary>The desktop's clipboard, browser and language, through SDL.</summary>
internal sealed unsafe class DesktopShell : IShell
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public static Tongue SystemTongue()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // Only the first, most preferred locale counts, and it is read before its memory is freed.
        // "zh" gives Chinese; "fr", or no locale, gives English.
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language == "zh" ? Tongue.Chinese : Tongue.English;
    }

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Diagnostics.Warning($"The browser could not be opened: {SDL_GetError()}");
        }
    }
}
