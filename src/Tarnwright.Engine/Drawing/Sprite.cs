using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>A picture with an origin. For vector art the units and the origin are those of its view box.</summary>
public abstract class Sprite(string name, Rect bounds)
{
    private static readonly Dictionary<string, Sprite> Loaded = [];

    public string Name => name;

    /// <summary>The picture's box around its origin, with y up.</summary>
    public Rect Bounds => bounds;

    /// <summary>The width of the rim that keeps its size when an image stretches the picture; 0 for none.</summary>
    internal float Slice { get; private protected init; }

    /// <summary>The vector art at a path such as "art/items/Item-Axe". A missing one warns and gives null.</summary>
    public static Sprite? Load(string path)
    {
        var sprite = Find(path);
        if (sprite is null)
            Log.Warning($"There is no sprite at {path}.");
        return sprite;
    }

    /// <summary>As <see cref="Load"/>, for art that need not exist.</summary>
    public static Sprite? Find(string path)
    {
        if (Loaded.TryGetValue(path, out var sprite))
            return sprite;
        var svg = Assets.ReadText(path + ".svg");
        return svg is null ? null : Loaded[path] = FromSvg(svg, Path.GetFileName(path));
    }

    /// <summary>Vector art composed in code.</summary>
    public static Sprite FromSvg(string svg, string name = "") => VectorSprite.Read(name, svg);

    /// <summary>
    /// Vector art composed in code when it is first needed, which may be ahead of time on another thread, so the
    /// composer must be safe to call there. The view box is the root's attribute, given since the text is not yet made.
    /// </summary>
    public static Sprite FromSvg(Func<string> compose, string viewBox, string name = "") =>
        VectorSprite.Later(name, viewBox, compose);

    /// <summary>A PNG, JPEG or other bitmap file, centred on its origin; null when the bytes are no picture.</summary>
    public static Sprite? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var image = SKImage.FromEncodedData(data);
        return image is null ? null : new BitmapSprite(file, new Vector2(image.Width, image.Height));
    }

    /// <summary>The picture as pixels, fit to be shown at so many pixels to one of its units.</summary>
    internal abstract Raster RasterAt(float scale);

    private sealed class BitmapSprite(byte[] file, Vector2 size) : Sprite("", Rect.Around(Vector2.Zero, size))
    {
        private readonly Raster _raster = new(() => SKImage.FromEncodedData(file));

        internal override Raster RasterAt(float scale) => _raster;
    }
}
