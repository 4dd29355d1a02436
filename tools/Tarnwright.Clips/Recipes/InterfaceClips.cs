namespace Tarnwright.Clips;

/// <summary>Buttons, menus and moving things about: all wood, parchment and cloth.</summary>
internal static class InterfaceClips
{
    public static Recipe[] All =>
    [
        new("silence", () => Silence(0.05)),
        new("button", () => Wood(640, 0.09) + 0.4 * Wood(960, 0.06).At(0.035)),
        new("menu-open", () => 0.6 * Whoosh(0.2, [700, 2400]) + 0.3 * Rustle(0.2) + Wood(720).At(0.15)),
        new("menu-close", () => 0.6 * Whoosh(0.18, [2200, 600]) + 0.3 * Rustle(0.16) + Wood(430).At(0.14)),
        .. Recipe.Takes("drop-ground", 3, () =>
            0.7 * Thud(About(150)) + 0.8 * Crunch(0.16, About(1700)) + 0.4 * Rustle(0.12, About(2600)).At(0.02)),
        .. Recipe.Takes("drop-inventory", 3, () =>
            0.6 * Rustle(0.14, About(2200)) + Thud(About(210, 0.15), 0.1).At(0.06)),
        new("drop-hut", () => (Wood(190, 0.2) + 0.45 * Wood(250).At(0.09) + 0.5 * Thud(100)).Reverb(0.3, 0.25)),
        new("trash", () =>
            0.7 * Whoosh(0.25, [2400, 500]) + (Crunch(0.3, 1500) + 0.8 * Thud(90) + 0.4 * Rustle(0.35)).At(0.18)),
    ];
}
