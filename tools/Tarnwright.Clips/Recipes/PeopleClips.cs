/*
 * Gives the castaway two voices and the sounds of eating and drinking. Voice builds its recipes on
 * one local function, Say, which sends a pitched buzz from Cords through the three resonances of
 * Mouth. Eating and drinking instead repeat Chew and Gulp through Beats, which passes each its
 * index from zero so that successive ones differ.
 */
namespace Tarnwright.Clips;

/// <summary>The castaway's voice and appetite.</summary>
internal static class PeopleClips
{
    public static Recipe[] All =>
    [
        .. Voice("male", pitch: 120, mouth: 1),
        .. Voice("female", pitch: 225, mouth: 1.17),
        .. Recipe.Takes("eat", 2, () =>
            Crunch(0.16, 2800) + 0.4 * Thud(170, 0.06) + 0.6 * Beats(3, 0.23, Chew).At(0.25)),
        .. Recipe.Takes("drink", 3, () =>
        {
            // The cast drops the fraction, so this gives 2, 3 or 4; an upper bound of 4 would
            // leave out the fourth gulp.
            var gulps = (int)Between(2, 4.99);
            // With three gulps the breath starts at 0.95 seconds, well after the last gulp begins
            // near 0.6.
            return Beats(gulps, About(0.3), Gulp) + 0.12 * Breath(0.35, About(750)).At(0.3 * gulps + 0.05);
        }),
    ];

    /// <summary>A smaller mouth resonates higher, so the second factor scales every vowel.</summary>
    private static Recipe[] Voice(string name, double pitch, double mouth)
    {
        // The pitch is varied once per call, so the whole tune shifts together and keeps its
        // shape: the male "Ow!" starts near 120 * 1.5 = 180 Hz.
        Signal Say(double seconds, Curve tune, Curve first, Curve second, double breath) =>
            Cords(seconds, About(pitch, 0.06) * tune, roughness: 0.025, breath)
                .Mouth(mouth * first, mouth * second, mouth * 2550);

        // In "Stay" the hiss ends at 0.14 seconds and the tick comes at 0.185; the silence between
        // them is the stop.
        return
        [
            // "Ow!"
            new($"injury-{name}-1", () =>
                Say(0.36, [1.5, 1.9, 1.6, 1.1], [720, 760, 560, 380], [1300, 1200, 950, 780], breath: 0.12)
                    .Shape([0, 1, 1, 0.9, 0.7, 0.5, 0.25, 0]) + 0.4 * Thud(120)),
            // "Ugh!"
            new($"injury-{name}-2", () =>
                Say(0.32, [1.7, 1.35, 0.9], [660, 560], [1200, 1100], breath: 0.3).Drive(2).Decay(0.03)
                    + 0.4 * Thud(120)),
            // A bandage, and "Ahh."
            new($"heal-{name}", () => 0.4 * Rustle(0.3, 2800)
                + Say(0.75, [1.35, 1.25, 1, 0.85], [760, 680], [1200, 1100], breath: 0.5)
                    .Shape([0, 1, 0.8, 0.5, 0.25, 0]).At(0.25)),
            // "Stay": a hiss, a stop and a vowel that closes.
            new($"stay-{name}", () => 0.22 * Noise(0.14).HighPass(5000).Shape([0, 1, 1, 0])
                + 0.35 * Tick(3800).At(0.185)
                + Say(0.4, [1.3, 1.4, 1.15, 0.85], [430, 530, 440, 320], [1750, 1850, 2100, 2280], breath: 0.06)
                    .Shape([0, 1, 1, 0.9, 0.8, 0.7, 0.5, 0.3, 0]).At(0.2)),
        ];
    }

    /// <summary>
    /// Bites dull as the food is chewed, centring near 1500, 1250 and then 1000 Hz.
    /// </summary>
    private static Signal Chew(int bite) => Crunch(0.16, About(1500 - 250 * bite)) + 0.5 * Thud(130, 0.08);

    /// <summary>
    /// Through is spelled out because a bare collection expression beside the * has no type from
    /// which to find Curve's operator.
    /// </summary>
    private static Signal Gulp(int gulp) =>
        Sine(0.14, About(1 + 0.08 * gulp, 0.06) * Curve.Through(260, 150, 330, 480)).Shape([0, 0.6, 1, 0.3, 0])
        + 0.3 * Tick(1100) + 0.3 * Bubbles(0.15, 4, 750).At(0.05);
}
