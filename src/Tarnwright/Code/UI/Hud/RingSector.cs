namespace Tarnwright;

/// <summary>
/// Takes the pointer over one button's sixth of a ring, so that a press between two arrows of the ring still means
/// one of them. Its node lies on the ring, turned so that its up points away from the middle.
/// </summary>
public sealed class RingSector : Graphic
{
    /// <summary>Half of one direction's share of the ring.</summary>
    const float HALF_ANGLE = 180f / Direction.COUNT;

    public RingSector() => BlocksPointer = true;

    /// <summary>From the ring's middle to this node.</summary>
    public required float radius { get; init; }

    /// <summary>The nearest and farthest that the sector reaches from the ring's middle.</summary>
    public required float inner { get; init; }

    public required float outer { get; init; }

    protected override bool Contains(Vector2 point)
    {
        Vector2 fromMiddle = point + new Vector2(0, radius);
        float distance = fromMiddle.Length();
        float degrees = float.RadiansToDegrees(MathF.Atan2(fromMiddle.X, fromMiddle.Y));
        return distance >= inner && distance <= outer && Math.Abs(degrees) <= HALF_ANGLE;
    }

    protected override void Draw(Painter painter) { }
}
