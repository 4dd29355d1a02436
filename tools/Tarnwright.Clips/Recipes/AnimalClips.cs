/*
 * Builds the animal clips by layering short synthesized sounds: All lists the recipes, and the
 * private methods supply the voices they are made from. Nothing is rendered until Recipe.Render
 * seeds chance by the clip's name and calls the lambda. Random draws must therefore stay inside
 * the lambdas, or they would be made before the seeding. Voices such as Whine and Squeal take
 * their pitch as a Curve from the caller and fix timbre and envelope themselves.
 */
namespace Tarnwright.Clips;

/// <summary>The voices of the dog, the boars, the gulls and the night creature.</summary>
internal static class AnimalClips
{
    /// <summary>
    /// Takes share one lambda and differ only through the seed that their numbered names give. The
    /// gulls are spelled out instead, because their number of cries changes with the take: gull-1
    /// has one, gull-2 three and gull-3 four.
    /// </summary>
    public static Recipe[] All =>
    [
        .. Recipe.Takes("dog-bark", 3, () => Bark(About(430, 0.14)).Reverb(0.35, 0.15)),
        .. Recipe.Takes("dog-woof", 2, () => Bark(About(290)).LowPass(900)),
        new("dog-snarl", () =>
            (0.45 * Growl(0.35, 85) + Beats(3, 0.23, _ => Bark(About(360)).Drive(2)).At(0.22)).Reverb(0.35, 0.15)),
        new("dog-yelp", () => Whine(0.2, [800, 1500, 1300, 850]).Drive(3)
            + 0.6 * Whine(0.16, [950, 1300, 800]).At(0.26) + 0.3 * Whine(0.3, [1000, 1050, 700]).At(0.5)),
        .. Recipe.Takes("dog-whine", 3, () =>
            Whine(About(0.45, 0.3), About(1) * Curve.Through(760, 1050, 1120, 980, 720))),
        .. Recipe.Takes("dog-pant", 2, () => Beats(5, About(0.25), Pant)),
        new("dog-sigh", () => 0.4 * Breath(0.5, [700, 950])
            + (Breath(0.9, [650, 420]) + 0.5 * Growl(0.6, 105).LowPass(500)).At(0.55)),
        new("dog-pet-up", () => Petting([1500, 2600])),
        new("dog-pet-down", () => Petting([2600, 1400])),
        new("dog-summon", () => Whistle(0.17, [1500, 2100, 2500]) + Whistle(0.36, [1900, 1500, 2000, 2700]).At(0.23)),

        .. Recipe.Takes("boar-grunt", 3, () => Beats(2, About(0.26, 0.2), _ => Grunt(About(0.2, 0.3)))),
        .. Recipe.Takes("boar-squeal", 2, () =>
            Squeal(About(0.5), About(1) * Curve.Through(600, 1150, 1000, 1200, 750))),
        .. Recipe.Takes("boar-bite", 2, () => Grunt(About(0.22))
            + (Crunch(0.14, About(1900)) + Wood(About(300), 0.07) + 0.7 * Thud(About(100))).At(About(0.15))),
        new("boar-die", () =>
            Squeal(0.8, [900, 1250, 950, 650, 330]) + 0.8 * Thud(75, 0.3).At(0.7) + 0.4 * Grunt(0.35).At(0.8)),

        .. new[] { 1, 3, 4 }.Select((cries, take) => new Recipe($"gull-{take + 1}", () => Gull(cries), Loudness: -27)),

        .. Recipe.Takes("creature-idle", 2, () =>
            (Moan(1.2, Drift(4, 62, 95)) + 0.5 * Rattle(0.7).At(0.3)).Reverb(0.8, 0.4)),
        new("creature-rise", () =>
            (Moan(1.5, [50, 70, 130, 190]) + 0.6 * Rumble(1.3) + 0.4 * Shriek(0.9, [400, 760, 700]).At(0.7))
                .Reverb(1, 0.4)),
        new("creature-sink", () =>
            (Moan(1.4, [170, 110, 65, 42]) + 0.6 * Rumble(1.5) + 0.3 * Rattle(0.6)).Reverb(1, 0.4)),
        new("creature-attack", () =>
            (Shriek(0.7, [420, 900, 820, 480]) + 0.7 * Growl(0.7, 65)
                + 0.7 * Whoosh(0.25, [3000, 600]).At(0.5) + Thud(75, 0.25).At(0.7)).Reverb(0.7, 0.3)),
    ];

    /// <summary>The jaw flies open and shuts again, and the pitch follows it.</summary>
    private static Signal Bark(double hertz) =>
        Cords(0.19, hertz * Curve.Through(0.7, 1.15, 1.05, 0.8, 0.55), roughness: 0.09, breath: 0.45)
            .Mouth([480, 900, 780, 430], [1200, 1650, 1400, 950], 2700).Drive(2.2)
            .Shape([0, 1, 0.95, 0.75, 0.5, 0.25, 0.1, 0]);

