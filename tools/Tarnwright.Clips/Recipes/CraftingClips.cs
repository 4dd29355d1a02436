/*
 * Supplies loops to be heard during a job and one-off sounds for its end, both as recipes whose
 * lambdas run only when Render calls them. The work loops go through Recipe.Steady, which levels
 * them on their mean at -27 dB; the end sounds keep the default of -19 dB at their loudest moment.
 * Most entries are written out in All, while Saw, Radio and Chant hold what repeats or needs its
 * timing worked out.
 */
namespace Tarnwright.Clips;

/// <summary>The loops of work in progress, and the sounds that finish a job.</summary>
internal static class CraftingClips
{
    /// <summary>
    /// Where a loop of beats calls Loop itself, its length has to be the number of beats times
    /// their spacing: twelve strokes at 0.17 s make 2.04 s, ten bubbles at 0.25 s make 2.5 s. The
    /// beat number picks the sound, so work-hammer rests on every fourth beat, twice in its eight.
    /// </summary>
    public static Recipe[] All =>
    [
        Recipe.Steady("work-generic", () =>
            Rhythm(6, 0.42, beat => beat % 3 == 2 ? 0.6 * Rustle(0.4, 2400) : Wood(About(380, 0.25)))),
        Recipe.Steady("work-chop", () => Rhythm(3, 0.72, _ => 0.2 * Whoosh(0.18, [500, 1500])
            + (Wood(About(250), 0.2) + 0.7 * Thud(110) + 0.6 * Crunch(0.14, 2500)).Drive(2).At(0.16))),
        Recipe.Steady("work-saw", () => Rhythm(6, 0.36, stroke =>
            stroke % 2 == 0 ? Saw([1300, 1900, 1600], 70) : 0.7 * Saw([2300, 2000, 1500], 92))),
        Recipe.Steady("work-hammer", () => Rhythm(8, 0.3, beat =>
            beat % 4 == 3 ? Silence(0.1) : Wood(About(410, 0.06)) + 0.6 * Thud(150, 0.08) + 0.25 * Metal(1900, 0.1))),
        Recipe.Steady("work-knap", () => Rhythm(5, 0.44, _ =>
            Stone(About(1900, 0.2)) + 0.2 * Scatter(0.2, 3, () => Stone(About(3600, 0.2))).At(0.07))),
        Recipe.Steady("work-weave", () => Rhythm(4, 0.56, _ =>
            0.7 * Rustle(0.3, About(3000)) + Scrape(0.2, [1200, 3000], 130).At(0.27) + 0.2 * Creak(0.1, 110).At(0.42))),
        Recipe.Steady("work-dig", () => Rhythm(2, 1, _ => Crunch(0.28, About(1900)) + 0.7 * Thud(95)
            + (0.5 * Rustle(0.3, 1100) + 0.4 * Thud(75)).At(0.55))),
        Recipe.Steady("work-cut", () =>
            Rhythm(4, 0.48, _ => 0.6 * Scrape(0.22, [2400, 4600], 190) + Wood(About(520), 0.07).At(0.2))),
        Recipe.Steady("work-cook", () =>
            (0.35 * Bed(3, seconds => Noise(seconds).Band(5500, 0.8).Shape(Drift(70, 0.4, 1)))
            + Crackle(3) + 0.25 * Bubbles(3, 26, 500)).Loop(3)),
        Recipe.Steady("work-kindle", () =>
            (Beats(12, 0.17, stroke => Scrape(0.18, stroke % 2 == 0 ? [700, 1150] : [1300, 850], 115))
            + 0.4 * Crackle(2)).Loop(2.04)),
        Recipe.Steady("work-pour", () => (Bubbles(2.5, 170, 850) + 0.5 * Beats(10, 0.25, _ => Bubble(About(260)))
            + 0.3 * Bed(2.5, seconds => Noise(seconds).Band(Drift(20, 1400, 2400), 2))).Loop(2.5)),
        Recipe.Steady("work-splash", () => Rhythm(4, 0.7, beat => beat % 2 == 0 ? Slosh(0.7) : Splash(0.55))),
        Recipe.Steady("work-grind", () => Rhythm(4, 0.55, _ =>
            Scrape(0.56, [450, About(900), 500], 34) + 0.5 * Rustle(0.5, 1800) + 0.2 * Stone(900))),
        Recipe.Steady("work-rustle", () => Rhythm(5, 0.45, _ => Rustle(About(0.55, 0.2), About(3400, 0.25)))),
        Recipe.Steady("work-tinker", () => Rhythm(6, 0.42, beat =>
            beat % 3 == 0 ? 0.7 * Beats(6, 0.05, _ => Metal(2900, 0.03)) : Metal(About(1700, 0.3), 0.25))),
        Recipe.Steady("work-radio", Radio),
        Recipe.Steady("work-chant", Chant),

        new("end-tree-creak", () => 0.6 * Creak(0.8, [28, 45, 90]) + Crackle(0.5).At(0.3) + 0.5 * Rustle(0.6).At(0.45)),
        new("end-tree-crash", () => (0.8 * Thud(60, 0.6) + 0.6 * Thud(150, 0.3) + Crunch(0.4, 1500)
            + 0.6 * Beats(4, 0.07, _ => Wood(About(450, 0.3), 0.1)) + 0.8 * Rustle(0.8, 2600)).Reverb(0.7, 0.25)),
        new("end-fire", () => Noise(1.1).LowPass([200, 1400, 600, 300]).Shape([0, 1, 0.6, 0.3, 0.12, 0])
            + 0.6 * Crackle(1.2).Shape([1, 1, 0.2]).At(0.2)),
        new("end-crack", () =>
            (Wood(480) + Crunch(0.16, 2600)).Drive(2) + 0.4 * Wood(330).At(0.17) + 0.2 * Wood(390).At(0.28)),
        new("end-splash", () => Splash(0.8)),
        new("end-gate", () =>
            0.5 * Creak(0.5, [70, 150, 110]) + (Wood(210, 0.2) + 0.4 * Wood(760, 0.05).At(0.07)).At(0.5)),
        new("end-power-on", () => Metal(1500, 0.05)
            + 0.6 * Cords(1, [45, 150, 215, 220]).LowPass([300, 2400]).Shape([0, 0.8, 1, 0.8, 0])
            + 0.5 * Instruments.Play(Instruments.Chime, 0.1, "A5 E6").At(0.7)),
    ];

