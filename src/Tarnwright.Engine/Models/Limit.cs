namespace Tarnwright.Engine;

/// <summary>A border that polygons are cut along: a clipping plane.</summary>
internal readonly record struct Limit(Vector2 Weights, float Threshold)
{
    public static Limit NoNearerThan(float depth) => new(Vector2.UnitX, depth);

    public static Limit NoFartherThan(float depth) => new(-Vector2.UnitX, -depth);

    public static Limit NoLowerThan(float height) => new(Vector2.UnitY, height);

    /// <summary>At least zero for a corner on the side that is kept.</summary>
    public float MarginOf(in Corner corner) =>
        Vector2.Dot(Weights, new Vector2(corner.Position.Z, corner.Height)) - Threshold;
}
