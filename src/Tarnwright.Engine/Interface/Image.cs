using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>A sprite fitted to its node's rectangle or, with no sprite, that rectangle in plain colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public ImageFit Fit { get; set; }

    /// <summary>The fraction of the width that shows, from the left.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Makes <see cref="Fill"/> a fraction of a turn instead, clockwise from the top.</summary>
    public bool IsRadial { get; set; }

    /// <summary>Rounds the plain rectangle.</summary>
    public float CornerRadius { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var area = Node.Rect;
        if (Fill <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        var whole = painter.Canvas.Save();
        if (Fill < 1 && IsRadial)
            ClipToSector(painter.Canvas, area);
        else if (Fill < 1)
            painter.Canvas.ClipRect(Painter.ToSkia(area with { Size = area.Size * new Vector2(Fill, 1) }));
        if (Sprite is null)
            painter.FillRect(area, Color, CornerRadius);
        else if (Fit == ImageFit.Stretch && Sprite.Slice > 0)
            DrawSliced(painter, Sprite, area);
        else
            painter.DrawSprite(Sprite, Fitted(Sprite.Bounds.Size, area), Color, smoothEdges: true);
        painter.Canvas.RestoreToCount(whole);
    }

    private void ClipToSector(SKCanvas canvas, Rect area)
    {
        var circle = Painter.ToSkia(Rect.Around(area.Center, new Vector2(area.Size.Length())));
        using var builder = new SKPathBuilder();
        builder.MoveTo(circle.MidX, circle.MidY);
        builder.ArcTo(circle, -90, 360 * Fill, false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }

    private Rect Fitted(Vector2 size, Rect area)
    {
        var room = area.Size / size;
        return Fit switch
        {
            ImageFit.Contain => Rect.Around(area.Center, size * Math.Min(room.X, room.Y)),
            ImageFit.Cover => Rect.Around(area.Center, size * Math.Max(room.X, room.Y)),
            _ => area,
        };
    }

    private void DrawSliced(Painter painter, Sprite sprite, Rect area)
    {
        // Where the rectangle is too small for two rims, the whole picture shrinks rather than its corners squash.
        var shrink = Math.Min(1, Math.Min(area.Width, area.Height) / (2 * sprite.Slice));
        var (texture, source) = painter.Locate(sprite, painter.PixelsPerUnit * shrink);
        var density = source.Width / sprite.Bounds.Width;
        var rim = MathF.Floor(sprite.Slice * density);
        var target = Painter.ToSkia(area);
        var targetRim = rim / density * shrink;
        var paint = painter.Tinting(Color);
        // Nine plain pictures, unlike Skia's own nine-patch, share a call with the sprites round them.
        for (var part = 0; part < 9; part++)
        {
            painter.Canvas.DrawImage(
                texture, Ninth(source, rim, part), Ninth(target, targetRim, part), Painter.Smooth, paint);
        }
    }

    private static SKRect Ninth(SKRect whole, float rim, int part)
    {
        ReadOnlySpan<float> x = [whole.Left, whole.Left + rim, whole.Right - rim, whole.Right];
        ReadOnlySpan<float> y = [whole.Top, whole.Top + rim, whole.Bottom - rim, whole.Bottom];
        var (row, column) = Math.DivRem(part, 3);
        return new SKRect(x[column], y[row], x[column + 1], y[row + 1]);
    }
}
