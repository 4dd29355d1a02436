using Microsoft.Extensions.Time.Testing;
using Tarnwright.Service.Tests;

namespace Tarnwright.Tests;

/// <summary>The real service on loopback, and devices that play against it one after another.</summary>
internal sealed class OnlineWorld : IDisposable
{
    public const string ImageBase = "https://pictures.example/";

    // One message that never shows, since a start-up reply without any draws a warning.
    private const string NoNews = """[{ "id": "none" }]""";

    private readonly string _settingsFile = Path.GetTempFileName();
    private readonly string _environment;
    private TestGame? _device;

    public OnlineWorld(
        string motd = NoNews,
        string environment = GameEnv.ENV_LOCAL,
        string latestVersion = "3.0",
        string videos = "[]")
    {
        File.WriteAllText(_settingsFile, $$"""
            {
              "latestVersion": "{{latestVersion}}",
              "urls": {
                "motd_image_base_url": "{{ImageBase}}",
                "web_site": "https://site.example/",
                "google_store": "https://store.example/"
              },
              "youtube": {{videos}},
              "motd": {{motd}}
            }
            """);
        _environment = environment;
        Service = new RunningService(environment, _settingsFile, Clock);
    }

    /// <summary>The service's clock: an odd second, which a timestamp read through a float would lose.</summary>
    public FakeTimeProvider Clock { get; } = new(DateTimeOffset.FromUnixTimeSeconds(1_790_000_001));

    public RunningService Service { get; }

    public bool EarnsAchievements { get; set; }

    public Wire Wire { get; } = new();

    public Dictionary<string, string> Settings { get; } = [];

    /// <summary>Quits the device in use, lets an hour pass, and starts another up to its settled main menu.</summary>
    public TestGame Start(
        MemoryStore? store = null,
        bool isOnline = true,
        IFacebookClient? facebook = null,
        IAppleSignInClient? apple = null)
    {
        Quit();
        Clock.Advance(TimeSpan.FromHours(1));
        Settings[Setting.ENVIRONMENT] = _environment;
        Settings[Setting.SERVER] = Service.Address;
        Settings.TryAdd(Setting.SIGNING_TEXT, RunningService.SigningText);
        _device = TestGame.Boot(new TestOptions
        {
            Store = store,
            EarnsAchievements = EarnsAchievements,
            AdjustHost = host => host with
            {
                Network = isOnline ? Wire : null,
                ReadSetting = Settings.GetValueOrDefault,
                Facebook = facebook ?? new FacebookStandIn("ann"),
                Apple = apple,
            },
        });
        _device.Settle();
        return _device;
    }

    /// <summary>What the service holds for the player of the device in use.</summary>
    public JSON OnServer() => new(Service.Startup(PlayerData.playerId).ToJsonString());

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Service.Dispose();
            Wire.Dispose();
            File.Delete(_settingsFile);
        }
    }

    private void Quit()
    {
        Wire.Release();
        using var device = _device;
        _device = null;
        device?.Runtime.Quit();
        Web.WaitForReplies(TimeSpan.FromSeconds(30));
    }
}
