/*
 * Reads the art's colours from palette.json and offers each as a static property. The file is read
 * once, when the class is initialised, and the colours are then fixed, so a change to the file
 * shows only after a restart.
 */
namespace Tarnwright;

/// <summary>The colours that the art is drawn in, for code that must match it.</summary>
public static class Palette
{
    /// <summary>
    /// Must stay above the properties: static initializers run in textual order, and each of them
    /// reads this field.
    /// </summary>
    static readonly JSON colors = new(Assets.ReadText("art/palette.json"));

    public static Color deepSea { get; } = named(nameof(deepSea));
    public static Color shallows { get; } = named(nameof(shallows));
    public static Color foam { get; } = named(nameof(foam));
    public static Color sand { get; } = named(nameof(sand));
    public static Color grass { get; } = named(nameof(grass));
    public static Color thickGrass { get; } = named(nameof(thickGrass));
    public static Color dirt { get; } = named(nameof(dirt));
    public static Color wood { get; } = named(nameof(wood));
    public static Color darkWood { get; } = named(nameof(darkWood));
    public static Color parchment { get; } = named(nameof(parchment));
    public static Color ink { get; } = named(nameof(ink));
    public static Color fire { get; } = named(nameof(fire));
    public static Color alien { get; } = named(nameof(alien));
    public static Color rope { get; } = named(nameof(rope));
    public static Color stone { get; } = named(nameof(stone));
    public static Color berry { get; } = named(nameof(berry));
    public static Color gold { get; } = named(nameof(gold));
    public static Color night { get; } = named(nameof(night));

    /// <summary>
    /// The key is the property's own name, passed with nameof, so renaming a property means
    /// renaming its entry in the file too.
    /// </summary>
    static Color named(string name) => Common.colorFromHex(colors.getString(name, ""));
}
