namespace Tarnwright.Engine;

/// <summary>The program's life cycle, and its few ways of reaching outside.</summary>
public static class Application
{
    private static HostServices? _host;

    /// <summary>Raised with true when the window gains the focus and with false when it loses it.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Raised with true when the window is minimised and with false when it is restored.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised once at the end; preferences set by a listener are still committed.</summary>
    public static event Action? Quitting;

    public static void OpenUrl(string url) => _host?.OpenUrl(url);

    /// <summary>A setting that the program was started with, or null.</summary>
    public static string? Setting(string name) => _host?.ReadSetting(name);

    internal static void Begin(HostServices host)
    {
        _host = host;
        FocusChanged = PauseChanged = null;
        Quitting = null;
    }

    internal static void RaiseFocus(bool hasFocus) => Log.Guard(hasFocus, static value => FocusChanged?.Invoke(value));

    internal static void RaisePause(bool isPaused) => Log.Guard(isPaused, static value => PauseChanged?.Invoke(value));

    internal static void RaiseQuitting() => Log.Guard(Quitting, static listeners => listeners?.Invoke());
}
