/*
 * Turns a fish type into a body, colours and finished meshes for tail, fins and markings. The
 * method of picks a builder, which first makes a FishBody and then has it shape the fins and
 * marks, so that they follow its curve. Outlines are points given as (behind the root, above it)
 * in the same units as the body's length, while fin roots and marks are placed by fraction along
 * the fish and by level. The tail mesh is left around its own root and still has to be moved to
 * the body's tailJoint.
 */
namespace Tarnwright;

/// <summary>How a species looks: its build, colours, fins and markings, after its item's icon.</summary>
public sealed record FishLook(FishBody body, Color back, Color belly, Color fin, Mesh tail, Mesh[] fins, Mesh[] marks)
{
    /// <summary>
    /// Outline points run in order along the edge, since FishBody.fin joins neighbours to the root
    /// as a fan. It finds the outer side from the first two points, so those must not lie in one
    /// line with the root, or the rim would have no width.
    /// </summary>
    static readonly (float, float)[] roundTail =
        [(0.45f, 0.46f), (0.72f, 0.4f), (0.88f, 0.16f), (0.88f, -0.16f), (0.72f, -0.4f), (0.45f, -0.46f)];

    /// <summary>
    /// The notch in the middle is 0.52 behind the root and the tips 0.95, so the fork is 0.43 deep.
    /// </summary>
    static readonly (float, float)[] forkedTail =
        [(0.4f, 0.42f), (0.95f, 0.7f), (0.68f, 0.26f), (0.52f, 0), (0.68f, -0.26f), (0.95f, -0.7f), (0.4f, -0.42f)];

    static readonly (float, float)[] sickleTail =
        [(0.35f, 0.48f), (1, 0.9f), (0.56f, 0.3f), (0.42f, 0), (0.56f, -0.3f), (1, -0.9f), (0.35f, -0.48f)];

    static readonly (float, float)[] squareTail =
        [(0.85f, 0.56f), (0.74f, 0.2f), (0.7f, 0), (0.74f, -0.2f), (0.85f, -0.56f)];

    /// <summary>
    /// Peaks and dips alternate to give a jagged edge. Negative first values lie ahead of the root,
    /// and the last point is below it, so that the rear end sinks into the trunk where the back
    /// slopes down.
    /// </summary>
    static readonly (float, float)[] spines =
    [
        (-0.62f, 0.3f), (-0.34f, 0.82f), (-0.2f, 0.62f), (0.04f, 0.84f), (0.14f, 0.56f), (0.42f, 0.7f), (0.46f, 0.4f),
        (0.78f, 0.44f), (0.9f, -0.12f),
    ];

    /// <summary>
    /// The heights are negative because this fin hangs from a root on the belly side.
    /// </summary>
    static readonly (float, float)[] lowerFin = [(-0.3f, -0.2f), (0.2f, -0.6f), (0.38f, -0.36f), (0.36f, 0)];

    /// <summary>
    /// Builds new meshes on each call. A type without a case of its own gets the yellowtail bream's
    /// look and raises no error.
    /// </summary>
    public static FishLook of(Fish.Type type) => type switch
    {
        Fish.Type.GROUPER => grouper(),
        Fish.Type.LEERVIS => leervis(),
        Fish.Type.RED_SNAPPER => redSnapper(),
        Fish.Type.STEENBRAS => steenbras(),
        Fish.Type.STRIPED_BASS => stripedBass(),
        Fish.Type.TRIPLETAIL => tripletail(),
        _ => yellowtailBream(),
    };

    static Color rgb(uint value) => Color.FromRgb(value);

    static FishLook grouper()
    {
        var body = new FishBody(2.7f, 0.8f, 0.46f);
        Color fin = rgb(0x9A6C44), spot = rgb(0x6E4A2C);
        (float along, float level)[] spots =
            [(0.38f, 0.6f), (0.44f, 0.2f), (0.52f, 0.6f), (0.58f, 0.1f), (0.67f, 0.5f), (0.72f, -0.1f), (0.82f, 0.2f)];
        // Fins are rooted at level 0.6 or -0.7, inside the trunk, so that no gap shows at the
        // skin. The spots' radius of 0.085 is just under FishBody's SMALL_SPOT of 0.088, so each
        // is drawn with two steps a side, not three.
        return new(body, rgb(0xB98552), rgb(0xEBCE98), fin, FishBody.fin(fin, roundTail),
            [
                body.finAt(0.55f, 0.6f, fin,
                    (-0.7f, 0.3f), (-0.4f, 0.62f), (0, 0.68f), (0.45f, 0.6f), (0.78f, 0.36f), (0.85f, -0.12f)),
                body.finAt(0.7f, -0.7f, fin, lowerFin),
            ],
            [.. spots.Select(at => body.spot(spot, at.along, at.level, 0.085f))]);
    }

    static FishLook leervis()
    {
        var body = new FishBody(3, 0.52f, 0.28f);
        Color fin = rgb(0x3F6F82);
        // The negative wave lifts the stripe toward the head and lowers it toward the tail: around
        // the level of 0.22 it rises to 0.52 near 0.465 along the fish and dips to -0.08 near
        // 0.795.
        return new(body, rgb(0x5FA3A8), rgb(0xF4FAF6), fin, FishBody.fin(fin, sickleTail),
            [
                body.finAt(0.52f, 0.6f, fin, (-0.4f, 0.15f), (0, 0.62f), (0.5f, 0.8f), (0.3f, 0.32f), (0.8f, -0.04f)),
                body.finAt(0.6f, -0.6f, fin, (-0.3f, -0.15f), (0, -0.5f), (0.45f, -0.66f), (0.3f, -0.26f), (0.7f, 0)),
            ],
            [body.stripe(rgb(0x24464F), 0.3f, 0.96f, 0.22f, 0.07f, wave: -0.3f)]);
    }

