namespace Tarnwright;

/// <summary>The bamboo rod with its reel, and the bobber with its hook. The water's surface is at height 0.</summary>
public sealed class TackleRig : Rig
{
    const int CANE_COUNT = 8;
    const float CANE_LENGTH = 1.35f;
    const float KNOT_LENGTH = 0.1f;
    const float BUTT_RADIUS = 0.1f;
    const float TIP_RADIUS = 0.04f;

    /// <summary>How far the rod points upward while the player waits.</summary>
    const float ROD_ELEVATION = 29;

    const float HOOK_DEPTH = 1.9f;

    static readonly Color bamboo = Color.FromRgb(0xE2BC62);
    static readonly Color steel = Color.FromRgb(0xC9D0DE);
    static readonly Color red = Color.FromRgb(0xF2453D);

    readonly List<Node> joints = [];

    public TackleRig(Vector3 grip) : base("Tackle", new Material { Outline = 0.016f })
    {
        pole = root.Add(new Node("Fishing Pole") { Position = grip });
        Node parent = pole.Add(new Node("Butt") { Rotation = new(-ROD_ELEVATION, 0, 0) });
        for (int i = 0; i < CANE_COUNT; i++)
        {
            parent = part(parent, "Cane", new Vector3(0, 0, i == 0 ? 0 : CANE_LENGTH), cane(i));

            // A cane's triangles are so long that its outline would be sorted in among them.
            parent.Get<MeshRenderer>().OutlineLift = -CANE_LENGTH;
            joints.Add(parent);
        }
        part(joints[0], "Grip", default, handle(), lift: 1).Get<MeshRenderer>().OutlineLift = 0;
        part(joints[1], "Reel", new Vector3(-0.2f, -0.1f, 0.35f), reel(), lift: 0.5f);
        tip = part(parent, "Tip", new Vector3(0, 0, CANE_LENGTH), new Shapes(1).Ball(red, 0.07f), lift: 0.1f);

        // The ball is drawn twice: whole in the colour of the sea, and over that down to the waterline.
        var afloat = new Material { Outline = 0.045f, ClipY = 0 };
        var sunken = new Material { Tint = new Color(0.62f, 0.86f, 0.95f, 0.8f), Order = -1 };
        bobber = part(root, "Bobber", default, bobberBall() + quill(), material: afloat);
        part(bobber, "Under Water", default, bobberBall() + leaderAndHook(), material: sunken);
        eye = bobber.Add(new Node("Eye").At(0, 0.95f));
        hook = bobber.Add(new Node("Hook").At(0, -HOOK_DEPTH));
    }

    public Node pole { get; }
    public Node tip { get; }
    public Node bobber { get; }

    /// <summary>Where the line is tied to the bobber.</summary>
    public Node eye { get; }

    public Node hook { get; }

    public RodFlex flex(FishingLine line) => new() { joints = joints, line = line };

    static float radiusAt(int joint) => float.Lerp(BUTT_RADIUS, TIP_RADIUS, joint / (float)CANE_COUNT);

    /// <summary>One length of bamboo, with the knot at its foot.</summary>
    static Mesh cane(int index)
    {
        float foot = radiusAt(index), head = radiusAt(index + 1);
        return sleeve(bamboo.Shaded(0.68f), (0, foot * 1.2f), (KNOT_LENGTH, foot * 1.2f))
            + sleeve(bamboo, (KNOT_LENGTH, foot * 1.1f), (CANE_LENGTH, head));
    }

    /// <summary>An open length of pipe along z. The rod is made of these, for a fifth of a tube's triangles.</summary>
    static Mesh sleeve(Color color, (float z, float radius) from, (float z, float radius) to) =>
        Shapes.Sheet(color, 8, 1, (around, along) =>
        {
            (float sin, float cos) = MathF.SinCos(around * MathF.Tau);
            float radius = float.Lerp(from.radius, to.radius, along);
            return new Vector3(sin * radius, cos * radius, float.Lerp(from.z, to.z, along));
        }).Select(corner => corner with { Normal = Vector3.Normalize(corner.Position with { Z = 0 }) });

    /// <summary>Turns of cord, light and dark.</summary>
    static Mesh handle()
    {
        const float TURN = 0.17f;
        const float RADIUS = BUTT_RADIUS * 1.25f;
        Mesh collar = sleeve(Palette.wood, (8 * TURN, RADIUS), (8 * TURN + 0.1f, BUTT_RADIUS * 0.9f));
        return Enumerable.Range(0, 8)
            .Select(i => sleeve(i % 2 == 0 ? Palette.rope : Palette.wood, (0, RADIUS), (TURN, RADIUS))
                .At(0, 0, i * TURN))
            .Aggregate(collar, (a, b) => a + b);
    }

    static Mesh reel()
    {
        var shapes = new Shapes(0.15f);
        return shapes.Ball(Palette.wood, 0.27f, 0.27f, 0.09f)
            .Painted(Palette.rope, point => Math.Abs(point.Z) - 0.05f)
            .Painted(steel, point => 0.083f - Math.Abs(point.Z))
            .Turned(0, 90, 0)
            + shapes.Ball(Palette.darkWood, 0.11f, 0.05f, 0.05f).At(-0.17f, 0.13f, -0.1f);
    }

    static Mesh bobberBall() => new Shapes(0.19f).Ball(Color.White, 0.46f)
        .Painted(red, point => point.Z + 0.01f).Turned(90, 0, 0).At(0, 0.12f, 0);

    static Mesh quill() => (sleeve(Palette.gold, (0.55f, 0.09f), (0.95f, 0.06f))
        + sleeve(Palette.gold, (0.95f, 0.06f), (1, 0.01f))).Turned(-90, 0, 0);

    static Mesh leaderAndHook() => sleeve(Color.White, (0.35f, 0.018f), (1.35f, 0.018f)).Turned(90, 0, 0)
        + new Shapes(1).Tube(
            steel,
            new Ring(0, -1.35f, 0, 0.045f),
            new Ring(0, -1.85f, 0, 0.04f),
            new Ring(-0.16f, -2.03f, 0, 0.04f),
            new Ring(-0.32f, -1.87f, 0, 0.04f),
            new Ring(-0.3f, -1.68f, 0, 0.015f));
}
