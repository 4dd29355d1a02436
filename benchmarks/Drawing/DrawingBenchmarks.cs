namespace Tarnwright.Benchmarks;

/// <summary>
/// The game in a real 1280x720 window, beside a floor taken in the same run. Needs a display; a virtual one, such as
/// xvfb-run gives, draws with software OpenGL.
/// </summary>
internal sealed class DrawingBenchmarks : IBenchmarks
{
    private const double FrameAt60Hertz = 1000.0 / 60;
    private const int Launches = 3;

    /// <summary>What twenty games may leave behind without its being a leak: less than one island's worth.</summary>
    private const double SettlingMegabytes = 2;

    public void Run(Bench bench)
    {
        var floors = Probe.Repeat<FloorProbe>(Launches);
        if (floors.Count == 0)
            return;
        var floor = floors.OrderBy(figures => figures[Figure.Frame]).ElementAt(Launches / 2);
        var floorLaunch = Median(floors, Figure.Launch);
        var launch = Median(Probe.Repeat<LaunchProbe>(Launches), Figure.Launch);
        var play = Probe.Repeat<PlayProbe>(1).Single();

        Bench.Note("Floor: a frame of terrain under the light map", floor[Figure.Frame], "ms");
        Bench.Note("Floor: its 99th percentile, against that", floor[Figure.SlowFrame] / floor[Figure.Frame], "times");
        Bench.Note("Floor: launch", floorLaunch, "ms");
        Bench.Note("Floor: peak memory", floor[Figure.PeakMemory], "MB");
        bench.Report("The busiest island frame", play[Figure.Frame], FrameAt60Hertz, "ms");
        bench.Report("The same, against the floor", play[Figure.Frame] / floor[Figure.Frame], 3, "times");
        Bench.Note("The same frame with the dog and the creature in it", play[Figure.ModelFrame], "ms");
        var floorFrame = floor[Figure.Frame];
        ReportScene(bench, "Fishing in a storm", play[Figure.FishingFrame], floorFrame);
        ReportScene(bench, "A frame of petting, in the rain by night", play[Figure.PettingFrame], floorFrame);
        ReportScene(bench, "The catch in close-up, in the same storm", play[Figure.CatchFrame], floorFrame);
        Bench.Note("Walking into unseen land: the median frame", play[Figure.WalkingFrame], "ms");
        bench.Report(
            "Its 99th percentile, against that", play[Figure.SlowWalkingFrame] / play[Figure.WalkingFrame], 2, "times");
        Bench.Note("Launch to a usable menu", launch, "ms");
        bench.Report("The same, against the floor", launch / floorLaunch, 4, "times");
        Bench.Note("Peak memory in play", play[Figure.PeakMemory], "MB");
        bench.Report("The same, against the floor", play[Figure.PeakMemory] / floor[Figure.PeakMemory], 2, "times");
        bench.Report("Objects' growth over twenty games", play[Figure.HeapGrowth], SettlingMegabytes, "MB");
        Bench.Note("The whole process's growth over them", play[Figure.ProcessGrowth], "MB");
    }

    /// <summary>
    /// Fishing and the close-ups are held to 60 frames a second and to the island's share of the floor, never to the
    /// island's own frame, which would fail a fast scene whenever the island got faster still.
    /// </summary>
    private static void ReportScene(Bench bench, string name, double frame, double floor)
    {
        bench.Report(name, frame, FrameAt60Hertz, "ms");
        bench.Report("The same, against the floor", frame / floor, 3, "times");
    }

    private static double Median(List<Dictionary<Figure, double>> runs, Figure figure) =>
        runs.Select(figures => figures[figure]).Order().ElementAt(runs.Count / 2);
}
