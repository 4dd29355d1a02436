namespace Tarnwright.Engine;

/// <summary>A vertex on its way to the film: in the camera's space, with all that it may be cut by.</summary>
/// <param name="Position">In the camera's space.</param>
/// <param name="Color">Red, green, blue and alpha.</param>
/// <param name="Height">Its y in the world.</param>
/// <param name="Sunward">How squarely it faces the main light, from -1 to 1.</param>
internal readonly record struct Corner(Vector3 Position, Vector4 Color, float Height, float Sunward)
{
    /// <summary>Copies the part of a convex polygon that is within the limit, and counts its corners.</summary>
    public static int Cut(ReadOnlySpan<Corner> polygon, Span<Corner> kept, Limit limit)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            Corner from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float fromMargin = limit.MarginOf(from), toMargin = limit.MarginOf(to);
            if (fromMargin >= 0)
                kept[count++] = from;

            if (fromMargin >= 0 != toMargin >= 0)
            {
                var t = fromMargin / (fromMargin - toMargin);
                kept[count++] = new Corner(
                    Vector3.Lerp(from.Position, to.Position, t),
                    Vector4.Lerp(from.Color, to.Color, t),
                    float.Lerp(from.Height, to.Height, t),
                    float.Lerp(from.Sunward, to.Sunward, t));
            }
        }

        return count;
    }
}
