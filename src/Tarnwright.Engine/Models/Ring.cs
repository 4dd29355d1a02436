namespace Tarnwright.Engine;

/// <summary>A cross-section of a tube: its middle, its radius from side to side, and its radius across that.</summary>
public readonly record struct Ring(Vector3 Centre, Vector2 Radii)
{
    public Ring(float x, float y, float z, float radius)
        : this(new Vector3(x, y, z), new Vector2(radius))
    {
    }

    public Ring(float x, float y, float z, float width, float thickness)
        : this(new Vector3(x, y, z), new Vector2(width, thickness))
    {
    }

    /// <summary>The ring a fraction of the way from the second to the third, on a curve through all four.</summary>
    internal static Ring OnCurve(Ring before, Ring from, Ring to, Ring after, float t)
    {
        var weights = new Vector4(
            t * (t * (2 - t) - 1), t * t * (3 * t - 5) + 2, t * (t * (4 - 3 * t) + 1), t * t * (t - 1)) / 2;
        return new Ring(
            before.Centre * weights.X + from.Centre * weights.Y + to.Centre * weights.Z + after.Centre * weights.W,
            Vector2.Abs(
                before.Radii * weights.X + from.Radii * weights.Y + to.Radii * weights.Z + after.Radii * weights.W));
    }
}
