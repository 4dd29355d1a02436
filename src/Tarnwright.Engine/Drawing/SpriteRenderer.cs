namespace Tarnwright.Engine;

/// <summary>Draws a sprite at its own size, with its origin on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public Blend Blend { get; set; }

    protected internal override Rect? Bounds => Sprite?.Bounds ?? default;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.DrawSprite(Sprite, Sprite.Bounds, Color, Blend);
    }
}
