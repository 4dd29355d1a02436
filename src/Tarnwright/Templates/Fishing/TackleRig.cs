namespace Tarnwright;

/// <summary>The bamboo rod with its reel, and the bobber with its hook. The water's surface is at height 0.</summary>
public sealed class TackleRig : Rig
{
    const int CANE_COUNT = 8;
    const float CANE_LENGTH = 1.35f;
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
            joints.Add(parent);
        }
        part(joints[0], "Grip", default, handle(), lift: 0.3f);
        part(joints[1], "Reel", new Vector3(-0.2f, -0.1f, 0.35f), reel(), lift: 0.5f);
        tip = part(parent, "Tip", new Vector3(0, 0, CANE_LENGTH), new Shapes(0.05f).Ball(red, 0.07f), lift: 0.1f);

        // Drawn twice: whole in the colour of the sea, and over that in its own colours down to the waterline.
        Mesh floatAndHook = bobberAndHook();
        bobber = part(root, "Bobber", default, floatAndHook, material: new Material { Outline = 0.045f, ClipY = 0 });
        var sunken = new Material { Tint = new Color(0.62f, 0.86f, 0.95f, 0.8f), Order = -1 };
        part(bobber, "Under Water", default, floatAndHook, material: sunken);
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
        Ring[] rings =
        [
            new(0, 0, 0, foot * 1.2f), new(0, 0, 0.08f, foot * 1.15f),
            new(0, 0, 0.2f, foot), new(0, 0, CANE_LENGTH, head),
        ];
        return new Shapes(0.3f).Tube(bamboo, rings).Painted(bamboo.Shaded(0.68f), point => point.Z - 0.09f);
    }

    static Mesh handle() => new Shapes(0.08f)
        .Tube(Palette.wood.Shaded(0.8f), new Ring(0, 0, -0.5f, 0.13f), new Ring(0, 0, 1.25f, 0.12f))
        .Painted(Palette.rope, point => MathF.Sin(point.Z * 18) + 0.2f);

    static Mesh reel()
    {
        var shapes = new Shapes(0.09f);
        return shapes.Ball(Palette.wood, 0.09f, 0.27f, 0.27f).Painted(Palette.rope, point => Math.Abs(point.X) - 0.04f)
            + shapes.Ball(steel, 0.06f).At(-0.1f, 0, 0)
            + shapes.Tube(Palette.darkWood, new Ring(0, 0, 0, 0.035f), new Ring(-0.14f, 0, 0, 0.05f))
                .At(-0.12f, 0.13f, -0.1f);
    }

    static Mesh bobberAndHook()
    {
        Mesh ball = new Shapes(0.16f).Ball(Color.White, 0.46f).Painted(red, point => 0.06f - point.Y).At(0, 0.12f, 0);
        var wire = new Shapes(0.3f);
        return ball
            + wire.Tube(Palette.gold, new Ring(0, 0.58f, 0, 0.08f), new Ring(0, 0.95f, 0, 0.06f))
            + wire.Tube(Color.White, new Ring(0, -0.35f, 0, 0.018f), new Ring(0, -1.35f, 0, 0.018f))
            + wire.Tube(
                steel,
                new Ring(0, -1.35f, 0, 0.045f),
                new Ring(0, -1.85f, 0, 0.04f),
                new Ring(-0.16f, -2.03f, 0, 0.04f),
                new Ring(-0.32f, -1.87f, 0, 0.04f),
                new Ring(-0.3f, -1.68f, 0, 0.015f));
    }
}
