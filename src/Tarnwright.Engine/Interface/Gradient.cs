using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>Fills its rectangle with colours that blend from top to bottom, for less than a picture costs.</summary>
public sealed class Gradient(int colorCount) : Graphic
{
    /// <summary>Evenly spaced, from the top edge to the bottom edge.</summary>
    public Color[] Colors { get; } = new Color[colorCount];

    protected internal override void Draw(Painter painter)
    {
        var area = Painter.ToSkia(Node.Rect);
        var points = new SKPoint[2 * Colors.Length];
        var colors = new SKColor[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var y = float.Lerp(area.Top, area.Bottom, i / 2 / (Colors.Length - 1f));
            points[i] = new SKPoint(i % 2 == 0 ? area.Left : area.Right, y);
            colors[i] = painter.ToSkia(Colors[i / 2] * Color);
        }
        using var strip = SKVertices.CreateCopy(SKVertexMode.TriangleStrip, points, colors);
        painter.Canvas.DrawVertices(strip, SKBlendMode.Dst, painter.Solid(Color.White));
    }
}
