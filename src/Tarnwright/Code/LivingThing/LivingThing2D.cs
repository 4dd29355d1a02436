namespace Tarnwright;

/// <summary>A walker drawn as a sprite, with one flip book for each direction.</summary>
public abstract class LivingThing2D : LivingThing
{
    /// <summary>Seconds for each frame at a walk speed of 1.</summary>
    const float BASE_FRAME_INTERVAL = 0.12f;

    int animatingDir = Direction.NONE;

    public required SpriteRenderer spriteRenderer { get; init; }

    /// <summary>One for each direction, from north.</summary>
    public required FlipBook[] walkingFlipBook { get; init; }

    /// <summary>The same for wading; a walker without them wades as it walks.</summary>
    public FlipBook?[] walkingWaterFlipBook { get; init; } = [];

    public FlipBook currentFlipBook
    {
        get
        {
            int dir = moveDir;
            if (!Direction.isValid(dir))
            {
                Log.Warning($"moveDir: {dir}");
                dir = Direction.SOUTH;
            }
            bool isWading = tile is { terrain: TileTerrain.SHALLOW_WATER };
            return (isWading ? waterFlipBook(dir) : null) ?? walkingFlipBook[dir - 1];
        }
    }

    protected void updateFlipbookAnimation() => spriteRenderer.Sprite = currentFlipBook.currentFrameSprite;

    protected override void startMoveAnimation()
    {
        if (animatingDir != moveDir)
        {
            stopFlipBooks(animatingDir);
        }
        float interval = BASE_FRAME_INTERVAL / walkSpeed / animSpeedMultiplier;
        walkingFlipBook[moveDir - 1].startAnimation(interval);
        waterFlipBook(moveDir)?.startAnimation(interval);
        animatingDir = moveDir;
    }

    protected override void stopMoveAnimation(int dir)
    {
        stopFlipBooks(dir);

        // A walker that was turned in mid-step, as the player is by taking aim, has another direction's running.
        stopFlipBooks(animatingDir);
    }

    void stopFlipBooks(int dir)
    {
        if (dir != Direction.NONE)
        {
            walkingFlipBook[dir - 1].stopAnimation();
            waterFlipBook(dir)?.stopAnimation();
        }
    }

    FlipBook? waterFlipBook(int dir) => dir <= walkingWaterFlipBook.Length ? walkingWaterFlipBook[dir - 1] : null;
}
