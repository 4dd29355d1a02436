namespace Tarnwright.Engine;

/// <summary>A colour with straight alpha; each channel is nominally 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The opaque colour written as 0xRRGGBB.</summary>
    public static Color FromRgb(uint rgb) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>The colour at a fraction of the way from one to the other; the fraction is held to 0 to 1.</summary>
    public static Color Lerp(Color from, Color to, float fraction)
    {
        var t = Math.Clamp(fraction, 0, 1);
        return new Color(
            from.R + (to.R - from.R) * t,
            from.G + (to.G - from.G) * t,
            from.B + (to.B - from.B) * t,
            from.A + (to.A - from.A) * t);
    }

    /// <summary>
    /// The colour lightened by another as a second lamp would: white stays white, and black becomes it.
    /// </summary>
    public Color Screened(Color light) =>
        new(float.Lerp(light.R, 1, R), float.Lerp(light.G, 1, G), float.Lerp(light.B, 1, B), A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour made darker or lighter, with its alpha kept.</summary>
    public Color Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);
}