    /// <summary>
    /// A quieter copy at 0.3 of the pitch lies under the first, 390 Hz below 1300 Hz. At 0.34 s a
    /// stroke just fits the 0.36 s beat of work-saw.
    /// </summary>
    private static Signal Saw(Curve hertz, double teethPerSecond) =>
        Scrape(0.34, hertz, teethPerSecond) + 0.5 * Scrape(0.34, 0.3 * hertz, teethPerSecond);

    /// <summary>SOS in Morse code, through static and the whistle of a drifting dial.</summary>
    private static Signal Radio()
    {
        // Each character takes one dot's time. A dash sounds for three, so the next two spaces lie
        // under it and only the third is a gap; between letters three are left silent. The 27
        // characters last about 2.3 s and start at 0.2 s, which fits the 3 s loop.
        const string Keying = ". . .   -   -   -     . . .";
        const double Dot = 0.085, Seconds = 3;
        // A space adds nothing to the mix but still moves the index on, which is what places the
        // marks after it.
        var morse = Signal.Mix(Keying.Select((mark, index) =>
            mark == ' ' ? Silence(0) : Sine(mark == '.' ? Dot : 3 * Dot, 740).Feather(0.006).At(index * Dot)));
        var air = Bed(Seconds, seconds => Noise(seconds).Band(Drift(8, 1200, 2600)).Shape(Drift(40, 0.4, 1))
            + 0.12 * Sine(seconds, Drift(5, 900, 2400)));
        return (0.5 * morse.Drive(2).At(0.2) + 0.6 * air + 0.5 * Crackle(Seconds)).Loop(Seconds);
    }

    /// <summary>
    /// Four bars of 0.8 s and eight drum beats of 0.4 s both fill the 3.2 s loop, so a new pitch
    /// also needs two more beats and a longer loop. Reverb comes before Loop, so that its tail is
    /// part of what gets looped.
    /// </summary>
    private static Signal Chant()
    {
        // Each is doubled by a softer voice a fifth higher, 165 Hz over 110 Hz.
        double[] pitches = [110, 110, 131, 98];
        var voices = Beats(pitches.Length, 0.8, bar =>
            (Cords(0.78, pitches[bar], 0.015) + 0.6 * Cords(0.78, pitches[bar] * 1.5, 0.015))
                .Mouth([340, 480, 720, 400], [750, 850, 1150, 800], 2500).Shape([0, 1, 0.9, 0.8, 0]));
        var drums = Beats(8, 0.4, beat => Thud(beat % 2 == 0 ? 85 : 130, 0.3));
        return (voices + 0.8 * drums).Reverb(0.8, 0.3).Loop(3.2);
    }
}
