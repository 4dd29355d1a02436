/*
 * Builds the dog's head: the skull, muzzle, jaw, tongue, ears, eyes and brows. The rig's
 * constructor calls these methods once the head node and the two shape builders exist, since the
 * add methods hang their parts from the head. Paired features are made from a side of -1 or 1, and
 * those on the face go through onFace, which places and turns them. Moving parts have their origin
 * at the joint, so a clip can swing them by turning the node alone.
 */
namespace Tarnwright;

public sealed partial class DogRig
{
    /// <summary>
    /// Degrees by which eyes and brows face away from the middle, -24 on the left and 24 on the
    /// right.
    /// </summary>
    const float EYE_TURN = 24;

    static readonly Color NOSE = Color.FromRgb(0x38241E);
    static readonly Color IRIS = Color.FromRgb(0x8A4B22);
    static readonly Color MOUTH = Color.FromRgb(0x7C2734);
    static readonly Color PINK = Color.FromRgb(0xF7798B);
    static readonly Color BLUSH = Color.FromRgb(0xF59A62);

    /// <summary>
    /// Unlit, so the shine on the nose and the sparkle in the eyes stay bright whichever way the
    /// head turns.
    /// </summary>
    readonly Material glint = new() { Shading = Shading.Unlit };
    readonly Node muzzle;
    readonly Node gullet;

    public Node jaw { get; }

    public Node tongue { get; }

    /// <summary>The left one and then the right one, like the eyes and the brows.</summary>
    public Node[] ears { get; }

    public Node[] eyes { get; }

    /// <summary>The arcs of shut eyes. They have no height until a clip gives them some, upward for a smile.</summary>
    public Node[] closedEyes { get; }

    public Node[] brows { get; }

    Mesh skull() => shapes
        .Clay(GOLD, new Blob(0, 0, 2, 14.5f, 13.5f, 13), new Blob(0, -4.5f, 3, 15.2f, 7.5f, 10.5f))
        .Painted(BLUSH, new Blob(-11, -2.4f, 11, 3, 1.9f, 4), new Blob(11, -2.4f, 11, 3, 1.9f, 4))
        .Painted(
            CREAM,
            new Blob(0, -4, 15, 7, 5, 6),
            new Blob(0, -11, 8, 12.5f, 6.5f, 11),
            new Blob(0, 5, 14, 2.1f, 9.5f, 8));

    Node addMuzzle()
    {
        var flews = shapes.Clay(
            CREAM,
            new Blob(0, -3, 16, 5.4f, 3.9f, 7.4f),
            new Blob(-3.7f, -4.9f, 16.5f, 4.2f, 3, 6),
            new Blob(3.7f, -4.9f, 16.5f, 4.2f, 3, 6));
        var node = part(head, "Muzzle", Vector3.Zero, flews, lift: 1);
        // Only the right half of the lip is drawn. It starts at x 0, so its mirrored copy meets it
        // under the nose.
        var lip = details.Tube(
            NOSE, new(0, -3, 23.4f, 0.35f), new(0.2f, -5.8f, 22.4f, 0.35f), new(2, -7.6f, 20, 0.4f),
            new(4.6f, -7.9f, 17.8f, 0.4f), new(7.4f, -6.6f, 16, 0.4f), new(9.2f, -4.4f, 13.4f, 0.3f));
        part(node, "Smile", Vector3.Zero, lip.Paired(), lift: 2.5f, plain);
        var nose = details.Clay(NOSE, new Blob(0, 0.5f, 0, 3.4f, 2, 2.3f), new Blob(0, -0.7f, 0.3f, 2, 1.9f, 1.9f));
        var tip = part(node, "Nose", new(0, -1.6f, 22.6f), nose, lift: 3, plain);
        part(tip, "Shine", new(0.9f, 1.4f, 1.7f), details.Ball(CREAM, 1.2f, 0.5f, 0.4f), lift: 4, glint);
        return node;
    }

