/*
 * Assembles the fishing scene and connects its parts. The scene method first makes the views,
 * tackle and painted layers, then gives references to them to the components that work on them,
 * and last joins everything into one tree. Stages and pictures go to different places in that
 * tree: the stages beside the camera, the pictures on the canvas, where the order of children
 * decides what covers what. The helpers below it build a view, a sun and the display for a catch.
 */
namespace Tarnwright;

/// <summary>
/// The fishing scene. One camera on the beach films two stages, the fish below the surface and the tackle above it, and
/// their pictures lie between painted layers of sky, sea and sand. A catch is held up before a camera of its own.
/// </summary>
public static partial class FishingTemplates
{
    const float PICTURE_WIDTH = 2560;
    const float PICTURE_HEIGHT = 1080;

    /// <summary>Where the camera sees the horizon, in picture units above the middle.</summary>
    const float HORIZON = 247;

    /// <summary>
    /// The lower edge of the sea, in the same units as HORIZON: 540 - 424 leaves 116 units of
    /// picture below it.
    /// </summary>
    const float SHORE = -424;
    const float FISH_DEPTH = 3.7f;
    /// <summary>
    /// At the spawn points the camera sees about 26 units to either side across the picture's
    /// width, so 30 lies outside it.
    /// </summary>
    const float SPAWN_DISTANCE = 30;

    /// <summary>Where the reeled-in bobber hangs from the raised rod, with the catch below it.</summary>
    static readonly Vector3 bobberLanding = new(0, 4.55f, -18);

    /// <summary>A fish on display hangs from its mouth, nose up, so far from level.</summary>
    const float HANGING_DEGREES = 55;

    /// <summary>Lets some of the sea show through the fish.</summary>
    static readonly Color throughWater = new(0.94f, 1, 1, 0.9f);

    public static Sprite? art(string name) => Sprite.Load($"art/fishing/{name}");

    public static Node scene()
    {
        // The paintings depend on this angle and on the camera's pitch of 7 degrees: 540 * tan 7 /
        // tan 15 is about 247, which is HORIZON. If either changes, the stages no longer match the
        // painted sea.
        var camera = new ModelCamera { FieldOfView = 30 };
        var tackle = new TackleRig(grip: new Vector3(2.9f, 1.8f, -31.6f));
        Node fishParent = new("Fish"), left = new("Left Spawn"), right = new("Right Spawn"), beach = new("Beach Spot");
        // Both views need the same camera, or the bobber above and the fish below would no longer
        // line up at the surface.
        ModelView below = view("Below", camera, sun(out Light deepLight), fishParent);
        ModelView above = view("Above", camera, sun(out Light airLight), tackle.root);
        below.Color = throughWater;
        ModelView trophy = trophyView(out Node hanger, out Node display, out Node sizer);
        var hanging = new HangingCatch
        {
            tackleView = above,
            hook = tackle.hook,
            trophyView = trophy,
            hanger = hanger,
            display = display,
            sizer = sizer,
            hangingDegrees = HANGING_DEGREES,
        };
        // Made before the mode, because the rod's flex takes this line, while the line takes the
        // rod's tip and the bobber's eye.
        var line = new FishingLine { view = above, start = tackle.tip, end = tackle.eye };

        Node sky = skyLayer(out Skybox skybox), seabed = seabedLayer(), stillWater = cheapWater(out var sparkles);
        Node water = movingWater(), shore = shoreLayer(), plants = plantLayer();
        Node splash = splashEffect(above), signs = bobberSigns(above);
        ParticleEmitter rain = rainfall(), rainRings = rainOnWater();
        // The layers whose graphics Seascape receives as paintings. They are searched once, below,
        // so a graphic added to a layer later would not be in the list.
        Node[] sunlit = [seabed, water, shore, plants, splash];
        var seascape = new Seascape
        {
            views = [below, above],
            paintings = [line, .. sunlit.SelectMany(layer => layer.FindAll<Graphic>())],
        };
        // Children run from back to front. The glitter and the water come after the fish, so they
        // lie over them, and the line comes before the tackle. The plants are left out, since they
        // hang on the canvas to reach the corners of the screen rather than those of the picture.
        var picture = new Node("Picture", Anchor.Center(PICTURE_WIDTH, PICTURE_HEIGHT))
        {
            seascape,
            sky,
            new Node("Sea", seaArea) { seascape.sea },
            seabed,
            below.Node,
            skybox.glitter.Node,
            water,
            stillWater,
            new Node("Rain on Water") { Scale = flatOnWater }.With(rainRings),
            shore,
            signs,
            new Node("Line", Anchor.Fill) { line },
            above.Node,
            splash,
            new Node("Rain") { rain },
        };

        // Some of these values also change the tree: At places the spawn points and the beach
        // spot, With puts the flex on the pole, and Add puts a Group on the lower view. Each fish
        // prefab is a function, so every call builds a new fish.
        var mode = new FishingMode
        {
            splashWaits = [1.64f, 0.3f, 0.3f, 0.6f],
            spawningAreaLeft = left.At(-SPAWN_DISTANCE, -FISH_DEPTH),
            spawningAreaRight = right.At(SPAWN_DISTANCE, -FISH_DEPTH),
            fishParent = fishParent,
            fishPrefabs = [.. Enum.GetValues<Fish.Type>().Select(type => (Func<Node>)(() => FishRig.create(type)))],
            water = water,
            crappyWater = stillWater,
            crappyWaterSparkles = sparkles,
            lights = [deepLight, airLight],
            skybox = skybox,
            seascape = seascape,
            rainParticles = [rain, rainRings],
            fishingPole = tackle.pole.With(tackle.flex(line)),
            bobber = tackle.bobber,
            hook = tackle.hook,
            fishingLine = line,
            bobberSplash = splash.Get<Splash>(),
            bobberBeachLocation = beach.At(bobberLanding.X, bobberLanding.Y, bobberLanding.Z),
            tackleView = above,
            caughtFishDisplay = display,
            fishSizer = sizer,
            school = below.Node.Add(new Group()),
        };

        return new Node("Fishing Mode")
        {
            new Node("Camera") { Rotation = new(7, 0, 0) }.With(camera).At(0, 5.2f, -40),
            left,
            right,
            beach,
            below.Stage,
            above.Stage,
            trophy.Stage,
            new Node("Canvas") { new InterfaceCanvas { Order = ViewOrder.FISHING }, picture, plants, trophy.Node },
            mode,
            hanging,
        };
    }

