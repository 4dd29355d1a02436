namespace Tarnwright;

/// <summary>The application object: it starts every service in order and drives the game once a frame.</summary>
public sealed partial class Game : Component
{
    /// <summary>Must stay a plain decimal of at least 2.5, or the game takes its own saves for old ones.</summary>
    public const string VERSION = "3.0";

    const string ITEM_DATA = "items.json";

    public static Game instance { get; private set; } = null!;

    /// <summary>The canvas of the head-up display, whose units are larger on a phone.</summary>
    public required InterfaceCanvas canvasScaler { get; init; }

    public required MainMenu mainMenu { get; init; }
    public required SaveSlotScreen saveSlotScreen { get; init; }
    public required AvatarScreen avatarScreen { get; init; }
    public required InGame inGame { get; init; }
    public required DevPanel devPanel { get; init; }
    public required Loading loading { get; init; }
    public VersionNumber thisVersion { get; } = new(VERSION);

    /// <summary>The latest published version, once the start-up data has named it.</summary>
    public VersionNumber? latestVersion { get; set; }

    /// <summary>The start-up sequence. The web client, the sound and the dialogs must be awake by now.</summary>
    protected override void OnWake()
    {
        instance = this;
        Log.Written += HandleLog;
        followApplication();
        MobileDevice.setDragThreshold();
        startAnalytics();

        GameTimer.init();
        FastTrig.init();
        ServerLog.init();
        Localize.init();
        MobileDevice.init();
        PlayerData.init();
        Stat.init();
        AvatarType.init();
        DogModeLoyalty.init();
        ItemType.loadData(Assets.ReadText(ITEM_DATA));
        Achievements.init();

        inGame.init();
        mainMenu.show();
        ServerLog.logFormat("Launched App {0}", VERSION);
    }

    protected override void OnFrame()
    {
        TouchInput.update();
        ServerTime.validateTimeChange();
        inGame.update();
    }

    void HandleLog(LogEntry entry)
    {
        (string? tag, Color color) = entry.Level switch
        {
            LogLevel.Error => ("ERROR", Color.Red),
            LogLevel.Warning => ("WARNING", QORNColor.yellow),
            _ => (null, Color.White),
        };
        devPanel.log.addLog(entry.Message, color, entry.StackTrace);
        if (tag != null)
        {
            ServerLog.log($"{tag}: {entry.Message}", isNormalLogHandled: true);
        }
    }
}
