/*
 * Sets the position from a sine each frame, reading both points anew, so moving either one takes
 * effect at once.
 */
namespace Tarnwright;

/// <summary>Swings its node between two points.</summary>
public sealed class PositionLooper : Component
{
    public Vector2 position1 { get; set; }
    public Vector2 position2 { get; set; }
    public float speed { get; init; } = 10;
    public float offset { get; init; }

    protected override void OnFrame() =>
        Node.XY = Vector2.Lerp(position1, position2, Common.pulsateBetween(0, 1, speed, offset));
}
