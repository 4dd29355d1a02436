namespace Tarnwright;

/// <summary>
/// A fish's trunk, and the fins and markings that fit it. A place on it is given by how far it is along the fish, from
/// 0 at the mouth to 1 at the root of the tail, and by its level, from -1 at the belly to 1 at the back.
/// </summary>
public sealed record FishBody(float length, float halfHeight, float halfWidth)
{
    const float FIN_RIM = 0.055f;
    const float SMALL_SPOT = 0.088f;

    /// <summary>The root of the tail.</summary>
    public Vector3 tailJoint => new(0, 0, -length * 0.96f);

    /// <summary>A fan of rays with a dark rim, through points given as (behind the root, above it).</summary>
    public static Mesh fin(Color color, params (float back, float up)[] edge)
    {
        Vector3[] inner = [.. edge.Select(point => new Vector3(0, point.up, -point.back))];
        Vector3[] outer = [.. inner.Select((_, i) => inner[i] + outward(i) * FIN_RIM)];
        Color rim = color.Shaded(0.42f);
        Mesh sides = Shapes.Plate(rim, Vector3.Zero, inner[0], outer[0], outer[0] - inner[0])
            + Shapes.Plate(rim, Vector3.Zero, inner[^1], outer[^1], outer[^1] - inner[^1]);
        return Enumerable.Range(1, edge.Length - 1).Aggregate(sides, (mesh, i) => mesh
            + Shapes.Plate(color.Shaded(i % 2 == 0 ? 0.86f : 1), Vector3.Zero, inner[i - 1], inner[i])
            + Shapes.Plate(rim, inner[i - 1], outer[i - 1], outer[i], inner[i]));

        Vector3 outward(int i)
        {
            Vector3 before = i > 0 ? inner[i - 1] : Vector3.Zero;
            Vector3 after = i < inner.Length - 1 ? inner[i + 1] : Vector3.Zero;
            Vector3 along = Vector3.Normalize(inner[i] - before) + Vector3.Normalize(after - inner[i]);
            float turn = Math.Sign(Vector3.Cross(inner[0], inner[1]).X);
            return Vector3.Normalize(Vector3.Cross(along, Vector3.UnitX)) * turn;
        }
    }

    /// <summary>The skin, in so many columns around and rows along: close up, a fish needs twice as many.</summary>
    public Mesh trunk(Color back, Color belly, (int columns, int rows) skin) =>
        Shapes.Sheet(back, skin.columns, skin.rows, (around, forward) =>
        {
            // The rows crowd toward the mouth, where the shape turns fastest.
            float along = MathF.Pow(1 - forward, 1.7f);
            (float sin, float cos) = MathF.SinCos((around - 0.5f) * MathF.Tau);
            return new Vector3(sin * halfWidth * girth(along), cos * halfHeight * girth(along), -along * length);
        }).Painted(belly, point => point.Y + halfHeight * 0.4f * girth(-point.Z / length));

    /// <summary>A fin rooted on the back, or with a negative level on the belly.</summary>
    public Mesh finAt(float along, float level, Color color, params (float back, float up)[] edge) =>
        fin(color, edge).At(0, heightAt(along, level), -along * length);

    public Vector3 flankAt(float along, float level) => onFlank(along, heightAt(along, level));

    public Mesh spot(Color color, float along, float level, float radius)
    {
        int steps = radius > SMALL_SPOT ? 3 : 2;
        return marking(color, steps, steps, (down, forward) =>
        {
            // A square drawn in to a disc.
            float x = 2 * forward - 1, y = 1 - 2 * down;
            return (along - radius * x * MathF.Sqrt(1 - y * y / 2) / length,
                heightAt(along, level) + radius * y * MathF.Sqrt(1 - x * x / 2));
        });
    }

    /// <summary>A tapering line from head to tail, which may snake.</summary>
    public Mesh stripe(Color color, float from, float to, float level, float width, float wave = 0) =>
        marking(color, 1, 6, (down, forward) =>
        {
            float along = float.Lerp(to, from, forward);
            float snaking = wave * MathF.Sin(forward * MathF.Tau);
            return (along, heightAt(along, level + snaking) + (0.5f - down) * width * taper(forward));
        });

    /// <summary>A tapering line from back to belly, bowed toward the tail.</summary>
    public Mesh bar(Color color, float along, float top, float bottom, float width) =>
        marking(color, 4, 1, (down, forward) => (
            along + (0.09f * MathF.Sin(down * MathF.PI) + (0.5f - forward) * width * taper(down)) / length,
            heightAt(along, float.Lerp(top, bottom, down))));

    static float taper(float fraction) => 0.4f + 0.6f * MathF.Sin(fraction * MathF.PI);

    static float girth(float along) =>
        MathF.Pow(MathF.Sin(MathF.PI * 0.955f * MathF.Pow(Math.Clamp(along, 0, 1), 0.76f)), 0.78f);

    float heightAt(float along, float level) => level * halfHeight * girth(along);

    Vector3 onFlank(float along, float y)
    {
        float level = y / heightAt(along, 1);
        return new Vector3(halfWidth * girth(along) * MathF.Sqrt(Math.Max(0, 1 - level * level)), y, -along * length);
    }

    Mesh marking(Color color, int columns, int rows, Func<float, float, (float along, float y)> placeAt) =>
        Shapes.Sheet(color, columns, rows, (down, forward) =>
        {
            (float along, float y) = placeAt(down, forward);
            return onFlank(along, y);
        }).Paired();
}