    /// <summary>
    /// Returns the component, whose Node is the picture. The stage is a separate tree, which the
    /// caller must add to the scene as well.
    /// </summary>
    static ModelView view(string name, ModelCamera camera, params Node[] cast) => new Node(name, Anchor.Fill)
        .Add(new ModelView { Stage = new Node($"{name} Stage").With(cast), Camera = camera });

    static Node sun(out Light light) =>
        new Node("Sun") { Rotation = new(30, 16, 0) }.With(light = new Light { Intensity = Seascape.SUN_INTENSITY });

    /// <summary>The catch is lit by day and by night alike, so that it can be admired.</summary>
    static ModelView trophyView(out Node hanger, out Node display, out Node sizer)
    {
        var camera = new ModelCamera { FieldOfView = 16 };
        // The yaw of -90 turns the fish, which faces along z, side on to the camera.
        display = new Node("Caught Fish") { Rotation = new(-HANGING_DEGREES, -90, 0) };
        sizer = new Node("Fish Sizer")
        {
            new Node("Rays")
            {
                new MeshRenderer(rays(), new Material { Shading = Shading.Unlit, Order = -1 }),
                new RotateObject { eulerAngles = new(0, 0, -9) },
            },
        };
        // The rays sit under the sizer and the fish under the display, as siblings, so the rays do
        // not take on the tilt of the fish.
        hanger = new Node("Hanger") { sizer, display };
        return view("Trophy", camera, new Node("Camera") { camera }.At(0, 0.2f, -28), sun(out _), hanger);
    }

    static Mesh rays()
    {
        const int RAY_COUNT = 14;
        const float REACH = 1.05f;
        Color gleam = Color.FromRgb(0xFFF6C8);
        // Opacity falls with height, from 1 at the centre to 0 at REACH, so the rays fade out
        // without an edge.
        Mesh ray = Shapes.Plate(gleam, Vector3.Zero, new(-0.13f, REACH, 0), new(0.13f, REACH, 0))
            .Select(corner => corner with { Color = gleam.WithAlpha(1 - corner.Position.Y / REACH) });
        // The 14 rays stand about 25.7 degrees apart and each is about 14 wide, which leaves gaps
        // of nearly 12 degrees between them.
        return Enumerable.Range(0, RAY_COUNT)
            .Select(i => ray.Turned(0, 0, i * 360f / RAY_COUNT))
            .Aggregate((a, b) => a + b);
    }
}