    /// <summary>
    /// The pitch wanders between 0.85 and 1.15 times the given one, so 85 Hz moves within about 72
    /// to 98 Hz.
    /// </summary>
    private static Signal Growl(double seconds, double hertz) =>
        Cords(seconds, hertz * Drift(5, 0.85, 1.15), roughness: 0.25, breath: 0.2)
            .Mouth(400, 950, 2300).Tremolo(27, 0.6).Shape([0, 1, 0.9, 1, 0]);

    private static Signal Whine(double seconds, Curve hertz) =>
        Cords(seconds, hertz, roughness: 0.02).Band(1200, 1.5).Tremolo(9, 0.25).Shape([0, 0.9, 1, 0.7, 0]);

    /// <summary>
    /// The unused number lets Beats take the method as it is. The second breath starts as the first
    /// ends and the pair lasts 0.23 s, inside the 0.27 s that Petting gives each pant.
    /// </summary>
    private static Signal Pant(int _) => Breath(0.13, About(900, 0.05)) + 0.45 * Breath(0.1, About(1150)).At(0.13);

    /// <summary>
    /// Three strokes of 0.72 s and eight pants of 0.27 s both come to 2.16 s, the length of the
    /// loop. Change one of these numbers and the others must follow, or the rhythm jumps at the
    /// seam.
    /// </summary>
    private static Signal Petting(Curve stroke) =>
        (0.7 * Beats(3, 0.72, _ => Whoosh(0.6, stroke)) + Beats(8, 0.27, Pant)).Loop(2.16);

    /// <summary>
    /// The noise is filtered along the same curve as the tone, so the breath slides with the pitch.
    /// </summary>
    private static Signal Whistle(double seconds, Curve hertz) =>
        (Sine(seconds, hertz) + 0.2 * Noise(seconds).Band(hertz, 9)).Shape([0, 1, 0.9, 1, 0.8, 0]);

    private static Signal Grunt(double seconds) =>
        Cords(seconds, About(1, 0.15) * Curve.Through(60, 95, 55), roughness: 0.3, breath: 0.25)
            .Mouth([300, 460, 330], [900, 1250, 950], 2300).Drive(2).Shape([0, 1, 0.8, 0.4, 0]);

    /// <summary>
    /// The envelope comes after Drive, so the distortion works on the full level and the ends still
    /// fade to nothing.
    /// </summary>
    private static Signal Squeal(double seconds, Curve hertz) =>
        Cords(seconds, hertz, roughness: 0.1, breath: 0.3).Mouth([1000, 1400, 900], 2300, 3400)
            .Tremolo(48, 0.5).Drive(2.5).Shape([0, 1, 0.9, 1, 0.6, 0]);

    /// <summary>One long cry, then shorter ones that laugh it off.</summary>
    private static Signal Gull(int cries) => Beats(cries, 0.27, cry =>
        Cords(cry == 0 ? 0.42 : 0.19, About(1 - 0.04 * cry, 0.04) * Curve.Through(850, 1400, 1300, 1130, 880), 0.025)
            .Mouth(1400, 2600, 3900).Shape([0, 1, 0.8, 0.5, 0]).At(cry == 0 ? 0 : 0.22)).Reverb(0.6, 0.25);

    /// <summary>Two throats a tritone apart.</summary>
    private static Signal Moan(double seconds, Curve hertz) =>
        (Cords(seconds, hertz, roughness: 0.08, breath: 0.3) + Cords(seconds, 1.414 * hertz, roughness: 0.04))
            .Mouth([300, 620, 340], [700, 1100, 650], 2400).Tremolo(13, 0.45).Shape([0, 0.8, 1, 0.7, 0]);

    /// <summary>
    /// The interval of Moan again: 420 Hz is paired with about 594 Hz.
    /// </summary>
    private static Signal Shriek(double seconds, Curve hertz) =>
        Squeal(seconds, hertz) + Squeal(seconds, 1.414 * hertz);

    /// <summary>
    /// The count is cut down to whole ticks: 0.7 s gives 15 of them, and anything under 0.045 s
    /// gives none.
    /// </summary>
    private static Signal Rattle(double seconds) =>
        Beats((int)(seconds / 0.045), 0.045, _ => Wood(About(1100), 0.03)).Shape([0.2, 1, 0.1]);

    private static Signal Rumble(double seconds) =>
        (Noise(seconds).LowPass(170) + 0.4 * Rustle(seconds, 900)).Shape([0, 1, 0.8, 0]);
}
