namespace Tarnwright.Clips;

/// <summary>The island's little band, and the notation that it plays from.</summary>
internal static class Instruments
{
    private const string Scale = "C D EF G A B";
    private const double StrumSeconds = 0.014;

    public static Signal Marimba(double hertz) => Struck(0.75, hertz, 4, 9.2) + 0.1 * Tick(1800);

    public static Signal Chime(double hertz) => Struck(1.3, hertz, 2, 3.01, 5.4);

    public static Signal Ukulele(double hertz) => Struck(1, hertz, 2, 3, 4, 5, 6, 7) + 0.12 * Tick(2500);

    public static Signal Bass(double hertz) => Struck(0.9, hertz, 2, 3);

    /// <summary>
    /// Plays a line of evenly spaced steps: "C5" is a note, "C4+E4+G4" a strummed chord and "." a rest.
    /// Bar lines are for the reader.
    /// </summary>
    public static Signal Play(Func<double, Signal> instrument, double stepSeconds, string line) =>
        Signal.Mix(line.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries).SelectMany((chord, step) =>
            chord.Split(['+', '.'], StringSplitOptions.RemoveEmptyEntries).Select((note, finger) =>
                (Between(0.85, 1) * instrument(Hertz(note))).At(step * stepSeconds + finger * StrumSeconds))))
            .Normalized();

    private static double Hertz(string note)
    {
        var semitonesFromA4 = Scale.IndexOf(note[0]) - Scale.IndexOf('A') + 12 * (note[1] - '4');
        return 440 * Math.Pow(2, semitonesFromA4 / 12.0);
    }
}
