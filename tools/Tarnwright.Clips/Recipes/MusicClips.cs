/*
 * Turns lines of notation into jingles through Instruments.Play, some of them mixed with struck or
 * noisy layers. A token's position in its line sets its time, so parts keep together only while
 * their steps agree. RescueTune writes out its melody and bass but builds its strumming from a
 * table of chords.
 */
using static Tarnwright.Clips.Instruments;

namespace Tarnwright.Clips;

/// <summary>Jingles and the rescue tune. All are in C major, so that any two may sound together.</summary>
internal static class MusicClips
{
    /// <summary>
    /// Rests let parts answer each other: in new-day the chime sounds at 0.2 and 0.6 seconds, after
    /// the ukulele's chords at 0 and 0.4.
    /// </summary>
    public static Recipe[] All =>
    [
        new("tutorial", () => Play(Marimba, 0.11, "G5 C6").Reverb(0.6, 0.2)),
        new("task", () => (Play(Marimba, 0.09, "C5 E5 G5") + 0.25 * Scrape(0.16, [3000, 4200], 40)).Reverb(0.6, 0.2)),
        new("rating", () => Play(Chime, 0.05, "E6 A6")),
        new("new-day", () =>
            (Play(Ukulele, 0.2, "C4+G4+E5 . G4+D5") + 0.7 * Play(Chime, 0.2, ". G5 . C6")).Reverb(1, 0.3)),
        new("item-made", () => (Play(Marimba, 0.08, "E5 G5 C6+E6") + 0.5 * Wood(420)).Reverb(0.5, 0.2)),
        new("energize", () =>
            (Play(Chime, 0.05, "C5 E5 G5 C6 E6 G6") + 0.5 * Whoosh(0.5, [400, 4000])).Reverb(0.6, 0.25)),
        new("magic", () =>
            (Play(Chime, 0.07, "A5 E6 B5 G6 D6 A6 E7").Tremolo(11, 0.4) + 0.3 * Whoosh(0.9, [900, 5000]))
                .Reverb(1.2, 0.5)),
        new("achievement", () =>
            (Play(Marimba, 0.11, "G4 C5 E5 G5 . E5 G5+C6")
                + 0.6 * Play(Ukulele, 0.11, "C4+E4+G4 . . . . . C4+E4+G4+C5")
                + 0.4 * Play(Chime, 0.11, ". . . . . . C6 E6 G6 C7")).Reverb(1, 0.3)),
        new("win-music", RescueTune, Loudness: -16),
    ];

    /// <summary>Eight bars of calypso and a last chord.</summary>
    private static Signal RescueTune()
    {
        const double Quaver = 0.22;
        // Bar lines take no time but a rest does, so each bar needs eight tokens; losing one would
        // bring the rest of this part in 0.22 seconds early.
        const string Melody = """
            E5 . G5 C6 . G5 E5 G5 | A5 . C6 A5 . F5 A5 . | G5 . E5 G5 . C6 B5 C6 | D6 . . B5 . G5 A5 B5 |
            C6 . E6 C6 . G5 E5 G5 | A5 . C6 F6 . E6 D6 C6 | E6 . C6 G5 . B5 D6 B5 | C6 . G5 E5 . G5 A5 B5 | E5+G5+C6
            """;
        const string BassLine = """
            C3 . . E3 . . G3 . | F2 . . A2 . . C3 . | C3 . . E3 . . G3 . | G2 . . B2 . . D3 . |
            C3 . . E3 . . G3 . | F2 . . A2 . . C3 . | G2 . . G2 . . B2 . | C3 . . G2 . . G2 . | C3
            """;
        // Notes are strummed in the order written, so G4 leads the C chord although C4 is lower.
        const string C = "G4+C4+E4+C5", F = "A4+C4+F4", G = "G4+D4+B4";
        (string First, string Second)[] bars = [(C, C), (F, F), (C, C), (G, G), (C, C), (F, F), (C, G), (C, G)];
        // Bar seven becomes ". C . C . G G . ", each letter standing for its chord. The trailing
        // space keeps bars, and the final chord, from running together.
        var strumming = string.Concat(
            bars.Select(bar => $". {bar.First} . {bar.First} . {bar.Second} {bar.Second} . "));
        // Eight bars of eight make 64 steps, so the last chord and its chime fall at 14.08
        // seconds.
        var steps = bars.Length * 8;

        return (Play(Marimba, Quaver, Melody)
            + 0.5 * Play(Ukulele, Quaver, strumming + C)
            + 0.45 * Play(Bass, Quaver, BassLine)
            + 0.1 * Beats(steps, Quaver, step => (step % 2 == 0 ? 0.5 : 1) * Noise(0.08).HighPass(5000).Decay(0.015))
            + 0.4 * Play(Chime, Quaver / 3, "C6 E6 G6 C7").At(steps * Quaver)).Reverb(1.3, 0.25);
    }
}
