namespace Tarnwright;

/// <summary>
/// A flat ring that lies where a sunken model meets the surface: foam round a swimmer, torn earth round what climbs out
/// of the ground. It hides the hard edge that the surface cuts through the model, and says what the surface is.
/// </summary>
public static class SurfaceRing
{
    const int SEGMENTS = 22;

    /// <summary>Waves in the ring's outer edge, all the way round.</summary>
    const int LOBES = 7;

    /// <summary>Foam round the dog's trunk, which swims with its middle a little behind its hips.</summary>
    public static Mesh foam()
    {
        Color foam = Palette.foam;
        return around(
            new Vector2(15, 27),
            ahead: -3,
            raggedness: 0.1f,
            (0.8f, foam), (1.15f, foam), (1.35f, foam.WithAlpha(0.55f)), (1.75f, foam.WithAlpha(0)));
    }

    /// <summary>
    /// A dark hole in a rim of thrown-up earth, wide enough for all four of the creature's legs: its middle lies
    /// behind the creature's, as far as the hind legs reach back.
    /// </summary>
    public static Mesh brokenEarth()
    {
        Color hole = Palette.ink, earth = Palette.dirt;
        return around(
            new Vector2(70, 60),
            ahead: -20,
            raggedness: 0.16f,
            (0, hole),
            (0.6f, hole.WithAlpha(0.9f)),
            (0.85f, earth.Shaded(0.7f)),
            (1.05f, earth),
            (1.4f, earth.WithAlpha(0)));
    }

    /// <summary>
    /// A ring round an ellipse of the given radii, whose middle lies so far ahead. Each band is a share of the radii
    /// and the colour there, from the inside out; only the outermost is ragged, by so much of the radius.
    /// </summary>
    static Mesh around(Vector2 radii, float ahead, float raggedness, params (float reach, Color color)[] bands)
    {
        var vertices = new List<Vertex>();
        for (int band = 0; band < bands.Length; band++)
        {
            (float reach, Color color) = bands[band];
            for (int i = 0; i < SEGMENTS; i++)
            {
                float angle = i * MathF.Tau / SEGMENTS;
                float ragged = band == bands.Length - 1 ? 1 + raggedness * MathF.Sin(LOBES * angle + i % 3) : 1;
                (float sin, float cos) = MathF.SinCos(angle);
                float scale = reach * ragged;
                var position = new Vector3(sin * radii.X * scale, 0, ahead + cos * radii.Y * scale);
                vertices.Add(new Vertex(position, Vector3.UnitY, color));
            }
        }

        var indices = new List<int>();
        for (int band = 1; band < bands.Length; band++)
        {
            for (int i = 0; i < SEGMENTS; i++)
            {
                int inner = (band - 1) * SEGMENTS, outer = band * SEGMENTS, next = (i + 1) % SEGMENTS;
                int[] quad = [inner + i, outer + i, outer + next, inner + i, outer + next, inner + next];

                // Both sides, so that the ring faces the camera however the model is turned.
                indices.AddRange(quad);
                indices.AddRange(quad.Reverse());
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