    static FishLook redSnapper()
    {
        var body = new FishBody(2.6f, 0.74f, 0.34f);
        Color fin = rgb(0xE2414A), scale = rgb(0xFFB09C);
        (float along, float level)[] scales = [(0.42f, 0.5f), (0.52f, 0.15f), (0.6f, 0.55f), (0.7f, 0.15f)];
        // Each mark is a short bar reaching 0.2 of a level above and below its place: the first
        // runs from 0.7 down to 0.3.
        return new(body, rgb(0xF85A50), rgb(0xFFCDBB), fin, FishBody.fin(fin, forkedTail),
            [body.finAt(0.48f, 0.55f, fin, spines), body.finAt(0.7f, -0.7f, fin, lowerFin)],
            [.. scales.Select(at => body.bar(scale, at.along, at.level + 0.2f, at.level - 0.2f, 0.07f))]);
    }

    static FishLook steenbras()
    {
        var body = new FishBody(2.7f, 0.76f, 0.33f);
        Color fin = rgb(0x8493AB), band = rgb(0x4E5A76);
        // The five bands stand at 0.36, 0.475, 0.59, 0.705 and 0.82 along the fish. A width of
        // 0.14 is about 0.05 of the length of 2.7, so skin shows between them.
        return new(body, rgb(0xCBD3DF), rgb(0xFAFBF8), fin, FishBody.fin(fin, forkedTail),
            [body.finAt(0.48f, 0.55f, fin, spines), body.finAt(0.7f, -0.7f, fin, lowerFin)],
            [.. Enumerable.Range(0, 5).Select(i => body.bar(band, 0.36f + i * 0.115f, 0.94f, -0.5f, 0.14f))]);
    }

    static FishLook stripedBass()
    {
        var body = new FishBody(2.9f, 0.6f, 0.33f);
        Color fin = rgb(0x5F8A68), line = rgb(0x27443A);
        // The first back fin ends at 0.42 + 0.4 / 2.9, about 0.56 along the fish, and the second
        // begins at about 0.57, so moving either would make them overlap or part. The stripes lie
        // at levels 0.6, 0.22 and -0.16.
        return new(body, rgb(0x9BC48F), rgb(0xF6F9EC), fin, FishBody.fin(fin, squareTail),
            [
                body.finAt(0.42f, 0.7f, fin, (-0.4f, 0.12f), (0.06f, 0.68f), (0.24f, 0.42f), (0.4f, 0.05f)),
                body.finAt(0.67f, 0.7f, fin, (-0.3f, 0.15f), (0.08f, 0.56f), (0.26f, 0.3f), (0.42f, -0.02f)),
                body.finAt(0.7f, -0.7f, fin, lowerFin),
            ],
            [.. Enumerable.Range(0, 3).Select(i => body.stripe(line, 0.32f, 0.94f, 0.6f - i * 0.38f, 0.085f))]);
    }

    /// <summary>Its rear fins are so large and round that it seems to have three tails.</summary>
    static FishLook tripletail()
    {
        var body = new FishBody(2.5f, 0.84f, 0.34f);
        Color fin = rgb(0x847E38), blotch = rgb(0x5F5A2C);
        (float back, float up)[] lobe =
            [(-0.6f, 0.45f), (0, 0.68f), (0.55f, 0.72f), (0.9f, 0.55f), (0.95f, 0.25f), (0.55f, -0.1f)];
        // The belly fin is the back fin with its heights negated; this reverses the order around
        // the root, which FishBody.fin allows for. The lobes reach 0.68 * 2.5 + 0.95 = 2.65 behind
        // the mouth, past the tail's root at 2.4, which makes them look like tails.
        return new(body, rgb(0xB3AA44), rgb(0xE4D77F), fin, FishBody.fin(fin, roundTail),
            [
                body.finAt(0.68f, 0.55f, fin, lobe),
                body.finAt(0.68f, -0.55f, fin, [.. lobe.Select(point => (point.back, -point.up))]),
            ],
            [
                body.spot(blotch, 0.46f, 0.5f, 0.2f),
                body.spot(blotch, 0.7f, 0.1f, 0.17f),
                body.spot(blotch, 0.56f, -0.5f, 0.13f),
            ]);
    }

    static FishLook yellowtailBream()
    {
        var body = new FishBody(2.3f, 0.82f, 0.3f);
        Color fin = rgb(0xFFD23A);
        // The stripe has the fins' colour and runs to 0.98, past the tail's root at 0.96, so that
        // it joins the tail without a break.
        return new(body, rgb(0x5E9FEA), rgb(0xF2F9FD), fin, FishBody.fin(fin, forkedTail),
            [body.finAt(0.48f, 0.58f, fin, spines), body.finAt(0.68f, -0.7f, fin, lowerFin)],
            [body.stripe(fin, 0.3f, 0.98f, 0.22f, 0.17f)]);
    }
}
