namespace Tarnwright;

/// <summary>An obstacle that plays a flip book, such as a fire.</summary>
public sealed class AnimatedObstacleScript : TileItemScript
{
    public required SpriteRenderer spriteRenderer { get; init; }
    public required FlipBook flipBook { get; init; }

    public override void init(Tile tile, Item item)
    {
        base.init(tile, item);
        flipBook.startAnimation();
    }

    protected override void OnFrame() => spriteRenderer.Sprite = flipBook.currentFrameSprite;
}
