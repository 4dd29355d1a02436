namespace Tarnwright.Clips;

/// <summary>The raw sources of sound, and ways to lay sounds out in time.</summary>
internal static class Synth
{
    private const double HighestHertz = Signal.Rate * 0.45;
    private const double BedOverlapSeconds = 0.5;

    private static Random _random = new(0);

    public static void Reseed(int seed) => _random = new Random(seed);

    public static double Between(double min, double max) => min + (max - min) * _random.NextDouble();

    /// <summary>The value, give or take a share of it.</summary>
    public static double About(double value, double share = 0.1) => value * Between(1 - share, 1 + share);

    /// <summary>A curve that drifts at random between two bounds.</summary>
    public static Curve Drift(int points, double min, double max) =>
        [.. Enumerable.Range(0, points).Select(_ => Between(min, max))];

    public static Signal Silence(double seconds) => Signal.Of(seconds, _ => 0);

    public static Signal Noise(double seconds) => Signal.Of(seconds, _ => Between(-1, 1));

    public static Signal Sine(double seconds, Curve hertz)
    {
        double phase = 0;
        return Signal.Of(seconds, time => Math.Sin(phase += Math.Tau * hertz.At(time / seconds) / Signal.Rate));
    }

    /// <summary>Vocal cords: a tone rich in harmonics, each of whose cycles strays by the roughness.</summary>
    public static Signal Cords(double seconds, Curve hertz, double roughness = 0.01, double breath = 0.05)
    {
        double phase = 0, stray = 1;
        var tone = Signal.Of(seconds, time =>
        {
            var pitch = hertz.At(time / seconds);
            phase += pitch * stray / Signal.Rate;
            if (phase >= 1)
                (phase, stray) = (phase - 1, About(1, roughness));
            double sum = 0;
            for (var harmonic = 1; harmonic * pitch < HighestHertz; harmonic++)
                sum += Math.Sin(Math.Tau * harmonic * phase) / harmonic;
            return sum;
        });
        return (tone.Normalized() + breath * Noise(seconds)).Normalized();
    }

    /// <summary>A struck body: its overtones, as multiples of the pitch, are ever weaker and shorter.</summary>
    public static Signal Struck(double seconds, double hertz, params double[] overtones) =>
        Signal.Mix(overtones.Prepend(1).Where(ratio => ratio * hertz < HighestHertz).Select((ratio, index) =>
            Math.Pow(0.55, index) * Sine(seconds / (1 + 0.6 * index), hertz * ratio).Decay())).Normalized();

    /// <summary>A sound made anew on each beat, never quite in time or equally strong.</summary>
    public static Signal Beats(int count, double interval, Func<int, Signal> make) =>
        Signal.Mix(Enumerable.Range(0, count).Select(beat =>
            (Between(0.75, 1) * make(beat)).At((beat + Between(0, 0.04)) * interval))).Normalized();

    public static Signal Rhythm(int count, double interval, Func<int, Signal> make) =>
        Beats(count, interval, make).Loop(count * interval);

    /// <summary>Many small sounds at random moments and strengths, most of them faint.</summary>
    public static Signal Scatter(double seconds, int count, Func<Signal> make) =>
        Signal.Mix(Enumerable.Range(0, count).Select(_ =>
            (Math.Pow(Between(0.35, 1), 2) * make()).At(Between(0, seconds)))).Normalized();

    /// <summary>A steady sound, made long enough to overlap itself in a loop of the given length.</summary>
    public static Signal Bed(double seconds, Func<double, Signal> make) =>
        make(seconds + BedOverlapSeconds).Feather(BedOverlapSeconds);
}
