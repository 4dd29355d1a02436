/*
 * Scales x and y by one shared sine value each frame, which keeps the node's proportions, and
 * leaves z as it was.
 */
namespace Tarnwright;

/// <summary>Swings its node between two sizes.</summary>
public sealed class ThrobLooper : Component
{
    public float minScale { get; init; } = 1;
    public float maxScale { get; init; } = 1.1f;
    public float speed { get; init; } = 10;
    public float offset { get; init; }

    protected override void OnFrame() =>
        Node.Scale = new Vector3(new Vector2(Common.pulsateBetween(minScale, maxScale, speed, offset)), Node.Scale.Z);
}
