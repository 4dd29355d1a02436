namespace Tarnwright;

/// <summary>
/// Shows, while the line is out, the downward drag that reels in. It looks the same whatever is at the hook:
/// telling a nibble from a bite by the bobber and the line is the game.
/// </summary>
public sealed class ReelHint : Component
{
    const float STROKE_SECONDS = 1.6f;
    const float STROKE_LENGTH = 110;

    float stroke;

    public required Node hand { get; init; }

    protected override void OnLateFrame()
    {
        stroke = (stroke + Time.Delta / STROKE_SECONDS) % 1;
        hand.XY = new Vector2(0, -STROKE_LENGTH * Ease.InOutQuad.At(stroke * 1.25f));
    }
}
