namespace Tarnwright.Desktop;

/// <summary>Opens links in the player's browser. They come from a server, so nothing else may be launched.</summary>
public static class Browser
{
    private const string VideoAppPrefix = "vnd.youtube://";

    /// <summary>The web page for a link: the link itself, or a video's page. Null for any other kind.</summary>
    public static Uri? PageFor(string link) => Web.ParseAddress(
        link.StartsWith(VideoAppPrefix, StringComparison.Ordinal)
            ? $"https://www.youtube.com/watch?v={Uri.EscapeDataString(link[VideoAppPrefix.Length..])}"
            : link);

    internal static void Open(string link)
    {
        if (PageFor(link) is not { } page)
            Log.Warning($"Only http and https links are opened, not {link}");
        else if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"The browser did not open {page}: {SDL_GetError()}");
    }
}
