using System.Globalization;
using System.Runtime.InteropServices;

namespace Tarnwright.Desktop;

/// <summary>What a desktop lends to the engine.</summary>
public static class DesktopServices
{
    /// <summary>The user whom the stand-in for Facebook signs in as, in the local environment.</summary>
    private const string FacebookUserSetting = "facebook_user";

    public static HostServices For(DesktopOptions options, DataFolder folder, GameWindow window) => new()
    {
        Store = folder.Store,
        WriteLog = folder.LogFile.Write,
        OpenUrl = Browser.Open,
        ScreenSize = window.PixelSize,
        Device = new DeviceFacts
        {
            Language = PreferredLanguage(),
            MemoryMegabytes = SDL_GetSystemRAM(),
            OperatingSystem = RuntimeInformation.OSDescription,
            IsPhone = options.IsPhone,
        },
        ReadSetting = name => name switch
        {
            Setting.ENVIRONMENT => options.Environment,
            Setting.SERVER => options.Server?.GetLeftPart(UriPartial.Path),
            _ => Variable(name),
        },
        Network = options.Server is null ? null : new SocketsHttpHandler(),
        Facebook = new FacebookStandIn(options.Environment == GameEnv.ENV_LOCAL ? Variable(FacebookUserSetting) : null),
    };

    /// <summary>A setting without an option is an environment variable, such as TARNWRIGHT_SIGNING_TEXT.</summary>
    private static string? Variable(string setting) =>
        Environment.GetEnvironmentVariable($"TARNWRIGHT_{setting.ToUpperInvariant()}");

    private static string PreferredLanguage() =>
        CultureInfo.CurrentUICulture.Name is { Length: > 0 } name
            ? name.Replace('-', '_')
            : new DeviceFacts().Language;
}
