using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>What a graphic draws with. Its operations take the node's own units, with y up.</summary>
public sealed class Painter
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MostTints = 512;

    // Light is kept in steps, so that a button that brightens by degrees makes few filters.
    private const int LightSteps = 64;

    // Light is warm, as of a lamp, and brightens each colour by a share of itself, so that dark outlines and type keep
    // their contrast: a wash toward white would make a lit control look like one that cannot be used.
    private static readonly Vector3 Glow = new(1, 0.8f, 0.4f);

    private static readonly Dictionary<(SKColor Tint, int Light), SKColorFilter> Tints = [];
    private static readonly SKPaint Paint = new();

    // The canvas takes whole arrays, so these grow and shrink in steps, and the spare copies have no size.
    private const int CopiesPerStep = 64;

    private static SKRotationScaleMatrix[] _transforms = [];
    private static SKColor[] _colors = [];
    private static SKRect[] _sources = [];

    /// <summary>Where the screen's lower-left corner is on the canvas.</summary>
    private readonly Vector2 _origin;
    private readonly SpriteAtlas? _atlas;
    private Matrix3x2 _toScreen;
    private float _alpha = 1;
    private int _light;

    internal Painter(SKCanvas canvas, float surfaceHeight, SpriteAtlas? atlas = null)
        : this(canvas, new Vector2(0, surfaceHeight), atlas)
    {
    }

    private Painter(SKCanvas canvas, Vector2 origin, SpriteAtlas? atlas) =>
        (Canvas, _origin, _atlas) = (canvas, origin, atlas);

    /// <summary>How many pixels one of the node's units covers.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>The canvas, set to the node's units but with y down, as pictures and type are made.</summary>
    internal SKCanvas Canvas { get; }

    /// <summary>
    /// Stretches a sprite over an area. Smooth edges are for a picture that fills its box and may be tilted; they slow
    /// every sprite that shares its call.
    /// </summary>
    public void DrawSprite(Sprite sprite, Rect area, Color color, Blend blend = Blend.Normal, bool smoothEdges = false)
    {
        var stretch = Math.Max(area.Width / sprite.Bounds.Width, area.Height / sprite.Bounds.Height);
        if (stretch <= 0 || color.A <= 0)
            return;
        var (texture, source) = Locate(sprite, PixelsPerUnit * stretch);
        var paint = Tinting(color, blend);
        paint.IsAntialias = smoothEdges && _toScreen.M12 != 0;
        Canvas.DrawImage(texture, source, ToSkia(area), Smooth, paint);
    }

    /// <summary>
    /// Draws copies of a sprite in one call, each at its own place, scale, turn and colour. All are drawn from the
    /// pixels that suit the largest.
    /// </summary>
    public void DrawCopies(Sprite sprite, ReadOnlySpan<SpriteCopy> copies, Blend blend)
    {
        var largest = 0f;
        foreach (ref readonly var copy in copies)
            largest = Math.Max(largest, copy.Scale);
        if (largest <= 0)
            return;
        var (texture, source) = Locate(sprite, PixelsPerUnit * largest);
        var length = (copies.Length / CopiesPerStep + 1) * CopiesPerStep;
        if (_transforms.Length != length)
            (_transforms, _colors, _sources) = (new SKRotationScaleMatrix[length], new SKColor[length], new SKRect[length]);
        if (_sources[0] != source)
            Array.Fill(_sources, source);
        var count = 0;
        var reach = sprite.Bounds.Size.Length() * PixelsPerUnit;
        var corner = new Vector2(sprite.Bounds.Min.X, -sprite.Bounds.Max.Y);
        foreach (ref readonly var copy in copies)
        {
            if (copy.Color.A <= 0 || copy.Scale <= 0
                || !Display.SafeArea.Grown(reach * copy.Scale).Contains(Vector2.Transform(copy.At, _toScreen)))
            {
                continue;
            }
            // Turned about its origin, and drawn with y down as the canvas has it.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-copy.Degrees));
            var size = copy.Scale * sprite.Bounds.Width / source.Width;
            var (x, y) = (corner.X * copy.Scale, corner.Y * copy.Scale);
            _transforms[count] = new SKRotationScaleMatrix(
                size * cos, size * sin, cos * x - sin * y + copy.At.X, sin * x + cos * y - copy.At.Y);
            _colors[count++] = ToSkia(copy.Color);
        }
        if (count == 0)
            return;
        Array.Clear(_transforms, count, length - count);
        Array.Clear(_colors, count, length - count);
        var paint = Tinting(Color.White, blend);
        Canvas.DrawAtlas(texture, _sources, _transforms, _colors, SKBlendMode.Modulate, Smooth, paint);
    }

    public void FillRect(Rect area, Color color, float cornerRadius = 0)
    {
        var paint = Solid(color);
        paint.IsAntialias = cornerRadius > 0;
        Canvas.DrawRoundRect(ToSkia(area), cornerRadius, cornerRadius, paint);
    }

    /// <summary>Draws a line through the points.</summary>
    public void DrawLine(Vector2[] points, float width, Color color)
    {
        var paint = Solid(color);
        paint.StrokeWidth = width;
        Canvas.DrawPoints(SKPointMode.Polygon, [.. points.Select(point => new SKPoint(point.X, -point.Y))], paint);
    }

    /// <summary>A painter for another canvas like this one, on which all is shifted by some pixels.</summary>
    internal Painter Onto(SKCanvas canvas, Vector2 shift) => new(canvas, _origin + shift with { Y = -shift.Y }, _atlas);

    /// <summary>The texture to draw a sprite from at so many pixels to a unit, and the sprite's place in it.</summary>
    internal (SKImage Texture, SKRect Area) Locate(Sprite sprite, float scale)
    {
        var raster = sprite.RasterAt(scale);
        raster.MarkShown();
        if (_atlas?.Find(raster) is { } placed)
            return placed;
        var image = raster.ImageFor(Canvas.Context);
        return (image, SKRect.Create(image.Width, image.Height));
    }

    internal static SKRect ToSkia(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    /// <summary>The colour as Skia takes it, faded by the groups above the graphic.</summary>
    internal SKColor ToSkia(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A * _alpha));

    /// <summary>Makes ready for a graphic whose units the matrix turns into screen pixels.</summary>
    internal void Place(in Matrix3x2 toScreen, float alpha, float light = 0)
    {
        (_toScreen, _alpha, _light) = (toScreen, alpha, (int)MathF.Round(light * LightSteps));
        PixelsPerUnit = Math.Max(float.Hypot(toScreen.M11, toScreen.M12), float.Hypot(toScreen.M21, toScreen.M22));
        Canvas.SetMatrix(new SKMatrix(
            toScreen.M11, -toScreen.M21, _origin.X + toScreen.M31,
            -toScreen.M12, toScreen.M22, _origin.Y - toScreen.M32,
            0, 0, 1));
    }

    /// <summary>The shared paint, set to fill with a colour; good until the next call for a paint.</summary>
    internal SKPaint Solid(Color color)
    {
        Paint.Reset();
        Paint.IsAntialias = true;
        // A picture takes its light from the filter of Tinting; a plain colour takes it here.
        var plain = ToSkia(color);
        var gain = Gain(_light);
        Paint.Color = new SKColor(
            Lighted(plain.Red, gain.X), Lighted(plain.Green, gain.Y), Lighted(plain.Blue, gain.Z), plain.Alpha);
        return Paint;
    }

    /// <summary>The shared paint, set to tint a picture; good until the next call for a paint.</summary>
    internal SKPaint Tinting(Color color, Blend blend = Blend.Normal)
    {
        var tint = ToSkia(color);
        Paint.Reset();
        Paint.Color = tint;
        if (blend == Blend.Add)
            Paint.BlendMode = SKBlendMode.Plus;
        if ((tint.WithAlpha(byte.MaxValue) is var opaque && opaque != SKColors.White) || _light != 0)
            Paint.ColorFilter = TintFilter(opaque, _light);
        return Paint;
    }

    private static byte Lighted(byte channel, float gain) => Byte(channel * gain / byte.MaxValue);

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * byte.MaxValue + 0.5f);

    private static SKColorFilter TintFilter(SKColor tint, int light)
    {
        if (Tints.TryGetValue((tint, light), out var filter))
            return filter;
        if (Tints.Count >= MostTints)
        {
            foreach (var old in Tints.Values)
                old.Dispose();
            Tints.Clear();
        }
        var tinting = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        if (light == 0)
            return Tints[(tint, light)] = tinting;
        var gain = Gain(light);
        using var lighting = SKColorFilter.CreateColorMatrix(
        [
            gain.X, 0, 0, 0, 0,
            0, gain.Y, 0, 0, 0,
            0, 0, gain.Z, 0, 0,
            0, 0, 0, 1, 0,
        ]);
        using (tinting)
            return Tints[(tint, light)] = SKColorFilter.CreateCompose(lighting, tinting);
    }

    /// <summary>What red, green and blue are multiplied by in so much light: more in a glow, less in shade.</summary>
    private static Vector3 Gain(int light)
    {
        var share = (float)light / LightSteps;
        return share > 0 ? Vector3.One + share * Glow : new Vector3(1 + share);
    }
}
