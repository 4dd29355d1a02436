namespace Tarnwright;

// Obstacles made of several parts that move or come and go.
public static partial class WorldTemplates
{
    const int GATE_ORIENTATIONS = 3;

    /// <summary>Each frond's rise in degrees and its size, back ones first; a negative size faces left.</summary>
    static readonly (float rise, float size)[] fronds =
        [(52, 0.72f), (44, -0.76f), (14, 0.95f), (8, -0.98f), (-30, 0.86f), (-36, -0.84f)];

    static readonly (string trunk, Vector2 top)[] palmTrunks =
        [("palm/Trunk0", new(20, 274)), ("palm/Trunk1", new(-26, 250)), ("palm/Trunk2", new(44, 232))];

    static IEnumerable<int> everyDirection => Enumerable.Range(Direction.NORTH, Direction.COUNT);

    static Node palm(string heart)
    {
        Node[] leaves = [.. fronds.Select(_ => WorldArt.picture(WorldArt.obstacle("palm/Frond")))];
        var trunk = new SpriteRenderer();
        Node middle = WorldArt.picture(WorldArt.obstacle($"palm/{heart}"));
        var crown = new Node("Crown") { leaves.Zip(fronds, stalk), middle };
        return new Node("Palm")
        {
            trunk,
            crown,
            new PalmTreeScript { leaves = leaves, trunk = trunk, crown = crown, trunks = palmTrunks },
        };

        static Node stalk(Node leaf, (float rise, float size) frond)
        {
            Node node = new Node("Stalk") { leaf }.Turned(frond.rise * Math.Sign(frond.size));
            node.Scale = new Vector3(frond.size, Math.Abs(frond.size), 1);
            return node;
        }
    }

    static Node fence()
    {
        Node[] braces = hiddenParts("fence/Brace", everyDirection);
        Node[] rails = hiddenParts("fence/Connector", [Direction.NORTH, Direction.NORTH_EAST, Direction.NORTH_WEST]);
        Node post = WorldArt.picture(WorldArt.obstacle("fence/Post"));
        Node loneRails = WorldArt.picture(WorldArt.obstacle("fence/Lone Rails")).Inactive();
        return new Node("Fence")
        {
            braces.Where(isBehind),
            rails,
            loneRails,
            post,
            braces.Where(isInFront),
            new FenceScript
            {
                supports = braces,
                fencePost = post,
                loneRails = loneRails,
                connectU = rails[0],
                connectUR = rails[1],
                connectUL = rails[2],
            },
        };
    }

    static Node gate(string name)
    {
        Node[] attachments = hiddenParts("fence/Attachment", everyDirection);
        Node[] orientations = hiddenParts($"fence/{name}", Enumerable.Range(0, GATE_ORIENTATIONS));
        return new Node(name)
        {
            attachments.Where(isBehind),
            orientations,
            attachments.Where(isInFront),
            new GateScript { gateSprites = orientations, attachmentSprites = attachments },
        };
    }

    static bool isInFront(Node part, int index) => index + 1 is >= Direction.SOUTH_EAST and <= Direction.SOUTH_WEST;

    static bool isBehind(Node part, int index) => !isInFront(part, index);

    static Node schoolOfFish()
    {
        JumpingFish[] jumpers = [jumpingFish(-18, 10, facing: 1), jumpingFish(22, -12, facing: -1)];
        var jumpSound = new AudioSource { IsPositional = true, Clip = SoundData.find("Fish Jump")?.getClip()?.clip };
        var landSound = new AudioSource { IsPositional = true, Clip = SoundData.find("Fish Land")?.getClip()?.clip };
        var shoal = new Node("Shoal")
        {
            circlingFish(3, radius: 62, speed: 40),
            circlingFish(2, radius: 28, speed: 62),
        };
        shoal.Scale = new Vector3(1, 0.55f, 1);
        return new Node("School of Fish")
        {
            shoal,
            jumpers.Select(fish => fish.Node),
            jumpSound,
            landSound,
            new SchoolOfFishScript { animators = jumpers, jumpSound = jumpSound, landSound = landSound },
        };
    }

    static Node circlingFish(int count, float radius, float speed) => new("Circle")
    {
        new RotateObject { eulerAngles = new Vector3(0, 0, speed) },
        Enumerable.Range(0, count).Select(i =>
            new Node("Spoke") { WorldArt.picture(WorldArt.effect("Fish Shadow"), WorldLayer.RIPPLES).At(0, -radius) }
                .Turned(360f * i / count)),
    };

    static JumpingFish jumpingFish(float x, float y, float facing)
    {
        Node body = WorldArt.picture(WorldArt.effect("Fish")).Inactive();
        Node ring = spreadingRing(burst: 0);
        var spray = new ParticleEmitter(WorldArt.effect("Droplet"))
        {
            Lifetime = (0.3f, 0.45f),
            Speed = (120, 220),
            Direction = (55, 125),
            Gravity = new Vector2(0, -800),
            Scale = (0.5f, 1.1f),
        };
        Node node = new Node("Jumping Fish") { ring, body, spray }.At(x, y);
        node.Scale = new Vector3(facing, 1, 1);
        return node.Add(new JumpingFish { body = body, ring = ring.Get<ParticleEmitter>(), spray = spray });
    }
}
