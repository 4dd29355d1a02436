using System.Diagnostics;
using Tarnwright.Desktop;

namespace Tarnwright.Trials;

/// <summary>The real program in a real window, worked from outside with xdotool and watched through its log.</summary>
internal sealed class RealGame : IDisposable
{
    private const int KilledExitCode = 128 + 9;

    private static readonly Vector2 Size = new TestOptions().ScreenSize;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>Ordinary, though logged as complaints: being offline, and the luck of a random island.</summary>
    private static readonly string[] Harmless =
        [APIManager.NOT_CONNECTED, "clusters on the map.", "Gave up trying to find"];

    private readonly Process _process;
    private readonly string _logFile;
    private readonly string _window;

    /// <param name="folder">The data folder.</param>
    /// <param name="recording">The file to play into, as raw samples; without one the sound is dropped.</param>
    public RealGame(SaveFolder folder, string? recording = null)
    {
        File.Delete(_logFile = folder["tarnwright.log"]);
        string[] arguments = [typeof(GameWindow).Assembly.Location, "--data-dir", folder.Path];
        _process = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            Environment =
            {
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = recording is null ? "dummy" : "disk",
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording,
            },
        })!;
        AwaitLog("Launched App", meanwhile: () => Rest(0.05));
        _window = Run("xdotool", $"search --sync --all --pid {_process.Id} --name ^Tarnwright$");
    }

    public static Vector2 Centre => Size / 2;

    public bool WasKilled => _process.ExitCode == KilledExitCode;

    private string[] LogLines => File.Exists(_logFile) ? File.ReadAllLines(_logFile) : [];

    /// <summary>Clicks through the menus until the log says that the island is on its way.</summary>
    public void Enter(List<Vector2> buttons, string logLine)
    {
        // A click can come too early on a slow machine, so the route is gone through again if need be.
        var turn = 0;
        Rest(1);
        AwaitLog(logLine, meanwhile: () =>
        {
            Click(buttons[turn++ % buttons.Count]);
            Rest(turn % buttons.Count == 0 ? 2 : 1);
        });
    }

    public void Click(Vector2 point) => Run("xdotool", $"{MoveTo(point)} click 1");

    public void Drag(Vector2 from, Vector2 to) =>
        Run("xdotool", $"{MoveTo(from)} mousedown 1 {MoveTo((from + to) / 2)} {MoveTo(to)} mouseup 1");

    /// <summary>Takes the focus away for a moment, which makes the game save.</summary>
    public void LookAway(double seconds)
    {
        Run("xdotool", $"windowfocus {Run("xdotool", "search --maxdepth 0 --name .*")}");
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        Run("xdotool", $"windowfocus {_window}");
    }

    /// <summary>
    /// Lets the game run for so long. A busy machine gives it fewer frames, each counting for a third of a second at
    /// most, so the wait stretches with the load.
    /// </summary>
    public void Rest(double seconds)
    {
        var load = double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], JSON.usCulture);
        Thread.Sleep(TimeSpan.FromSeconds(seconds * Math.Max(1, load / Environment.ProcessorCount)));
        TrialFailure.Unless(!_process.HasExited, "The program ended by itself.");
    }

    public void Quit()
    {
        Run("bash", $"-c \"kill -TERM {_process.Id}\"");
        TrialFailure.Unless(_process.WaitForExit(Patience), "The program did not quit.");
        TrialFailure.Unless(_process.ExitCode == 0, $"The program quit with code {_process.ExitCode}.");
        RequireQuietLog();
    }

    public void RequireQuietLog()
    {
        var complaints = LogLines.Where(line =>
            line.Split(' ') is [_, _, nameof(LogLevel.Warning) or nameof(LogLevel.Error), ..]
            && !Harmless.Any(line.Contains));
        TrialFailure.Unless(!complaints.Any(), $"The program complained:\n{string.Join('\n', complaints.Take(10))}");
    }

    /// <summary>Ends the program with no warning, as a crash would.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private static string Run(string program, string arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        TrialFailure.Unless(process.WaitForExit(Patience), $"{program} {arguments} never ended.");
        return process.StandardOutput.ReadToEnd().Trim();
    }

    private string MoveTo(Vector2 point) => $"mousemove --window {_window} {(int)point.X} {(int)(Size.Y - point.Y)}";

    private void AwaitLog(string text, Action meanwhile)
    {
        for (var waiting = Stopwatch.StartNew(); !LogLines.Any(line => line.Contains(text)); meanwhile())
            TrialFailure.Unless(waiting.Elapsed < Patience, $"The log never said \"{text}\".");
    }
}
