/*
 * Assembles the dog as a tree of jointed nodes: the neck, legs and tail hang from the body, and
 * the head hangs from the neck. The private constructor does all the building, and both the island
 * dog and the close-up dog go through it with their own fineness and outline. Meshes are drawn
 * around the joint they hang from, so turning a node moves what is below it. The poses and clips
 * then drive the joints through the public properties.
 */
namespace Tarnwright;

/// <summary>A ship's dog gone wild: golden, floppy-eared, in a red neckerchief. Sized in world pixels.</summary>
public sealed partial class DogRig : Rig
{
    static readonly Color GOLD = Color.FromRgb(0xE8A54B);
    static readonly Color CREAM = Color.FromRgb(0xFFF3DA);
    static readonly Color CHESTNUT = Color.FromRgb(0xA8622C);
    static readonly Color KERCHIEF = Color.FromRgb(0xDE4343);
    static readonly Color BARK = Color.FromRgb(0x8F6540);

    readonly Shapes shapes;
    readonly Shapes details;
    /// <summary>
    /// Shared by the small features, such as the nose, lip, eyes and brows, in place of the
    /// outlined material given to the base class.
    /// </summary>
    readonly Material plain = new();
    readonly Node kerchief;
    readonly Node bib;
    readonly Node ruff;

    /// <summary>The dog as it is seen on the island.</summary>
    public DogRig()
        : this(edge: 5, detailEdge: 4, outline: 1.5f)
    {
    }

    /// <summary>
    /// A smaller edge gives a finer mesh: the close-up passes 2.1 and 1 where the island dog has 5
    /// and 4.
    /// </summary>
    DogRig(float edge, float detailEdge, float outline)
        : base("Dog Model", new Material { Outline = outline })
    {
        // Both builders must be set before the first part, because the mesh methods below read
        // them. After that, parents come before children: addMuzzle, for one, reads head, and the
        // legs read body.
        shapes = new Shapes(edge);
        details = new Shapes(detailEdge);
        body = part(root, "Body", new(0, 35, -17), torso());
        neck = part(body, "Neck", new(0, 5, 32), throat());
        ruff = part(neck, "Ruff", Vector3.Zero, ruffMesh(), lift: 0.5f);
        bib = part(neck, "Bib", Vector3.Zero, bibMesh(), lift: 1);
        kerchief = part(neck, "Kerchief", Vector3.Zero, band(), lift: 1);
        // The scale carries over to all that hangs from the head, so face parts are placed in
        // unscaled units.
        head = part(neck, "Head", new(0, 18.5f, 7), skull()).Scaled(1.1f);
        muzzle = addMuzzle();
        gullet = part(head, "Gullet", new(0, -7.6f, 14), shapes.Ball(MOUTH, 6.2f, 3.6f, 4), lift: 0, plain);
        jaw = part(head, "Jaw", new(0, -8.6f, 6), chin());
        tongue = part(jaw, "Tongue", new(0, 1.7f, 5), tongueMesh(), lift: 0.8f);
        ears = [.. SIDES.Select(addEar)];
        eyes = [.. SIDES.Select(addEye)];
        closedEyes = [.. SIDES.Select(addClosedEye)];
        brows = [.. SIDES.Select(addBrow)];
        forelegs = [.. SIDES.Select(addForeleg)];
        hindLegs = [.. SIDES.Select(addHindLeg)];
        tail = part(body, "Tail", new(0, 5, -7), plume());
        // Held by the head and not the jaw, so panting does not shake it. It stays hidden until
        // something makes it active.
        stick = part(head, "Stick", new(0, -7, 17), stickMesh(), lift: 1);
        stick.Active = false;
    }

    public Node body { get; }

    public Node neck { get; }

    public Node head { get; }

    public Node tail { get; }

    public Node stick { get; }

    public Leg[] forelegs { get; }

    public Leg[] hindLegs { get; }

    Mesh torso() => shapes
        .Tube(GOLD, new(0, 0, 1, 11, 11.5f), new(0, 0.5f, 13, 11, 11), new(0, 0, 29, 12.5f, 13.5f))
        .Painted(CREAM, new Blob(0, -3, 42, 9, 13, 12), new Blob(0, -14, 22, 8, 9, 24))
        .Painted(CHESTNUT, new Blob(0, 13, 10, 10, 7.5f, 13));

