/*
 * Lists the recipes for interface sounds, pairing names with functions that, but for the plain
 * silence, mix layers from Materials, synthesised when the function is called and varied by
 * Synth's one random generator.
 */
namespace Tarnwright.Clips;

/// <summary>Buttons, menus and moving things about: all wood, parchment and cloth.</summary>
internal static class InterfaceClips
{
    /// <summary>
    /// A delayed layer lengthens the mix: menu-open lasts 0.27 seconds, since its Wood starts at
    /// 0.15 and rings for the default 0.12, past the 0.2 of the whoosh.
    /// </summary>
    public static Recipe[] All =>
    [
        new("silence", () => Silence(0.05)),
        .. Recipe.Takes("button", 3, () =>
            Wood(About(640, 0.05), 0.09) + 0.4 * Wood(About(960, 0.05), 0.06).At(0.035)),
        new("menu-open", () => 0.6 * Whoosh(0.2, [700, 2400]) + 0.3 * Rustle(0.2) + Wood(720).At(0.15)),
        new("menu-close", () => 0.6 * Whoosh(0.18, [2200, 600]) + 0.3 * Rustle(0.16) + Wood(430).At(0.14)),
        .. Recipe.Takes("drop-ground", 3, () =>
            0.7 * Thud(About(150)) + 0.8 * Crunch(0.16, About(1700)) + 0.4 * Rustle(0.12, About(2600)).At(0.02)),
        .. Recipe.Takes("drop-inventory", 3, () =>
            0.6 * Rustle(0.14, About(2200)) + Thud(About(210, 0.15), 0.1).At(0.06)),
        .. Recipe.Takes("drop-hut", 2, () => (Wood(About(190), 0.2) + 0.45 * Wood(About(250)).At(About(0.09))
            + 0.5 * Thud(About(100))).Reverb(0.3, 0.25)),
        .. Recipe.Takes("trash", 2, () => 0.7 * Whoosh(About(0.25), [About(2400), About(500)])
            + (Crunch(0.3, About(1500)) + 0.8 * Thud(About(90)) + 0.4 * Rustle(0.35)).At(0.18)),
    ];
}
