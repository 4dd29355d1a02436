/*
 * Fills a small surface with the ambient colour, paints each LightSpot over it in list order, then
 * stretches the result over the screen, where it multiplies what is already drawn.
 */
using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>A small picture of the light on the screen, which the lit world is multiplied by.</summary>
internal sealed class LightMap : IDisposable
{
    private const int Width = 192;
    private const int Height = 108;

    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(Width, Height));

    public void Multiply(Painter screen, Color ambient, ReadOnlySpan<DrawList.Entry> visible)
    {
        var painter = new Painter(_surface.Canvas, Height);
        // Turns screen pixels into map pixels: on a 1920 by 1080 display, both scales are 0.1.
        var shrink = Matrix3x2.CreateScale(new Vector2(Width, Height) / Display.Size);
        _surface.Canvas.Clear(painter.ToSkia(ambient.WithAlpha(1)));
        foreach (ref readonly var entry in visible)
        {
            if (entry.Graphic is not LightSpot spot)
                continue;
            painter.Place(entry.Placement.ToScreen * shrink, entry.Placement.Alpha);
            spot.Shine(painter);
        }

        using var light = _surface.Snapshot();
        screen.Place(Matrix3x2.Identity, 1);
        // Fetched only now, because the spots use the same shared paint, and Tinting reads the
        // alpha and light that Place has just reset.
        var paint = screen.Tinting(Color.White);
        paint.BlendMode = SKBlendMode.Modulate;
        screen.Canvas.DrawImage(light, Painter.ToSkia(Display.SafeArea), Painter.Smooth, paint);
    }

    public void Dispose() => _surface.Dispose();
}
