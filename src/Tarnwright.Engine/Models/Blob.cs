namespace Tarnwright.Engine;

/// <summary>An egg of clay: blobs melt into one shape, or mark out a patch of colour.</summary>
public readonly record struct Blob(Vector3 Centre, Vector3 Radii)
{
    private const float Melt = 0.22f;

    public Blob(float x, float y, float z, float width, float height, float length)
        : this(new Vector3(x, y, z), new Vector3(width, height, length))
    {
    }

    /// <summary>Below zero inside the blobs and above it outside, with the creases between them filled in.</summary>
    internal static float Distance(ReadOnlySpan<Blob> blobs, Vector3 point)
    {
        var nearest = float.MaxValue;
        foreach (var blob in blobs)
        {
            var distance = ((point - blob.Centre) / blob.Radii).Length() - 1;
            var overlap = Math.Max(0, 2 * Melt - Math.Abs(distance - nearest)) / (2 * Melt);
            nearest = Math.Min(nearest, distance) - overlap * overlap * Melt / 2;
        }

        return nearest;
    }
}
