namespace Tarnwright.Engine;

/// <summary>Everything that a host lends to the engine.</summary>
public sealed record HostServices
{
    public required IPreferenceStore Store { get; init; }

    public required Action<LogEntry> WriteLog { get; init; }

    /// <summary>Shows a web address to the player.</summary>
    public required Action<string> OpenUrl { get; init; }

    /// <summary>The size of the surface at the start, in pixels.</summary>
    public required Vector2 ScreenSize { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public DeviceFacts Device { get; init; } = new();

    /// <summary>Where sound goes; null when there is no sound device.</summary>
    public IMixer? Mixer { get; init; }

    /// <summary>Looks up a setting by name; null when it is not set.</summary>
    public Func<string, string?> ReadSetting { get; init; } = _ => null;

    /// <summary>What carries web requests; null when there is no network.</summary>
    public HttpMessageHandler? Network { get; init; }

    public IFacebookClient Facebook { get; init; } = new FacebookStandIn(userId: null);

    public IAppleSignInClient? Apple { get; init; }
}