    /// <summary>
    /// The ball is painted around its own middle and only then moved 6.6 forward. That leaves the
    /// jaw's origin near the back, as a hinge, with the chin reaching about 14 ahead of it.
    /// </summary>
    Mesh chin() =>
        shapes.Ball(CREAM, 6.4f, 2.7f, 7.6f).Painted(MOUTH, new Blob(0, 3, -0.5f, 7, 2.9f, 9.4f)).At(0, -0.6f, 6.6f);

    Mesh tongueMesh() => details
        .Tube(PINK, new(0, 0, 0, 2.6f, 0.8f), new(0, 0.3f, 3, 3.2f, 0.9f), new(0, -0.4f, 5, 3.1f, 0.9f))
        .Painted(PINK.Shaded(0.85f), new Blob(0, 1, 3, 0.45f, 3, 3));

    Node addEar(int side)
    {
        var flap = shapes.Tube(
            CHESTNUT, new(-2.6f, 1, 0, 2, 2.4f), new(0.2f, -2, 0, 2.2f, 4.8f), new(2.4f, -8, 0, 2.2f, 6.6f),
            new(2.2f, -14, 0, 2, 5));
        // Scaling by the side comes last, so that it mirrors the turn and the offset too: 4.8
        // becomes -4.8 on the left. The node itself is not mirrored, so a clip must negate Roll
        // for the left ear, as earsOut does.
        var ear = flap.Turned(0, -34, 0).At(4.8f, 0.5f, 0).Scaled(side, 1, 1);
        return part(head, "Ear", new(side * 9.5f, 10, 2.5f), ear, lift: 3);
    }

    Node addEye(int side)
    {
        // The dark pupil goes over the upper part of the iris, so the brown shows mainly as a
        // crescent low in the eye.
        var ball = details.Ball(NOSE, 3, 3.5f, 1.3f)
            .Painted(IRIS, new Blob(0, -1.3f, 1, 2.3f, 1.7f, 2))
            .Painted(NOSE, new Blob(0, 0.3f, 1, 2.1f, 2.2f, 2));
        var eye = onFace(side, "Eye", ball, y: 3.2f, z: 13.4f);
        var sparkle = details.Ball(Color.White, 1.05f, 1.15f, 0.3f).At(0.9f, 1.4f, 1.1f)
            + details.Ball(Color.White, 0.5f, 0.5f, 0.2f).At(-1.1f, -1.2f, 1.1f);
        // The sparkle hangs from the eye, so it flattens with it in a blink. It is not mirrored:
        // both eyes catch the light on the same side.
        part(eye, "Sparkle", Vector3.Zero, sparkle, lift: 3, glint);
        return eye;
    }

    Node addClosedEye(int side)
    {
        var arc = details.Tube(
            NOSE, new(-3, -1, 0, 0.55f), new(-1.7f, 0.8f, 0.5f, 0.7f), new(0, 1.4f, 0.7f, 0.75f),
            new(1.7f, 0.8f, 0.5f, 0.7f), new(3, -1, 0, 0.55f));
        var eye = onFace(side, "Closed Eye", arc, y: 3, z: 13.4f);
        // Flat at rest, so the arc stays hidden beside the open eye until a clip adds Height.
        eye.Scale = new Vector3(1, 0, 1);
        return eye;
    }

    /// <summary>
    /// The slant is turned into the mesh, 14 degrees on the left and -14 on the right, which leaves
    /// the node's Roll at zero for browsTilted.
    /// </summary>
    Node addBrow(int side) =>
        onFace(side, "Brow", details.Ball(CREAM, 2.1f, 1.1f, 0.6f).Turned(-35, 0, side * -14), y: 8.6f, z: 10.8f);

    Node onFace(int side, string name, Mesh mesh, float y, float z)
    {
        var node = part(head, name, new(side * 6.4f, y, z), mesh, lift: 2, plain);
        node.Rotation = new Vector3(0, side * EYE_TURN, 0);
        return node;
    }
}