    Mesh throat() => shapes
        .Tube(GOLD, new(0, 1, 0, 9.5f), new(0, 12, 4, 8.5f))
        .Painted(CREAM, new Blob(0, 5, 12, 7, 16, 8));

    Mesh ruffMesh() => shapes.Tube(
        CREAM, new(0, 0, 7, 9, 4), new(0, -7, 8, 8.6f, 3.8f), new(0, -13, 7, 5, 2.6f), new(0, -18, 5.5f, 0.8f));

    Mesh band()
    {
        var half = shapes.Tube(
            KERCHIEF, new(0, 8.5f, -8, 2.2f), new(7.2f, 7.5f, -5, 2.4f), new(10, 5, 2, 2.6f), new(7, 2.8f, 9.6f, 2.6f),
            new(0, 1.8f, 12.4f, 2.6f));
        var knot = shapes.Tube(KERCHIEF, new(0, 9, -9, 1.6f), new(3, 10.5f, -12, 2.2f), new(6, 10, -15, 0.8f));
        // Half the loop and one end of the knot are drawn on the right, then mirrored together.
        // The loop starts and ends at x 0, so the halves close into a ring.
        return (half + knot).Paired();
    }

    Mesh bibMesh() => details
        .Tube(KERCHIEF, new(0, 0.5f, 11.8f, 7.5f, 1.4f), new(0, -4, 12.6f, 5.4f, 1.3f), new(0, -9.5f, 12.2f, 1, 0.9f))
        .Painted(CREAM, new Blob(0, -6, 13, 1.2f, 1.2f, 4))
        .Painted(CREAM, new Blob(-3, -3, 13, 1.1f, 1.1f, 4), new Blob(3, -3, 13, 1.1f, 1.1f, 4));

    Mesh plume() => shapes
        .Tube(GOLD, new(0, 0, 0, 3), new(0, 5, -8, 3.9f), new(0, 14, -12, 4.4f), new(0, 23, -10, 1.6f))
        .Painted(CREAM, new Blob(0, 24, -12, 9, 8.5f, 9));

    Mesh stickMesh() =>
        shapes.Tube(BARK, new(-24, -1, 1, 1.9f), new(0, 0, 0, 2.2f), new(24, 2, -1, 1.7f))
        + shapes.Tube(BARK, new(13, 1, 0, 1.5f), new(19, 7, 3, 1.1f));

    /// <summary>
    /// The ball sits 2 ahead of the ankle, so the paw points forward and turns about its heel end.
    /// </summary>
    Node addPaw(Node leg) =>
        part(leg, "Paw", new(0, -14, 0), shapes.Ball(CREAM, 5.4f, 3.7f, 6.6f).At(0, -0.4f, 2), lift: 0.6f);

    Leg addForeleg(int side)
    {
        // Heights must add up to the same ground as the hind legs: 35 - 3 - 14 - 14 puts this
        // ankle at 4, and the paw's sole reaches down to about 0.
        var upper = part(
            body, "Shoulder", new(side * 7.5f, -3, 31), shapes.Tube(GOLD, new(0, -1, 0, 5.6f), new(0, -14, 0, 4.2f)));
        var lower = part(upper, "Elbow", new(0, -14, 0), sock());
        return new Leg(upper, lower, addPaw(lower), side);
    }

    Leg addHindLeg(int side)
    {
        var thigh = shapes.Tube(GOLD, new(0, -2, 0, 5.6f, 9), new(0, -9, 0.5f, 5, 7), new(0, -16, -2, 4, 4.4f));
        var upper = part(body, "Hip", new(side * 8, -1, 0), thigh);
        // The hock sits on the last point of the thigh's tube, so move both together or a gap
        // opens. Here 35 - 1 - 16 - 14 gives 4 again, level with the front ankle.
        var lower = part(upper, "Hock", new(0, -16, -2), sock());
        return new Leg(upper, lower, addPaw(lower), side);
    }

    /// <summary>
    /// The cream's edge lies where this value is zero: at y -6.5 in the middle of the leg, -4.9 at
    /// z 4 in front and -8.1 at z -4 behind, so it slants up towards the front.
    /// </summary>
    Mesh sock() => shapes
        .Tube(GOLD, new(0, 0, 0, 4.1f), new(0, -12, 0, 3.9f))
        .Painted(CREAM, point => point.Y + 6.5f - point.Z * 0.4f);
}
