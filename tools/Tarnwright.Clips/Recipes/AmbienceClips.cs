namespace Tarnwright.Clips;

/// <summary>The island by day, by night and in the rain. These play at full volume, so they are made quiet.</summary>
internal static class AmbienceClips
{
    private const double WaveSeconds = 6;

    public static Recipe[] All =>
    [
        new("ambience-day", () => Day(seconds: 24), Loudness: -31),
        new("ambience-night", () => Night(seconds: 18), Loudness: -34),
        new("ambience-rain", () => Rain(seconds: 10), Loudness: -33),
    ];

    private static Signal Day(double seconds) =>
        (Surf(seconds)
            + 0.25 * Bed(seconds, length => Noise(length).Band(Drift(9, 300, 700), 1.2))
            + 0.16 * Scatter(seconds, 6, Warble).Reverb(0.7, 0.35)
            + 0.12 * Scatter(seconds, 3, TwoNoteCall).Reverb(0.7, 0.35)).Loop(seconds);

    private static Signal Night(double seconds) =>
        (Surf(seconds).LowPass(700)
            + 0.2 * Bed(seconds, length => Noise(length).LowPass(260))
            + 0.11 * Crickets(seconds, chirps: 30, hertz: 4300)
            + 0.06 * Crickets(seconds, chirps: 23, hertz: 3700)
            + 0.2 * Scatter(seconds, 4, Frog).Reverb(0.7, 0.4)).Loop(seconds);

    private static Signal Rain(double seconds) =>
        (Bed(seconds, length => Noise(length).Band(2600, 0.4).LowPass(6000).Shape(Drift(14, 0.8, 1)))
            + 0.6 * Bed(seconds, length => Noise(length).LowPass(380))
            + 1.1 * Scatter(seconds, 700, () => Tick(About(2800, 0.6)))
            + 0.3 * Bubbles(seconds, 70, 1600)).Loop(seconds);

    /// <summary>Each wave gathers, breaks, and hisses back down the sand under the next.</summary>
    private static Signal Surf(double seconds) => Beats((int)(seconds / WaveSeconds), WaveSeconds, _ =>
    {
        var length = About(WaveSeconds * 1.5);
        return Noise(length).LowPass([220, 450, About(1400, 0.2), 800, 450, 280]).Shape([0, 0.45, 1, 0.55, 0.25, 0])
            + 0.14 * Noise(length).Band([2200, 4200], 0.7).Shape([0, 0, 0.6, 1, 0.4, 0]);
    });

    private static Signal Warble()
    {
        var tune = Drift(4, 2500, 4300);
        return Beats((int)Between(3, 7), About(0.13, 0.2), _ =>
            Sine(0.08, About(1, 0.06) * tune).Shape([0, 1, 0.6, 0]));
    }

    private static Signal TwoNoteCall() =>
        Sine(0.22, [1900, 2350, 2300]).Shape([0, 1, 1, 0]) + Sine(0.3, [1950, 1750]).Shape([0, 1, 0.6, 0]).At(0.28);

    private static Signal Crickets(double seconds, int chirps, double hertz) =>
        Beats(chirps, seconds / chirps, _ => Sine(0.14, About(hertz, 0.01)).Tremolo(28.5, 1).Shape([0.5, 1, 0.6]));

    private static Signal Frog() => Beats(2, 0.24, _ =>
        Cords(0.15, [48, 62], roughness: 0.05, breath: 0).Band([800, 1100], 6).Shape([0, 1, 0.8, 0]));
}
