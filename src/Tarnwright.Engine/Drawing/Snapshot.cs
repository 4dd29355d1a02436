using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>
/// A picture of a branch of the scene, centred on its origin. What shows, and where, is noted at once; the pixels are
/// made when the picture is first drawn.
/// </summary>
public sealed class Snapshot : Sprite
{
    private readonly Color _background;
    private DrawList? _subject = new();
    private SKImage? _image;

    /// <param name="branch">The node whose active descendants are pictured.</param>
    /// <param name="area">The part of the world to picture, in the units of the branch's parent.</param>
    /// <param name="pixels">The picture's size; the area is stretched to fill it.</param>
    /// <param name="background">What shows where nothing is drawn.</param>
    public Snapshot(Node branch, Rect area, Vector2 pixels, Color background)
        : base(branch.Name, Rect.Around(Vector2.Zero, pixels))
    {
        _background = background;
        var toPixels = Matrix3x2.CreateTranslation(-area.Min) * Matrix3x2.CreateScale(pixels / area.Size);
        _subject.Collect(branch, toPixels, new Rect(Vector2.Zero, pixels));
    }

    internal override SKImage ImageAt(float scale)
    {
        if (_subject is null)
            return _image!;
        using var surface = SKSurface.Create(new SKImageInfo((int)Bounds.Width, (int)Bounds.Height));
        var painter = new Painter(surface.Canvas, Bounds.Height);
        surface.Canvas.Clear(painter.ToSkia(_background));
        _subject.SortByDepth();
        DrawList.Draw(_subject.Entries, painter);
        _subject = null;
        return _image = surface.Snapshot();
    }
}
