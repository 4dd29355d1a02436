using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>
/// Gives triangles clean edges: draws them large on a surface of the canvas's own kind, and that onto the canvas.
/// </summary>
internal sealed class Oversampler : IDisposable
{
    private const float Samples = 2;

    // Past this many pixels the surface costs more than its edges gain: on such a screen a pixel is small already.
    private const float MostPixels = 2_000_000;
    private const int SizeStep = 128;

    private static readonly SKPaint White = new() { Color = SKColors.White };

    private SKSurface? _surface;
    private (SKImage Picture, SKRect Used, SKRect Area)? _last;
    private SKSizeI _size;
    private bool _isOnGraphicsCard;

    /// <summary>Draws the triangles' film so that its height fills the area.</summary>
    public void Draw(TriangleBatch triangles, Painter painter, Rect area, Color tint)
    {
        ForgetPicture();
        var target = painter.Canvas;
        var filmScale = area.Height / 2;
        var filmToPixels = target.TotalMatrix.PreConcat(
            SKMatrix.CreateScaleTranslation(filmScale, -filmScale, area.Center.X, -area.Center.Y));
        var covered = SKRect.Intersect(
            filmToPixels.MapRect(triangles.Bounds), target.TotalMatrix.MapRect(Painter.ToSkia(area)));

        // Whole pixels, so that each is the mean of its own samples.
        var pixels = SKRectI.Intersect(SKRectI.Ceiling(covered, outwards: true), target.DeviceClipBounds);
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;
        var samples = Math.Clamp(MathF.Sqrt(MostPixels / pixels.Width / pixels.Height), 1, Samples);
        var used = SKRect.Create(pixels.Width * samples, pixels.Height * samples);
        var surface = SurfaceFor(used.Size, target.Context);
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(used, Samples, Samples));
        canvas.Clear();
        canvas.Scale(samples);
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Concat(filmToPixels);
        triangles.Draw(canvas, White);
        canvas.Restore();

        _last = (surface.Snapshot(), used, target.TotalMatrix.Invert().MapRect(pixels));
        TryDrawAgain(painter, tint);
    }

    /// <summary>Draws the last picture where the node now is, if there is one for this kind of canvas.</summary>
    public bool TryDrawAgain(Painter painter, Color tint)
    {
        if (_last is not var (picture, used, area) || _isOnGraphicsCard != painter.Canvas.Context is not null)
            return false;
        painter.Canvas.DrawImage(picture, used, area, Painter.Smooth, painter.Tinting(tint));
        return true;
    }

    public void Dispose()
    {
        ForgetPicture();
        _surface?.Dispose();
        _surface = null;
    }

    private static int InSteps(float pixels) => ((int)pixels / SizeStep + 1) * SizeStep;

    // While a snapshot lives, drawing on its surface would copy the whole of it.
    private void ForgetPicture()
    {
        _last?.Picture.Dispose();
        _last = null;
    }

    private SKSurface SurfaceFor(SKSize needed, GRRecordingContext? card)
    {
        var fits = needed.Width <= _size.Width && needed.Height <= _size.Height;
        if (_surface is not null && fits && _isOnGraphicsCard == card is not null)
            return _surface;
        Dispose();
        _size = new SKSizeI(
            Math.Max(_size.Width, InSteps(needed.Width)), Math.Max(_size.Height, InSteps(needed.Height)));
        _isOnGraphicsCard = card is not null;
        var info = new SKImageInfo(_size.Width, _size.Height);
        return _surface = card is null ? SKSurface.Create(info) : SKSurface.Create(card, budgeted: true, info);
    }
}
