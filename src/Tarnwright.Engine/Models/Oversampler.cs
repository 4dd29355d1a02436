using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>
/// Gives triangles clean edges: draws them large on a surface, and that onto the canvas. A close-up is drawn on a
/// surface of the canvas's own kind; a small picture may be drawn in memory, on another thread, while frames go on.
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

    private static readonly List<Oversampler> Holding = [];
    private static long _frame;

    // Kept by a small picture while it is drawn on another thread, and by whatever lets its surface go meanwhile.
    private readonly Lock _drawing = new();
    private SKSurface? _surface;
    private Picture? _last;
    private Picture? _drawnAside;
    private SKSizeI _size;
    private bool _isOnGraphicsCard;
    private long _usedIn;

    /// <summary>Whether a picture drawn by <see cref="DrawAside"/> waits for <see cref="ShowAside"/>.</summary>
    public bool HasAside { get; private set; }

    internal static void NextFrame()
    {
        _frame++;
        Holding.RemoveAll(static sampler => _frame - sampler._usedIn >= FramesKept && sampler.Release());
    }

    /// <summary>Where on the canvas, as it now stands, a picture for the area would go.</summary>
    public static Placing PlaceOn(Painter painter, Rect area) =>
        new(painter.Canvas.TotalMatrix, painter.Canvas.DeviceClipBounds, area);

    /// <summary>Draws the triangles' film so that its height fills the area.</summary>
    public void Draw(TriangleBatch triangles, Painter painter, Rect area, Color tint)
    {
        ForgetPicture();
        var placing = PlaceOn(painter, area);
        if (Fit(triangles, placing) is not var (pixels, samples, used))
            return;
        DrawOn(SurfaceFor(used.Size, painter.Canvas.Context), triangles, placing, pixels, samples, used);
        _last = new Picture(_surface!.Snapshot(), used, placing.CanvasMatrix.Invert().MapRect(pixels));
        DrawAgain(painter, tint);
    }

    /// <summary>
    /// Draws the triangles' film in memory, on any thread, as <see cref="Draw"/> would on the canvas placed so; it is
    /// shown from the next <see cref="ShowAside"/> on.
    /// </summary>
    public void DrawAside(TriangleBatch triangles, Placing placing)
    {
        lock (_drawing)
        {
            ForgetAside();
            HasAside = true;
            if (Fit(triangles, placing) is not var (pixels, samples, used))
                return;
            DrawOn(SurfaceFor(used.Size, card: null), triangles, placing, pixels, samples, used);
            _drawnAside = new Picture(_surface!.Snapshot(), used, placing.CanvasMatrix.Invert().MapRect(pixels));
        }
    }

    /// <summary>Shows the picture drawn aside, or nothing if there was nothing in it, from now on.</summary>
    public void ShowAside(Painter painter, Color tint)
    {
        ForgetPicture();
        (_last, _drawnAside, HasAside) = (_drawnAside, null, false);
        DrawAgain(painter, tint);
    }

    /// <summary>Whether there is a last picture, drawn for this kind of canvas.</summary>
    public bool CanDrawAgain(Painter painter) =>
        _last is { } last && !(last.Image.IsTextureBacked && painter.Canvas.Context is null);

    /// <summary>Draws the last picture where the node now is, if <see cref="CanDrawAgain"/>.</summary>
    public void DrawAgain(Painter painter, Color tint)
    {
        if (!CanDrawAgain(painter))
            return;
        _usedIn = _frame;
        if (!Holding.Contains(this))
            Holding.Add(this);
        painter.Canvas.DrawImage(_last!.Image, _last.Used, _last.Area, Painter.Smooth, painter.Tinting(tint));
    }

    /// <summary>Lets go of a picture drawn aside that is not to be shown.</summary>
    public void ForgetAside()
    {
        _drawnAside?.Image.Dispose();
        (_drawnAside, HasAside) = (null, false);
    }

    public void Dispose()
    {
        Release();
        Holding.Remove(this);
    }

    /// <summary>The whole pixels that the film covers, so that each is the mean of its own samples.</summary>
    private static (SKRectI Pixels, float Samples, SKRect Used)? Fit(TriangleBatch triangles, Placing placing)
    {
        var covered = SKRect.Intersect(
            placing.FilmToPixels.MapRect(triangles.Bounds), placing.CanvasMatrix.MapRect(Painter.ToSkia(placing.Area)));
        var pixels = SKRectI.Intersect(SKRectI.Ceiling(covered, outwards: true), placing.DeviceClip);
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return null;
        var samples = Math.Clamp(MathF.Sqrt(MostPixels / pixels.Width / pixels.Height), 1, Samples);
        return (pixels, samples, SKRect.Create(pixels.Width * samples, pixels.Height * samples));
    }

    private static void DrawOn(
        SKSurface surface, TriangleBatch triangles, Placing placing, SKRectI pixels, float samples, SKRect used)
    {
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(used, Samples, Samples));
        canvas.Clear();
        canvas.Scale(samples);
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Concat(placing.FilmToPixels);
        triangles.Draw(canvas);
        canvas.Restore();
    }

    private static int InSteps(float pixels) => ((int)pixels / SizeStep + 1) * SizeStep;

    private bool Release()
    {
        lock (_drawing)
        {
            ForgetPicture();
            ForgetAside();
            _surface?.Dispose();
            _surface = null;
        }
        return true;
    }

    // While a snapshot lives, drawing on its surface would copy the whole of it.
    private void ForgetPicture()
    {
        _last?.Image.Dispose();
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
        _surface?.Dispose();
        _size = new SKSizeI(Math.Max(kept.Width, fitting.Width), Math.Max(kept.Height, fitting.Height));
        _isOnGraphicsCard = card is not null;
        var info = new SKImageInfo(_size.Width, _size.Height);
        return _surface = card is null ? SKSurface.Create(info) : SKSurface.Create(card, budgeted: true, info);
    }

    /// <summary>A canvas's transform and clip, and the area on it that a picture fills.</summary>
    internal readonly record struct Placing(SKMatrix CanvasMatrix, SKRectI DeviceClip, Rect Area)
    {
        /// <summary>From the film, whose height runs from -1 at the area's bottom to 1 at its top, to pixels.</summary>
        public SKMatrix FilmToPixels => CanvasMatrix.PreConcat(
            SKMatrix.CreateScaleTranslation(Area.Height / 2, -Area.Height / 2, Area.Center.X, -Area.Center.Y));
    }

    private sealed record Picture(SKImage Image, SKRect Used, SKRect Area);
}
