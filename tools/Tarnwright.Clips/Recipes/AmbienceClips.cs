namespace Tarnwright.Clips;

/// <summary>
/// The island by day, by night and in the rain. These play at full volume, so they are made quiet, and long
/// enough that no bird or wave is heard coming round again.
/// </summary>
internal static class AmbienceClips
{
    private const double WaveSeconds = 6;
    private const double GustSeconds = 2.5;

    public static Recipe[] All =>
    [
        new("ambience-day", () => Day(seconds: 60), Loudness: -31),
        new("ambience-night", () => Night(seconds: 48), Loudness: -34),
        new("ambience-rain", () => Rain(seconds: 30), Loudness: -38),
    ];

    private static Signal Day(double seconds) =>
        (Surf(seconds)
            + 0.25 * Bed(seconds, length => Noise(length).Band(Drift((int)(length / 3), 300, 700), 1.2))
            + 0.16 * Scatter(seconds, (int)(seconds / 4), Warble).Reverb(0.7, 0.35)
            + 0.12 * Scatter(seconds, (int)(seconds / 8), TwoNoteCall).Reverb(0.7, 0.35)).Loop(seconds);

    private static Signal Night(double seconds) =>
        (Surf(seconds).LowPass(700)
            + 0.2 * Bed(seconds, length => Noise(length).LowPass(260))
            + 0.11 * Crickets(seconds, chirps: (int)(seconds * 1.7), hertz: 4300)
            + 0.06 * Crickets(seconds, chirps: (int)(seconds * 1.3), hertz: 3700)
            + 0.2 * Scatter(seconds, (int)(seconds / 4.5), Frog).Reverb(0.7, 0.4)).Loop(seconds);

    /// <summary>
    /// Gusts sweep the hiss up and down; the patter thickens with them, and now and then a big drop plops into a
    /// puddle or taps a leaf. Its treble sits above the footsteps' crunch, so that they are heard through it.
    /// </summary>
    private static Signal Rain(double seconds)
    {
        var gusts = Drift((int)(seconds / GustSeconds), 0.15, 1);
        return (0.6 * Bed(seconds, length => Noise(length).Band(5200, 0.5).Shape(gusts))
            + 0.35 * Bed(seconds, length => Noise(length).Band(Drift((int)(length / GustSeconds), 500, 1300), 1.5)
                .Shape(gusts))
            + 0.4 * Bed(seconds, length => Noise(length).LowPass(300))
            + 1.4 * Scatter(seconds, (int)(seconds * 60), () => Tick(About(4200, 0.5))).Shape(gusts)
            + 1.6 * Scatter(seconds, (int)(seconds * 3), () => Bubble(About(1700, 0.4)))
            + 0.9 * Scatter(seconds, (int)(seconds * 2), () => Wood(About(1500, 0.3), 0.03))).Loop(seconds);
    }

    /// <summary>Each wave gathers, breaks, and hisses back down the sand under the next, never quite in time.</summary>
    private static Signal Surf(double seconds)
    {
        var waves = new List<Signal>();
        for (var start = 0.0; start < seconds; start += About(WaveSeconds, 0.3))
        {
            var length = About(WaveSeconds * 1.5);
            waves.Add((Between(0.6, 1) * (Noise(length).LowPass([220, 450, About(1400, 0.2), 800, 450, 280])
                .Shape([0, 0.45, 1, 0.55, 0.25, 0])
                + 0.14 * Noise(length).Band([2200, 4200], 0.7).Shape([0, 0, 0.6, 1, 0.4, 0]))).At(start));
        }
        return Signal.Mix(waves).Normalized();
    }

    private static Signal Warble()
    {
        var tune = Drift(4, 2500, 4300);
        return Beats((int)Between(3, 7), About(0.13, 0.2), _ =>
            Sine(0.08, About(1, 0.06) * tune).Shape([0, 1, 0.6, 0]));
    }

    private static Signal TwoNoteCall()
    {
        var pitch = About(1, 0.08);
        return Sine(0.22, pitch * Curve.Through(1900, 2350, 2300)).Shape([0, 1, 1, 0])
            + Sine(0.3, pitch * Curve.Through(1950, 1750)).Shape([0, 1, 0.6, 0]).At(0.28);
    }

    private static Signal Crickets(double seconds, int chirps, double hertz) =>
        Beats(chirps, seconds / chirps, _ => Sine(0.14, About(hertz, 0.01)).Tremolo(28.5, 1).Shape([0.5, 1, 0.6]));

    private static Signal Frog() => Beats((int)Between(2, 4), About(0.24), _ =>
        Cords(0.15, About(1, 0.1) * Curve.Through(48, 62), roughness: 0.05, breath: 0)
            .Band([800, 1100], 6).Shape([0, 1, 0.8, 0]));
}
