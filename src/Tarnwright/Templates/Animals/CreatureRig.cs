/*
 * Builds the creature as a tree of jointed nodes with meshes shaped and painted in code. The
 * constructor works outwards from the body, because a part can only be hung on a node that already
 * exists: addArm reads chest and addLeg reads body, so both come after them. The mesh methods work
 * in the coordinates of the part's own joint. The finished nodes are exposed so that CreatureClips
 * can key them and AnimalTemplates can hand them to the creature's component.
 */
namespace Tarnwright;

/// <summary>
/// The thing from the pod: a starved, hunched body on four stilts with the knees above its back, two scythes, too many
/// eyes and a jaw that drops too far. Sized in world pixels.
/// </summary>
public sealed class CreatureRig : Rig
{
    static readonly Color HIDE = Color.FromRgb(0x7564A3);
    static readonly Color SHELL = Color.FromRgb(0x453868);
    static readonly Color BONE = Color.FromRgb(0xE4DDEB);
    static readonly Color VEIN = Color.FromRgb(0xD9A1FF);
    static readonly Color EYE = Color.FromRgb(0xEFFF7A);
    static readonly Color GULLET = Color.FromRgb(0xFF4F9A);

    readonly Shapes shapes = new(edge: 6);
    /// <summary>
    /// Unlit, so that eyes and teeth keep their full colour on the side away from the sun.
    /// </summary>
    readonly Material glow = new() { Shading = Shading.Unlit };

    public CreatureRig()
        : base("Creature Model", new Material { Outline = 1.6f })
    {
        body = part(root, "Body", new(0, 62, -14), abdomen());
        chest = part(body, "Chest", new(0, 2, 8), ribs() + spines());
        gaze = chest.Add(new Node("Gaze") { Position = new(0, 42, 40) });
        // The head sits at the origin of gaze, so both turn about the same point. Its scale
        // carries over to the eyes, fangs and jaw hung on it: the jaw's offset of -8 comes to
        // -9.6.
        head = part(gaze, "Head", Vector3.Zero, skull(), lift: 3).Scaled(1.2f);
        part(head, "Eyes", Vector3.Zero, eyes(), lift: 7, glow);
        part(head, "Fangs", new(0, -9, 9), teeth(length: -11), lift: 4, glow);
        jaw = part(head, "Jaw", new(0, -8, 0), mandible(), lift: 2);
        part(jaw, "Teeth", new(0, -3, 8), teeth(length: 7), lift: 3, glow);
        tail = part(body, "Tail", new(0, 0, -24), sting());
        arms = [.. SIDES.Select(addArm)];
        legs = [addLeg(-1, splay: -38), addLeg(1, splay: -38), addLeg(1, splay: 42), addLeg(-1, splay: 42)];
    }

    public Node body { get; }

    public Node chest { get; }

    /// <summary>Carries the head, and turns it toward whoever watches: no clip moves it.</summary>
    public Node gaze { get; }

    public Node head { get; }

    public Node jaw { get; }

    public Node tail { get; }

    public Leg[] arms { get; }

    /// <summary>Clockwise from the front left, so neighbours in the list step in turn.</summary>
    public Leg[] legs { get; }

    /// <summary>
    /// A paint function works like a signed distance, colouring where it is below zero, and Max
    /// demands that both conditions hold. The shell covers what is above 5; the veins are stripes
    /// about 4 wide, repeating every 12.6 along the body, and only above -2.
    /// </summary>
    Mesh abdomen() => shapes
        .Tube(HIDE, new(0, 0, -20, 8), new(0, 1, -9, 13), new(0, 1, 8, 7))
        .Painted(SHELL, point => 5 - point.Y)
        .Painted(VEIN, point => Math.Max(MathF.Cos(point.Z * 0.5f) + 0.55f, -2 - point.Y));

    /// <summary>
    /// The shell forms bands that repeat every 8.7 upwards and stop at 42. The share of X in the
    /// cosine makes them slope down towards the sides, like ribs.
    /// </summary>
    Mesh ribs() => shapes
        .Tube(HIDE, new(0, 0, 0, 6), new(0, 18, 3, 8), new(0, 36, 11, 16, 13), new(0, 47, 24, 10), new(0, 44, 37, 5))
        .Painted(VEIN, new Blob(0, 27, 21, 13, 17, 13))
        .Painted(SHELL, point => Math.Max(MathF.Cos(point.Y * 0.72f + Math.Abs(point.X) * 0.3f), point.Y - 42));

    Mesh spines() =>
        spike(new(0, 16, -3), new(0, 24, -17)) + spike(new(0, 30, -2), new(0, 46, -19))
        + spike(new(0, 43, 4), new(0, 68, -9)) + spike(new(0, 52, 17), new(0, 76, 13))
        + spike(new(12, 42, 10), new(27, 62, 2)).Paired();

