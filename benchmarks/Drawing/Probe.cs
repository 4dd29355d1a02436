using System.Diagnostics;
using System.Globalization;
using Tarnwright.Desktop;

namespace Tarnwright.Benchmarks;

/// <summary>A measurement in a process and a window of its own, since launch time and memory are a process's.</summary>
internal abstract class Probe
{
    /// <summary>A probe's first argument; then come its name and the moment of its launch.</summary>
    public const string Switch = "--probe";

    protected const double Megabyte = 1 << 20;

    private long _launchedAt;

    protected GameWindow Window { get; private set; } = null!;

    /// <summary>The figures of each of so many runs; none at all when no window can be opened.</summary>
    public static List<Dictionary<Figure, double>> Repeat<T>(int count) where T : Probe
    {
        List<Dictionary<Figure, double>> runs = [];
        while (runs.Count < count)
        {
            string[] arguments = [Switch, typeof(T).FullName!, $"{Stopwatch.GetTimestamp()}"];
            var start = new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true };
            start.Environment.TryAdd("SDL_AUDIO_DRIVER", "dummy");
            using var process = Process.Start(start)!;
            var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidOperationException($"{typeof(T).Name} failed.");
            if (lines.Length == 0)
                break;
            runs.Add(lines.Select(line => line.Split('=')).ToDictionary(
                pair => Enum.Parse<Figure>(pair[0]), pair => double.Parse(pair[1], CultureInfo.InvariantCulture)));
        }
        return runs;
    }

    /// <summary>The main routine of a probe's process.</summary>
    public static void RunHere(string name, string launchedAt)
    {
        var probe = (Probe)Activator.CreateInstance(Type.GetType(name)!)!;
        probe._launchedAt = long.Parse(launchedAt, CultureInfo.InvariantCulture);
        var folder = Directory.CreateTempSubdirectory("tarnwright-benchmark");
        try
        {
            var options = new DesktopOptions(folder.FullName, false, WindowSize.Default, GameEnv.ENV_LOCAL, null);
            probe.BeforeWindow(options);
            using var window = probe.Window = new GameWindow(WindowSize.Default);
            // A frame is timed by its work, not by the wait for the screen.
            SDL.SDL3.SDL_GL_SetSwapInterval(0);
            probe.Measure(options);
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine($"  Left out: {refusal.Message}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    protected static void Report(Figure figure, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{figure}={value}"));

    protected static void ReportPeakMemory() =>
        Report(Figure.PeakMemory, Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);

    /// <summary>The times of so many frames, shortest first.</summary>
    protected static double[] TimeFrames(int count, Action frame) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }).Order(),
    ];

    protected static double Percentile(double[] sorted, int percent) => sorted[sorted.Length * percent / 100];

    protected void ReportLaunch() => Report(Figure.Launch, Stopwatch.GetElapsedTime(_launchedAt).TotalMilliseconds);

    /// <summary>What the program does before it opens its window.</summary>
    protected virtual void BeforeWindow(DesktopOptions options)
    {
    }

    protected abstract void Measure(DesktopOptions options);
}
