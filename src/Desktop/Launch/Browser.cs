using static SDL.SDL3;

namespace Tarnwickfolk.Desktop;

/// <summary>Hands a web page to the system's browser.</summary>
static class Browser
{
    public static void Open(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"Links: could not open {page}: {SDL_GetError()}");
    }
}
