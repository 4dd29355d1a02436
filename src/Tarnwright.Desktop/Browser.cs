namespace Tarnwright.Desktop;

/// <summary>The player's browser. The system would launch anything, so only web pages get through.</summary>
internal static class Browser
{
    public static void Open(string link)
    {
        if (Web.ParseAddress(link) is not { } page || !SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"The browser did not open {link}");
    }
}
