namespace Tarnwright.Engine;

/// <summary>A border that polygons are cut along: a clipping plane, or the edge of a band of light.</summary>
internal readonly record struct Limit(Vector3 Weights, float Threshold)
{
    public static Limit NoNearerThan(float depth) => new(Vector3.UnitX, depth);

    public static Limit NoFartherThan(float depth) => new(-Vector3.UnitX, -depth);

    public static Limit NoLowerThan(float height) => new(Vector3.UnitY, height);

    public static Limit NoDarkerThan(float sunward) => new(Vector3.UnitZ, sunward);

    public static Limit NoBrighterThan(float sunward) => new(-Vector3.UnitZ, -sunward);

    /// <summary>At least zero for a corner on the side that is kept.</summary>
    public float MarginOf(in Corner corner) =>
        Vector3.Dot(Weights, new Vector3(corner.Position.Z, corner.Height, corner.Sunward)) - Threshold;
}
