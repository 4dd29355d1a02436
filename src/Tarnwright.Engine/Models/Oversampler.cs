using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>
/// Gives triangles clean edges: draws them large on a surface of the canvas's own kind, and that onto the canvas.
/// </summary>
internal sealed class Oversampler : IDisposable
{
    // Samples to a pixel along each side: two would cost a close-up nearly twice the pixels, for edges no cleaner.
    private const float Samples = 1.5f;

    // Past this many pixels the surface costs more than its edges gain: on such a screen a pixel is small already.
    private const float MostPixels = 1_000_000;
    private const int SizeStep = 128;

    // A surface grows with its picture, and starts afresh once the picture needs no more than this share of it, as
    // when a close-up ends.
    private const float OutgrownShare = 4;

    // A surface unused for this many frames is let go, as when a view in front hides the model.
    private const int FramesKept = 60;

    private static readonly SKPaint White = new() { Color = SKColors.White };
    private static readonly List<Oversampler> Holding = [];
    private static long _frame;

    private SKSurface? _surface;
    private (SKImage Picture, SKRect Used, SKRect Area)? _last;
    private SKSizeI _size;
    private bool _isOnGraphicsCard;
    private long _usedIn;

    internal static void NextFrame()
    {
        _frame++;
        Holding.RemoveAll(static sampler => _frame - sampler._usedIn >= FramesKept && sampler.Release());
    }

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
        _usedIn = _frame;
        painter.Canvas.DrawImage(picture, used, area, Painter.Smooth, painter.Tinting(tint));
        return true;
    }

    public void Dispose()
    {
        Release();
        Holding.Remove(this);
    }

    private static int InSteps(float pixels) => ((int)pixels / SizeStep + 1) * SizeStep;

    private bool Release()
    {
        ForgetPicture();
        _surface?.Dispose();
        _surface = null;
        return true;
    }

    // While a snapshot lives, drawing on its surface would copy the whole of it.
    private void ForgetPicture()
    {
        _last?.Picture.Dispose();
        _last = null;
    }

    private SKSurface SurfaceFor(SKSize needed, GRRecordingContext? card)
    {
        var fitting = new SKSizeI(InSteps(needed.Width), InSteps(needed.Height));
        var fits = needed.Width <= _size.Width && needed.Height <= _size.Height;
        var isOutgrown = (float)fitting.Width * fitting.Height * OutgrownShare <= (float)_size.Width * _size.Height;
        if (_surface is not null && fits && !isOutgrown && _isOnGraphicsCard == card is not null)
            return _surface;
        var kept = isOutgrown || _surface is null ? default : _size;
        Release();
        if (!Holding.Contains(this))
            Holding.Add(this);
        _size = new SKSizeI(Math.Max(kept.Width, fitting.Width), Math.Max(kept.Height, fitting.Height));
        _isOnGraphicsCard = card is not null;
        var info = new SKImageInfo(_size.Width, _size.Height);
        return _surface = card is null ? SKSurface.Create(info) : SKSurface.Create(card, budgeted: true, info);
    }
}
