using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>
/// A sprite's pixels at one size: made when needed, and let go when long unseen. Where a card draws them, they are
/// kept as a texture on it alone, rather than in memory as well.
/// </summary>
internal sealed class Raster(Func<SKImage> make)
{
    private const int FramesKept = 600;

    private static readonly List<Raster> Made = [];
    private static long _frame;

    private SKImage? _image;
    private nint _card;
    private long _lastShown;

    public static void NextFrame()
    {
        _frame++;
        Made.RemoveAll(static raster => _frame - raster._lastShown >= FramesKept && raster.Release());
    }

    public static void ReleaseAll() => Made.RemoveAll(static raster => raster.Release());

    /// <summary>The pixels, ready for a canvas on the card, or in memory for a canvas with none.</summary>
    public SKImage ImageFor(GRRecordingContext? card)
    {
        var handle = card?.Handle ?? 0;
        if (_image is not null && _card == handle)
            return _image;
        if (_image is null)
            Made.Add(this);
        _image?.Dispose();
        (_image, _card) = (Make(card as GRContext), handle);
        return _image;
    }

    public void MarkShown() => _lastShown = _frame;

    private SKImage Make(GRContext? card)
    {
        var pixels = make();
        if (card is null || pixels.ToTextureImage(card) is not { } texture)
            return pixels;
        pixels.Dispose();
        return texture;
    }

    private bool Release()
    {
        _image?.Dispose();
        _image = null;
        return true;
    }
}
