using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Morrowkettle.Engine.Sdl;

/// <summary>Asks the system for the user's language, which .NET cannot tell without its culture data.</summary>
public static unsafe class SystemLanguage
{
    /// <summary>The most preferred language's code, such as "ko"; empty when there is none. Needs no display.</summary>
    public static string Read()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales is null)
            return "";
        var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "";
    }
}
