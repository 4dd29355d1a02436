namespace Tarnwright.Clips;

/// <summary>Hunting, fishing and thunder.</summary>
internal static class OutdoorClips
{
    public static Recipe[] All =>
    [
        new("bow", () => Struck(0.35, 150, 2, 3.02, 4.05, 5.1).Drive(2) + 0.6 * Wood(500, 0.04)
            + 0.6 * Whoosh(0.3, [4000, 1300]).At(0.02)),
        new("cast", () => Whoosh(0.3, [500, 2600, 1000])
            + 0.35 * Beats(30, 0.024, _ => Metal(2600, 0.015)).Shape([1, 0.8, 0.1]).At(0.2)),
        new("bobber-land", () => Bubble(330) + 0.45 * Splash(0.3) + 0.3 * Bubble(720).At(0.13)),
        new("bobber-pull", () => Splash(0.6) + 0.6 * Slosh(0.4) + 0.3 * Whoosh(0.25, [900, 3000])),
        new("fish-jump", () => Slosh(0.22) + 0.7 * Bubble(620), Loudness: -28),
        new("fish-land", () => Splash(0.35) + 0.7 * Bubble(380), Loudness: -28),
        .. Recipe.Takes("thunder", 2, () => Thunder(About(4.2))),
    ];

    /// <summary>A crack that loses its treble as it rolls away.</summary>
    private static Signal Thunder(double seconds) =>
        (0.6 * Noise(1).LowPass([4000, 1200, 500]).Shape(Drift(45, 0.1, 1)).Decay(0.01)
            + Noise(seconds).LowPass([520, 240, 170, 120]).Shape(Drift(32, 0.2, 1))
                .Shape([0.4, 1, 0.8, 0.55, 0.35, 0.2, 0.08, 0])).Drive(1.6).Reverb(0.8, 0.35);
}
