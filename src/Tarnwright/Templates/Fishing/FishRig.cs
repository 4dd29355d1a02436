/*
 * Builds a fish as a tree of jointed meshes, with its looping clips and its Fish component. The
 * constructor shapes body, fins, face and tail from the FishLook of a species; create then has
 * beating key those same joints, and passes the trunk's renderer and the finer trunk mesh to Fish.
 * The clips refer to the rig's own nodes, so the parts must exist before the clips are made.
 */
using static Tarnwright.Engine.Channel;

namespace Tarnwright;

/// <summary>The model of a fish of any species. It faces along z, with its mouth at the origin.</summary>
public sealed class FishRig : Rig
{
    public const string SWIM = "Swim";
    public const string THRASH = "Thrash";
    public const string FLOP = "Flop";

    const float TAIL_LENGTH = 0.6f;
    const float FIN_HEIGHT = 0.4f;
    const float EYE_ALONG = 0.15f;
    const float EYE_LEVEL = 0.28f;

    static readonly Material flat = new();

    /// <summary>The skin's columns and rows in the water, and on display.</summary>
    static readonly (int columns, int rows) swimmingSkin = (10, 9), closeUpSkin = (20, 16);

    readonly Node body;
    readonly Mesh closeUpTrunk;
    readonly Node tail;
    readonly Node[] paddles;

    FishRig(string name, FishLook look) : base(name, new Material { Outline = 0.055f })
    {
        FishBody shape = look.body;
        Color line = look.back.Shaded(0.45f);
        // The dark spot has a radius of 0.165 and the white one 0.135, so a rim of 0.03 stays
        // visible around the eye.
        Mesh face = shape.bar(line, 0.26f, 0.6f, -0.7f, 0.05f)
            + shape.stripe(line, 0.008f, 0.1f, -0.3f, 0.05f)
            + shape.spot(line, EYE_ALONG, EYE_LEVEL, 0.165f);
        Mesh pelvicFin = shape.finAt(0.36f, -0.8f, look.fin, (-0.18f, -0.1f), (0.2f, -0.46f), (0.24f, -0.08f));

        body = part(root, "Body", default, shape.trunk(look.back, look.belly, swimmingSkin));
        closeUpTrunk = shape.trunk(look.back, look.belly, closeUpSkin);
        // Lifts rise from fins (-0.15) to markings (0.2), eyes (0.32) and pupils (0.44), so that
        // each covers the one before. The pelvic fin seeds the sum, so a look without other fins
        // still gives a mesh.
        part(body, "Fins", default, look.fins.Aggregate(pelvicFin, (a, b) => a + b), lift: -0.15f, flat);
        part(body, "Markings", default, look.marks.Aggregate(face, (a, b) => a + b), lift: 0.2f, flat);
        part(body, "Eyes", default, shape.spot(Color.White, EYE_ALONG, EYE_LEVEL, 0.135f), lift: 0.32f, flat);
        part(body, "Pupils", default, shape.spot(Palette.night, EYE_ALONG, EYE_LEVEL, 0.09f), lift: 0.44f, flat);
        tail = part(body, "Tail", shape.tailJoint, look.tail, lift: -0.1f, flat);

        Mesh paddle = FishBody.fin(look.fin, (0.3f, 0.06f), (0.5f, -0.06f), (0.46f, -0.22f), (0.24f, -0.2f));
        Vector3 shoulder = shape.flankAt(0.33f, -0.25f);
        // Order matters: beating yaws index 0 by negative angles and index 1 by positive ones,
        // which mirrors the stroke.
        paddles =
        [
            part(body, "Right Paddle", shoulder, paddle, lift: 0.35f, flat),
            part(body, "Left Paddle", shoulder with { X = -shoulder.X }, paddle, lift: 0.35f, flat),
        ];
    }

    public static Node create(Fish.Type type)
    {
        FishLook look = FishLook.of(type);
        var rig = new FishRig(Fish.itemTypeNames[(int)type], look);
        // The shared beat keys only yaw, which leaves the body's pitch and roll free for the extra
        // keys here. With 14 degrees, Thrash swings the trunk from -14 to 14 and the tail from -42
        // to 42.
        var animator = new Animator(
            rig.beating(SWIM, seconds: 0.9f, degrees: 5),
            rig.beating(THRASH, seconds: 0.32f, degrees: 14).Keys(rig.body, Pitch, -22, -8),
            rig.beating(FLOP, seconds: 1.3f, degrees: 6).Keys(rig.body, Roll, -5, 5));
        (float length, float halfHeight, float halfWidth) = look.body;
        // The fin height is doubled too, as room both above and below: a half height of 0.5 gives
        // 1.8.
        var size = new Vector3(2 * halfWidth, 2 * (halfHeight + FIN_HEIGHT), length + TAIL_LENGTH);
        var fish = new Fish
        {
            type = type,
            animator = animator,
            modelSize = size,
            trunk = rig.body.Get<MeshRenderer>(),
            closeUpTrunk = rig.closeUpTrunk,
        };
        return rig.root.With(animator, fish);
    }

    /// <summary>The trunk swings from the mouth, and the tail whips after it.</summary>
    AnimationClip beating(string name, float seconds, float degrees) => AnimationClip.Loop(name, seconds, 0.15f)
        .Keys(body, Yaw, -degrees, degrees)
        .Cycle(tail, Yaw, [-28 - degrees, 28 + degrees], phase: 0.8f)
        .Keys(paddles[0], Yaw, -10, -40)
        .Keys(paddles[1], Yaw, 10, 40);
}
