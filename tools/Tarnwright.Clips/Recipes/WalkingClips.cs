/*
 * Builds walking loops with Rhythm and the one-off sounds of stopping, entering water or shaking
 * with Recipe.Takes. Rhythm calls its function anew for each step and folds the tail over the
 * start, so steps vary and a late one rings across the seam. A loop lasts its count times its
 * interval, 2.4 seconds for walk.
 */
namespace Tarnwright.Clips;

/// <summary>Footsteps: loops of several different steps, and the sounds that end them.</summary>
internal static class WalkingClips
{
    /// <summary>
    /// Loops of Footstep need an even count: walk goes from step 7, a right foot, back to step 0, a
    /// left.
    /// </summary>
    public static Recipe[] All =>
    [
        new("walk", () => Rhythm(8, 0.3, Footstep)),
        new("walk-slower", () => Rhythm(6, 0.39, Footstep)),
        new("walk-weary", () => Rhythm(6, 0.52, step => Footstep(step) + 0.15 * Drag(0.25))),
        new("walk-spent", () => Rhythm(4, 0.72, step => Footstep(step) + 0.3 * Drag(0.42))),
        .. Recipe.Takes("walk-stop", 3, () =>
            Crunch(About(0.14), About(1500, 0.2)) + 0.4 * Thud(About(100), 0.08)),
        new("wade", () => Rhythm(6, 0.46, _ => Slosh(About(0.5)))),
        .. Recipe.Takes("wade-stop", 2, () =>
            Slosh(About(0.4)) + 0.4 * Bubbles(0.5, (int)Between(4, 9), 1500).At(0.2)),
        .. Recipe.Takes("water-enter", 2, () => Splash(About(0.45)) + 0.7 * Slosh(0.5)),
        new("dog-trot", () => Rhythm(8, 0.27, _ => Paw() + 0.7 * Paw().At(0.09))),
        new("dog-paddle", () => Rhythm(8, 0.27, _ => Slosh(About(0.25)))),
        .. Recipe.Takes("dog-shake", 2, () =>
            Rustle(About(0.55), About(2200)).Tremolo(About(11), 0.9) + 0.4 * Bubbles(0.6, 14, 2000).At(0.1)),
        new("creature-walk", () => Rhythm(6, 0.33, _ => 0.6 * Thud(About(68), 0.26)
            + 0.9 * Crunch(0.2, About(650)) + 0.6 * Wood(About(230), 0.14)
            + 0.45 * Beats(3, 0.04, _ => Stone(About(1300, 0.25))).At(0.05))),
    ];

    /// <summary>Heel, then toe; the left foot lands a little deeper than the right.</summary>
    private static Signal Footstep(int step) =>
        0.8 * Thud(About(step % 2 == 0 ? 95 : 112), 0.09)
        + 0.6 * Crunch(0.12, About(1400, 0.2))
        + 0.45 * Crunch(0.13, About(2300, 0.2)).At(0.06);

    /// <summary>
    /// The scuff waits until the toe is dying away, so the result lasts 0.16 seconds longer than
    /// asked.
    /// </summary>
    private static Signal Drag(double seconds) => Rustle(seconds, 1400).At(0.16);

    /// <summary>
    /// Each call draws new pitches, so the paired paws of dog-trot differ.
    /// </summary>
    private static Signal Paw() => 0.6 * Thud(About(190), 0.04) + Crunch(0.05, About(2400, 0.2));
}
