namespace Tarnwright.Engine;

/// <summary>
/// A pool of light: its sprite, in its colour, is laid over the camera's light map instead of being seen.
/// </summary>
public sealed class LightSpot(Sprite? shape) : Graphic
{
    protected internal override Rect? Bounds => shape?.Bounds ?? default;

    internal void Shine(Painter painter)
    {
        if (shape is not null)
            painter.DrawSprite(shape, shape.Bounds, Color);
    }

    protected internal override void Draw(Painter painter) { }
}