    /// <summary>
    /// Tapers from a radius of 4 to 0.4. The last 11 units before the tip are bone, so a short
    /// spike, such as the 15 long one at the knee, is mostly pale.
    /// </summary>
    Mesh spike(Vector3 from, Vector3 to) => shapes
        .Tube(SHELL, new Ring(from, new(4)), new Ring(to, new(0.4f)))
        .Painted(BONE, point => Vector3.Distance(point, to) - 11);

    /// <summary>
    /// The first coat of shell covers the back of the skull, from -1 at the middle to -4 where X is
    /// 10; the next darkens two hollows for the eyes.
    /// </summary>
    Mesh skull() => shapes
        .Clay(BONE, new Blob(0, 1, 6, 12.5f, 12, 13), new Blob(0, -5, 12, 8.5f, 7, 9), new Blob(0, 8, -4, 9, 9, 16))
        .Painted(SHELL, point => point.Z + 1 + Math.Abs(point.X) * 0.3f)
        .Painted(SHELL, new Blob(-7, 3, 16, 6.5f, 7.5f, 7), new Blob(7, 3, 16, 6.5f, 7.5f, 7))
        + shapes.Tube(SHELL, new(9, 8, 2, 3.2f), new(19, 14, -4, 2.4f), new(21, 29, -3, 0.4f)).Paired();

    Mesh eyes() => (
        shapes.Ball(EYE, 4.4f, 2.1f, 1.6f).Turned(0, 28, 28).At(6.2f, 1.4f, 17.6f)
        + shapes.Ball(EYE, 1.7f).At(4.2f, 7, 15.6f)
        + shapes.Ball(EYE, 1.4f).At(9, 6.6f, 13)).Paired();

    Mesh mandible() => shapes
        .Tube(HIDE, new(0, -2, 2, 7, 4), new(0, -5, 12, 7.5f, 3.5f), new(0, -7, 18, 3, 2))
        .Painted(GULLET, new Blob(0, 1, 10, 6.5f, 6, 12));

    /// <summary>
    /// The sign of length sets the way the row points: -11 hangs the fangs down and 7 stands the
    /// lower teeth up. Three teeth are shaped on one side, shorter towards the back, and Paired
    /// adds their mirror images.
    /// </summary>
    Mesh teeth(float length) =>
        (tooth(2, 10, length) + tooth(5.4f, 7, length * 0.8f) + tooth(7, 2, length * 0.6f)).Paired();

    Mesh tooth(float x, float z, float length) =>
        shapes.Tube(Color.White, new(x, 0, z, 1.3f), new(x * 0.9f, length, z + 1, 0.2f));

    Mesh sting() => shapes
        .Tube(HIDE, new(0, 0, 0, 6), new(0, -4, -20, 4), new(0, 8, -40, 3), new(0, 30, -44, 2), new(0, 42, -34, 0.4f))
        .Painted(VEIN, point => 26 - point.Y);

    Leg addArm(int side)
    {
        // The last ring of each tube is also the position of the next joint, here the elbow and
        // then the scythe. Change them together, or the limb comes apart.
        var arm = shapes.Tube(HIDE, new(0, 0, 0, 5), new(side * 12, -25, 2, 2.8f));
        var upper = part(chest, "Shoulder", new(side * 14, 36, 15), arm);
        var lower = part(
            upper, "Elbow", new(side * 12, -25, 2), shapes.Tube(SHELL, new(0, 0, 0, 3.6f), new(0, 10, 27, 2.8f)));
        var blade = shapes.Tube(BONE, new(0, 0, 0, 2.6f, 3.6f), new(0, -15, 9, 1.8f, 4.2f), new(0, -42, 3, 0.3f));
        return new Leg(upper, lower, part(lower, "Scythe", new(0, 10, 27), blade), side);
    }

    Leg addLeg(int side, float splay)
    {
        // The joints repeat the tube ends as in addArm. Heights add up to the ground: the body's
        // 62, plus 22 to the knee, less 48 to the claw and 35 to its tip, leaves 1.
        var thigh = shapes.Tube(HIDE, new(0, 0, 0, 5), new(side * 16, 15, 0, 3.2f), new(side * 33, 22, 0, 3));
        // Splay also moves the hip along the body: -38 puts it at about 2.3, in front, and 42 at
        // -11, behind.
        var upper = part(body, "Hip", new(side * 7, 0, -4 - splay / 6), thigh);
        upper.Rotation = new Vector3(0, side * splay, 0);
        var shin = shapes.Tube(SHELL, new(0, 0, 0, 4.2f), new(side * 10, -22, 0, 3.2f), new(side * 13, -48, 0, 2.4f))
            + spike(Vector3.Zero, new(side * 2, 15, 0));
        var lower = part(upper, "Knee", new(side * 33, 22, 0), shin);
        var claw = shapes.Tube(HIDE, new(0, 0, 0, 3), new(side * 1, -18, 0, 2), new(side * -2, -35, 0, 0.5f));
        return new Leg(upper, lower, part(lower, "Claw", new(side * 13, -48, 0), claw), side);
    }
}
