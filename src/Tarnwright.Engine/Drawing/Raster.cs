using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>A sprite's pixels at one size: made when needed, and let go when long unseen.</summary>
internal sealed class Raster(Func<SKImage> make)
{
    private const int FramesKept = 600;

    private static readonly List<Raster> Made = [];
    private static long _frame;

    private SKImage? _image;
    private long _lastShown;

    public SKImage Image
    {
        get
        {
            if (_image is null)
            {
                _image = make();
                Made.Add(this);
            }
            return _image;
        }
    }

    public static void NextFrame()
    {
        _frame++;
        Made.RemoveAll(static raster => _frame - raster._lastShown >= FramesKept && raster.Release());
    }

    public static void ReleaseAll() => Made.RemoveAll(static raster => raster.Release());

    public void MarkShown() => _lastShown = _frame;

    private bool Release()
    {
        _image?.Dispose();
        _image = null;
        return true;
    }
}
