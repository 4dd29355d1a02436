/*
 * Shapes noise and sine tones from Synth into short materials, using Signal's filters and
 * envelopes. Tick is the grain of Crunch, Rustle and Crackle, and Bubble that of Bubbles, Splash
 * and Slosh, so a change to either is heard in many recipes. Sums of layers can pass a peak of 1,
 * hence the closing Normalized, Decay or Shape.
 */
namespace Tarnwright.Clips;

/// <summary>The small sounds of wood, stone, water, leaves and fire that the recipes are built from.</summary>
internal static class Materials
{
    /// <summary>
    /// The attack is about nine samples; Decay's default of 0.002 seconds would take 44 and blunt
    /// the click.
    /// </summary>
    public static Signal Tick(double hertz) => Noise(0.015).Band(hertz, 1.5).Decay(0.0004);

    /// <summary>
    /// The falling pitch gives the blow its weight: at 100 Hz the sine slides from 160 down to 70.
    /// </summary>
    public static Signal Thud(double hertz, double seconds = 0.16) =>
        (Sine(seconds, [hertz * 1.6, hertz, hertz * 0.8, hertz * 0.7]).Decay()
            + 0.6 * Noise(seconds).LowPass(hertz * 5).Decay()).Normalized();

    public static Signal Wood(double hertz, double seconds = 0.12) =>
        (Struck(seconds, hertz, 1.58, 2.57, 4.1) + 0.5 * Noise(seconds / 3).Band(hertz * 3).Decay(0.0005)).Normalized();

    /// <summary>
    /// Only the ring and the tick follow the pitch; the thud stays at 220 Hz.
    /// </summary>
    public static Signal Stone(double hertz) =>
        (Struck(0.06, hertz, 1.37, 1.93, 2.6) + 0.8 * Tick(hertz * 1.6) + 0.3 * Thud(220, 0.05)).Normalized();

    public static Signal Metal(double hertz, double seconds = 0.4) =>
        (Struck(seconds, hertz, 1.51, 2.76, 3.9) + 0.4 * Tick(5000)).Normalized();

    /// <summary>Many tiny breaks at once: sand, gravel, a bite.</summary>
    public static Signal Crunch(double seconds, double hertz) =>
        (Scatter(seconds, (int)(seconds * 350), () => Tick(About(hertz, 0.5)))
            + 0.25 * Noise(seconds).Band(hertz, 0.7)).Decay(seconds / 8);

    /// <summary>
    /// Ticks come at 200 a second, so 0.2 seconds gets 40, each at half to one and a half times the
    /// pitch.
    /// </summary>
    public static Signal Rustle(double seconds, double hertz = 3600) =>
        (Scatter(seconds, (int)(seconds * 200), () => Tick(About(hertz, 0.5)))
            + 0.5 * Noise(seconds).Band(hertz, 0.8).Shape(Drift(12, 0.2, 1))).Shape([0, 1, 0.7, 0.4, 0]);

    /// <summary>
    /// The loudest point is halfway, so a glide from 700 to 2400 Hz is heard most at 1550.
    /// </summary>
    public static Signal Whoosh(double seconds, Curve hertz) =>
        Noise(seconds).Band(hertz, 2).LowPass(5000).Shape([0, 0.35, 1, 0.3, 0]);

    /// <summary>
    /// The depth of 0.75 leaves a quarter of the level between teeth, so the scrape never breaks up
    /// into separate clicks.
    /// </summary>
    public static Signal Scrape(double seconds, Curve hertz, double teethPerSecond) =>
        Noise(seconds).Band(hertz, 2.2).Tremolo(teethPerSecond, 0.75).Shape([0, 0.8, 1, 0.9, 0.6, 0]);

    /// <summary>Wood that sticks and slips, slowly enough for each slip to ring.</summary>
    public static Signal Creak(double seconds, Curve slipsPerSecond) =>
        Cords(seconds, slipsPerSecond, roughness: 0.12, breath: 0).HighPass(500).Mouth(620, 1150, 2300)
            .Shape([0, 0.7, 1, 0.8, 1, 0]);

    /// <summary>A bubble's note rises as it nears the surface.</summary>
    public static Signal Bubble(double hertz) => Sine(0.02 + 30 / hertz, [hertz, hertz * 1.9]).Decay();

    /// <summary>
    /// The count must be at least 1, as Scatter needs a peak to normalise by. Bubbles may start
    /// right up to the end and ring past it.
    /// </summary>
    public static Signal Bubbles(double seconds, int count, double hertz) =>
        Scatter(seconds, count, () => Bubble(About(hertz, 0.55)));

    /// <summary>
    /// Shorter splashes plop higher: about 500 Hz for 0.3 seconds, 250 for 0.6.
    /// </summary>
    public static Signal Splash(double seconds) =>
        (Noise(seconds).Band([1300, 2800, 3400], 0.7).Shape(Drift(30, 0.4, 1)).Decay(0.015)
            + 0.45 * Bubble(About(150 / seconds))
            + 0.4 * Bubbles(seconds, (int)(seconds * 45), 1300).Shape([0.6, 1, 0.5, 0.15])).Normalized();

    public static Signal Slosh(double seconds) =>
        (Noise(seconds).Band([500, About(1500), 900], 1.3).Shape([0, 1, 0.6, 0.25, 0])
            + 0.55 * Bubbles(seconds * 0.8, 9, 800) + 0.2 * Splash(seconds).At(0.04)).Normalized();

    public static Signal Crackle(double seconds) => Scatter(seconds, (int)(seconds * 22), () => Tick(About(2800, 0.6)));

    /// <summary>
    /// Unvoiced noise gives a breath with no pitch, and the resonances keep their ratios as the
    /// curve glides.
    /// </summary>
    public static Signal Breath(double seconds, Curve hertz) =>
        Noise(seconds).Mouth(hertz, 1.8 * hertz, 3.2 * hertz).Shape([0, 1, 0.7, 0.3, 0]);
}
