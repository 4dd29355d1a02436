namespace Tarnwright.Clips;

/// <summary>Hunting, fishing and thunder.</summary>
internal static class OutdoorClips
{
    public static Recipe[] All =>
    [
        .. Recipe.Takes("bow", 2, () => Struck(0.35, About(150, 0.06), 2, 3.02, 4.05, 5.1).Drive(2)
            + 0.6 * Wood(About(500), 0.04) + 0.6 * Whoosh(About(0.3), [About(4000), 1300]).At(0.02)),
        .. Recipe.Takes("cast", 2, () => Whoosh(About(0.3), [500, About(2600), 1000])
            + 0.35 * Beats((int)Between(24, 34), 0.024, _ => Metal(About(2600, 0.05), 0.015))
                .Shape([1, 0.8, 0.1]).At(0.2)),
        .. Recipe.Takes("bobber-land", 2, () =>
            Bubble(About(330)) + 0.45 * Splash(About(0.3)) + 0.3 * Bubble(About(720)).At(About(0.13))),
        .. Recipe.Takes("bobber-pull", 2, () =>
            Splash(About(0.6)) + 0.6 * Slosh(About(0.4)) + 0.3 * Whoosh(0.25, [About(900), About(3000)])),
        .. Recipe.Takes("fish-jump", 2, () => Slosh(About(0.22)) + 0.7 * Bubble(About(620)), Loudness: -28),
        .. Recipe.Takes("fish-land", 2, () => Splash(About(0.35)) + 0.7 * Bubble(About(380)), Loudness: -28),
        // Close by, far off, and a double stroke: each strike is a different storm's.
        new("thunder-1", () => (Crack(0.9) + 0.8 * Roll(3.4, [0.5, 1, 0.6, 0.35, 0.15, 0])).Reverb(0.8, 0.35)),
        new("thunder-2", () => Roll(5.5, [0, 0.6, 1, 0.5, 0.8, 0.4, 0.6, 0.2, 0]).LowPass(380).Reverb(1.2, 0.45)),
        new("thunder-3", () => (0.7 * Crack(0.5) + 0.9 * Crack(0.7).At(0.55)
            + 0.9 * Roll(4.2, [0.3, 1, 0.8, 0.55, 0.35, 0.2, 0.08, 0]).At(0.3)).Reverb(0.8, 0.35)),
    ];

    /// <summary>The split of the air nearby: bright, and gone in a moment.</summary>
    private static Signal Crack(double seconds) =>
        (Noise(seconds).LowPass([6000, 1500, 500]).Shape(Drift(30, 0.1, 1)).Decay(0.004)
            + 0.5 * Noise(seconds / 3).HighPass(1800).Decay(0.001)).Drive(1.8);

    /// <summary>A rumble that loses its treble as it rolls away.</summary>
    private static Signal Roll(double seconds, Curve swell) =>
        Noise(seconds).LowPass([520, 240, 170, 120]).Shape(Drift((int)(seconds * 8), 0.2, 1)).Shape(swell).Drive(1.6);
}
