using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>
/// SVG art, rasterised on demand at about the size it is shown. Sizes go in steps of the root of two, so that zooming
/// draws each picture only a few times.
/// </summary>
internal sealed partial class VectorSprite(string name, Rect bounds, Func<string> svg) : Sprite(name, bounds)
{
    private const int SmallestStep = -7;
    private const int LargestStep = 6;
    private const float LongestSide = 4096;

    // A picture may be shown slightly larger than it was rasterised before the next step is taken.
    private const float StepTolerance = 0.08f;

    private readonly Raster?[] _rasters = new Raster?[LargestStep - SmallestStep + 1];
    private readonly SvgDrawing _drawing = new(svg);

    public static VectorSprite Read(string name, string svg)
    {
        var viewBox = ViewBox().Match(svg);
        if (!viewBox.Success)
            throw new FormatException($"The art {name} has no view box.");
        var box = viewBox.Groups[1].Captures.Select(Number).ToArray();
        var slice = SliceWidth().Match(svg, 0, svg.IndexOf('>', viewBox.Index));
        return new VectorSprite(name, BoundsOf(box), () => svg) { Slice = slice.Success ? Number(slice.Groups[1]) : 0 };
    }

    /// <summary>Art whose text is made only when it is first needed, with its view box given ahead.</summary>
    public static VectorSprite Later(string name, string viewBox, Func<string> svg)
    {
        var box = viewBox.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (box.Length != 4)
            throw new FormatException($"The art {name} has no view box.");
        return new VectorSprite(name, BoundsOf([.. box.Select(number => float.Parse(number, CultureInfo.InvariantCulture))]), svg);
    }

    internal override Raster RasterAt(float scale)
    {
        var step = (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(scale) - StepTolerance), SmallestStep, LargestStep);
        return _rasters[step - SmallestStep] ??= RasterOf(step);
    }

    /// <summary>The box with y up, from a view box's left, top, width and height.</summary>
    private static Rect BoundsOf(float[] box) => new(box[0], -box[1] - box[3], box[2], box[3]);

    private static float Number(Capture text) => float.Parse(text.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox=["'](?:[ ,]*([-.\d]+)\b){4}""")]
    private static partial Regex ViewBox();

    [GeneratedRegex("""data-slice=["']([.\d]+)""")]
    private static partial Regex SliceWidth();

    private Raster RasterOf(int step) => new(() => Rasterise(MathF.Pow(2, step / 2f)));

    private SKImage Rasterise(float scale)
    {
        scale = Math.Min(scale, LongestSide / Math.Max(Bounds.Width, Bounds.Height));
        var size = new SKImageInfo((int)MathF.Ceiling(Bounds.Width * scale), (int)MathF.Ceiling(Bounds.Height * scale));
        using var surface = SKSurface.Create(size);
        if (_drawing.Picture is { } picture)
        {
            surface.Canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }
        return surface.Snapshot();
    }
}
