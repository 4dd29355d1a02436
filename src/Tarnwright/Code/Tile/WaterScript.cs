namespace Tarnwright;

/// <summary>Water, on which a wavelet rises and sinks.</summary>
public sealed class WaterScript : TerrainScript
{
    const float FRAME_SECONDS = 0.07f;

    /// <summary>How far a wavelet may lie from the centre, so that they form no rows.</summary>
    static readonly Vector2int openWaterScatter = new(50, 32);
    static readonly Vector2int inshoreScatter = new(10, 4);

    public required FlipBook flipBook { get; init; }
    public required SpriteRenderer rippleSpriteRenderer { get; init; }

    public override void update() => rippleSpriteRenderer.Sprite = flipBook.currentFrameSprite;

    protected override void OnWake()
    {
        base.OnWake();
        Vector2int place = tile.tileCoord;
        bool isInshore = tile.isWalkable && tile.allAdjacentTiles().Exists(neighbour => neighbour.isDry);
        Vector2int scatter = isInshore ? inshoreScatter : openWaterScatter;
        rippleSpriteRenderer.Node.XY = new Vector2(
            WorldArt.lookAt(place, 2 * scatter.x, salt: 1) - scatter.x,
            WorldArt.lookAt(place, 2 * scatter.y, salt: 2) - scatter.y);
        flipBook.setCurrentFrame(Chance.Int(0, flipBook.animationFrameCount));
        flipBook.startAnimation(FRAME_SECONDS);
    }
}
