using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>
/// A picture of the still ground on the screen. The ground is many layers deep, so it is drawn once and kept; as the
/// view moves, the picture wraps round its own edges and only the strips that come into view are drawn.
/// </summary>
internal sealed class GroundCache : IDisposable
{
    private static readonly SKPaint Replacing = new() { BlendMode = SKBlendMode.Src };

    private readonly List<DrawList.Entry> _touching = [];
    private SKSurface? _surface;
    private (Vector2 Size, nint Card) _madeFor;

    /// <summary>The view that the picture shows; none when it shows nothing that can be used.</summary>
    private (Vector2 Corner, float Scale)? _shown;

    private static Vector2 Size => Display.Size;

    public void Forget() => _shown = null;

    /// <param name="screen">Where to show the ground.</param>
    /// <param name="ground">Every graphic of the ground that is on the screen, in order.</param>
    /// <param name="corner">The view's lower-left corner, in whole pixels from the world's origin.</param>
    /// <param name="scale">The view's pixels to a world unit.</param>
    /// <param name="background">What shows where there is no ground.</param>
    public void Draw(Painter screen, ReadOnlySpan<DrawList.Entry> ground, Vector2 corner, float scale, Color background)
    {
        var surface = SurfaceFor(screen.Canvas.Context);
        var seam = corner - new Vector2(MathF.Floor(corner.X / Size.X), MathF.Floor(corner.Y / Size.Y)) * Size;
        var moved = _shown is { } shown && shown.Scale == scale ? corner - shown.Corner : Size;
        var (fresh, kept) = (Vector2.Min(Vector2.Abs(moved), Size), Vector2.Max(Size - Vector2.Abs(moved), default));
        var columns = new Rect(moved.X > 0 ? kept.X : 0, 0, fresh.X, Size.Y);
        var rows = new Rect(moved.X > 0 ? 0 : fresh.X, moved.Y > 0 ? kept.Y : 0, kept.X, fresh.Y);
        _shown = (corner, scale);

        // The seams cut the screen in four, and each quarter lies in the picture at its own shift.
        ReadOnlySpan<Vector2> shifts = [seam, seam - Size with { Y = 0 }, seam - Size with { X = 0 }, seam - Size];
        foreach (var shift in shifts)
        {
            var quarter = new Rect(-shift, Size);
            Repaint(columns.Intersect(quarter), shift, screen, ground, background);
            Repaint(rows.Intersect(quarter), shift, screen, ground, background);
        }

        using var picture = surface.Snapshot();
        screen.Canvas.ResetMatrix();
        foreach (var shift in shifts)
            screen.Canvas.DrawImage(picture, -shift.X, shift.Y, SKSamplingOptions.Default, Replacing);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _surface = null;
        Forget();
    }

    private void Repaint(
        Rect strip, Vector2 shift, Painter screen, ReadOnlySpan<DrawList.Entry> ground, Color background)
    {
        if (strip.Width <= 0 || strip.Height <= 0)
            return;
        foreach (ref readonly var entry in ground)
        {
            if (entry.Graphic.Bounds?.Transformed(entry.Placement.ToScreen).Overlaps(strip) != false)
                _touching.Add(entry);
        }

        var painter = screen.Onto(_surface!.Canvas, shift);
        painter.Canvas.Save();
        painter.Place(Matrix3x2.Identity, 1);
        painter.Canvas.ClipRect(Painter.ToSkia(strip));
        painter.Canvas.Clear(painter.ToSkia(background));
        DrawList.Draw(CollectionsMarshal.AsSpan(_touching), painter);
        painter.Canvas.Restore();
        _touching.Clear();
    }

    private SKSurface SurfaceFor(GRRecordingContext? card)
    {
        if (_surface is not null && _madeFor == (Size, card?.Handle ?? 0))
            return _surface;
        Dispose();
        _madeFor = (Size, card?.Handle ?? 0);
        var info = new SKImageInfo(Display.Width, Display.Height);
        return _surface = card is null ? SKSurface.Create(info) : SKSurface.Create(card, budgeted: false, info);
    }
}
