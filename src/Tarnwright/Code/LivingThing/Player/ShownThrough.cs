namespace Tarnwright;

/// <summary>Draws the castaway's shape, dim and cool, over a building that she stands behind.</summary>
public sealed class ShownThrough : Component
{
    const float SHOWN_ALPHA = 0.5f;
    const float FADE_PER_SECOND = 4;

    /// <summary>The castaway's own picture, whose frame the shape copies.</summary>
    public required SpriteRenderer figure { get; init; }

    public required SpriteRenderer shape { get; init; }

    protected override void OnLateFrame()
    {
        shape.Sprite = figure.Sprite;
        float wanted = SeeThrough.isPlayerShownThrough ? SHOWN_ALPHA : 0;
        float step = FADE_PER_SECOND * Time.Delta;
        shape.Alpha = Math.Clamp(wanted, shape.Alpha - step, shape.Alpha + step);
    }
}
