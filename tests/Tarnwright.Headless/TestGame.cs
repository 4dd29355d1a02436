using Microsoft.Extensions.Time.Testing;

namespace Tarnwright.Headless;

/// <summary>
/// The whole game without a window: a manual clock, a seeded generator, a store in memory and scripted input.
/// Disposing it fails if a warning or an error was logged that <see cref="ExpectLog"/> did not claim.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private static readonly PristineStatics Statics = new();

    private readonly TestOptions _options;
    private readonly List<LogEntry> _complaints = [];

    // Being offline is the ordinary state of a test, and so is throwing a try at an island away.
    private readonly List<string> _tolerated = [APIManager.NOT_CONNECTED, "clusters on the map."];

    private TestGame(TestOptions options)
    {
        _options = options;
        Store = options.Store ?? new MemoryStore();
        Chance.Reseed(options.Seed);
        Runtime = Launch();
        Frames(2);
    }

    public Runtime Runtime { get; private set; }

    public MemoryStore Store { get; }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));

    /// <summary>What has sounded since the latest start of the program.</summary>
    public RecordingMixer Sounds { get; private set; } = new();

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Every line logged at the information level.</summary>
    public List<string> InfoLines { get; } = [];

    /// <summary>The notice on the banner, or null while there is none.</summary>
    public string? Notice => Message.instance.isShowing ? Message.instance.label.PlainText : null;

    /// <summary>Starts the program.</summary>
    public static TestGame Boot(TestOptions? options = null) => new(options ?? new TestOptions());

    /// <summary>Quits and starts the program again over the same store; a crash gives it no chance to save.</summary>
    public void Restart(bool asAfterCrash = false)
    {
        if (!asAfterCrash)
            Runtime.Quit();
        Runtime = Launch();
        Frames(2);
    }

    public void Frames(int count = 1, float secondsEach = FrameSeconds)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(secondsEach));
            Runtime.RunFrame();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and fails if it never does.</summary>
    public void Until(Func<bool> condition, float withinSeconds = 30)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds)
                throw new TimeoutException($"Still waiting after {withinSeconds} s.\n{Describe(_complaints)}");
            Frames();
        }
    }

    /// <summary>Waits until no dialog is sliding in or out, and the mask of the last one has faded.</summary>
    public void SettleDialogs() => Until(() =>
        Dialogs.instance is { isClosingOrOpening: false } dialogs && dialogs.isShowing == dialogs.mask.Node.Active);

    /// <summary>Claims the warnings and errors so far that hold the text, and fails if there is none.</summary>
    public void ExpectLog(string text)
    {
        if (_complaints.RemoveAll(entry => entry.Message.Contains(text, StringComparison.Ordinal)) == 0)
            throw new InvalidOperationException($"Nothing was logged with \"{text}\".\n{Describe(_complaints)}");
    }

    /// <summary>From now on, warnings and errors that hold the text are as ordinary as information.</summary>
    public void Tolerate(string text) => _tolerated.Add(text);

    public void Dispose() => CheckLog();

    /// <summary>Fails, once, over the warnings and errors that nothing has claimed.</summary>
    public void CheckLog()
    {
        var unclaimed = Describe(_complaints);
        _complaints.Clear();
        if (unclaimed.Length > 0)
            throw new InvalidOperationException($"Unexpected log lines:\n{unclaimed}");
    }

    private static string Describe(IEnumerable<LogEntry> entries) => string.Join('\n', entries.Distinct().Take(10));

    private Runtime Launch()
    {
        Statics.Restore();
        var host = new HostServices
        {
            Store = Store,
            Clock = Clock,
            Mixer = Sounds = new RecordingMixer(),
            ScreenSize = _options.ScreenSize,
            Device = new DeviceFacts { IsPhone = _options.IsPhone },
            OpenUrl = OpenedUrls.Add,
            WriteLog = Keep,
        };
        var runtime = new Runtime(_options.AdjustHost(host), RootTemplate.create);
        if (!_options.EarnsAchievements)
            UnlockEverything();
        return runtime;
    }

    private void UnlockEverything()
    {
        foreach (var achievement in Achievements.all)
            Achievements.achieved.TryAdd(achievement.id, 1);
        Store.Values[Prefs.ACHIEVEMENTS] = $"{{{JSON.createJsonString(Achievements.achieved, Prefs.ACHIEVEMENTS)}}}";
    }

    private void Keep(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info || _tolerated.Exists(entry.Message.Contains))
            InfoLines.Add(entry.Message);
        else
            _complaints.Add(entry);
    }
}
