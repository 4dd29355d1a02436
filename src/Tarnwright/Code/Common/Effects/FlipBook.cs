/*
 * Advances a frame number by elapsed real time and hands out the matching sprite, looked up
 * through the indexer. The owner calls startAnimation and then reads currentFrameSprite each
 * frame. Stopping, or an interval of 0, makes that property give the stopped sprite instead.
 * Sprites are cached until setSpriteIndexer replaces their source.
 */
namespace Tarnwright;

/// <summary>Steps through numbered sprites in real time. Its owner draws the sprite that it names.</summary>
public sealed class FlipBook : Component
{
    SpriteIndexer? indexer;
    Sprite?[]? frameSprites;
    Sprite? cachedStoppedSprite;
    Sprite? cachedSpecialSprite;
    float frameInterval;
    float lastFrameChangeTime;

    public required string animationFrameBaseName { get; init; }
    public required int animationFrameCount { get; init; }
    public float defaultFrameInterval { get; init; }
    public string stoppedFrame { get; init; } = "";
    public string specialFrame { get; init; } = "";
    public SpriteIndexer? spriteIndexer { init => indexer = value; }

    public int frameNumber { get; private set; }

    public Sprite? currentFrameSprite
    {
        get
        {
            if (!Enabled || frameInterval <= 0)
            {
                return stoppedSprite;
            }
            // All frames are looked up together on the first read, so later reads cost only an
            // array access.
            frameSprites ??= [.. Enumerable.Range(0, animationFrameCount).Select(spriteOfFrame)];
            return frameSprites[frameNumber];
        }
    }

    public Sprite? stoppedSprite => cachedStoppedSprite ??= indexer?.getSprite(stoppedFrame);

    public Sprite? specialSprite => cachedSpecialSprite ??= indexer?.getSprite(specialFrame);

    public void startAnimation() => startAnimation(defaultFrameInterval);

    public void startAnimation(float interval)
    {
        frameInterval = interval;
        Enabled = true;
    }

    public void stopAnimation()
    {
        frameInterval = 0;
        Enabled = false;
    }

    /// <summary>
    /// The frame must lie from 0 to animationFrameCount - 1, because it indexes the sprite array
    /// unchecked.
    /// </summary>
    public void setCurrentFrame(int frame) => frameNumber = frame;

    public void setSpriteIndexer(SpriteIndexer newIndexer)
    {
        indexer = newIndexer;
        // The caches hold sprites of the previous indexer and would go on showing them.
        frameSprites = null;
        cachedStoppedSprite = cachedSpecialSprite = null;
    }

    /// <summary>
    /// Goes idle on waking unless startAnimation has already set an interval.
    /// </summary>
    protected override void OnWake() => Enabled &= frameInterval != 0;

    protected override void OnFrame()
    {
        float elapsed = Time.Real - lastFrameChangeTime;
        if (frameInterval > 0 && elapsed >= frameInterval)
        {
            // Skips frames after a slow one: with 4 frames at 0.1 seconds, 0.35 seconds move frame
            // 3 on by three, to frame 2.
            frameNumber = (frameNumber + (int)(elapsed / frameInterval)) % animationFrameCount;
            lastFrameChangeTime += elapsed;
        }
    }

    Sprite? spriteOfFrame(int frame) => indexer?.getSprite(animationFrameBaseName + frame);
}
