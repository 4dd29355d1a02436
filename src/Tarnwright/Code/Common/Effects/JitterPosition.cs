/*
 * Tweens the node to a new random offset whenever an interval has passed, measured from the waking
 * position so that it cannot wander off.
 */
namespace Tarnwright;

/// <summary>Shakes its node around the place that it woke in.</summary>
public sealed class JitterPosition : Component
{
    Vector3 defaultPosition;
    float lastIntervalTime;

    public Vector3 radius { get; init; }
    public float intervalSeconds { get; init; }

    protected override void OnWake() => defaultPosition = Node.Position;

    protected override void OnFrame()
    {
        if (Time.Real - lastIntervalTime > intervalSeconds)
        {
            // Each axis draws its own share, so a radius of (2, 0, 0) shakes along x only.
            var share = new Vector3(Common.random(-1f, 1f), Common.random(-1f, 1f), Common.random(-1f, 1f));
            Tween.Move(Node, defaultPosition + radius * share, intervalSeconds);
            lastIntervalTime = Time.Real;
        }
    }
}
