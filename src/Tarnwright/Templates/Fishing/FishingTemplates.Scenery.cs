/*
 * Builds the painted layers of the fishing picture, from the sky down to the plants in the
 * foreground. Most methods return a finished node for the scene to stack; skyLayer and cheapWater
 * also hand out the component that other code needs. Positions derive from HORIZON and SHORE, so
 * that the layers meet at the same lines.
 */
namespace Tarnwright;

// The painted layers. Their art is drawn in picture units, with the origin where the node goes.
public static partial class FishingTemplates
{
    /// <summary>
    /// The offset is measured from the picture's top edge: 247 - 540 = -293 puts the top of the sea
    /// on the horizon, and its height of 671 reaches down to SHORE.
    /// </summary>
    static Anchor seaArea => Anchor.Top(PICTURE_WIDTH, HORIZON - SHORE).At(0, HORIZON - PICTURE_HEIGHT / 2);

    static Node painting(string name) => new(name) { new SpriteRenderer(art(name)) };

    static Node skyLayer(out Skybox skybox)
    {
        const float HEIGHT = PICTURE_HEIGHT / 2 - HORIZON;
        // The glitter is made here but not added to the sky's tree, because the scene lays it over
        // the fish. Storm clouds stand 400 apart from -1500 to 1300, at heights that repeat 150,
        // 182, 214.
        skybox = new Skybox
        {
            air = new Gradient(colorCount: 6),
            sun = painting("Sun").Get<Graphic>(),
            moon = painting("Moon").Get<Graphic>(),
            stars = painting("Stars").Get<Graphic>(),
            glitter = painting("Glitter").At(0, HORIZON).Get<Graphic>(),
            clouds =
            [
                cloud(-1250, 0, 0.6f), cloud(-640, -4, 0.8f), cloud(90, -2, 0.45f), cloud(1380, -4, 0.9f),
                cloud(-260, 150, 0.4f), cloud(560, 160, 0.55f), cloud(1050, 190, 0.35f),
            ],
            stormClouds = [.. Enumerable.Range(0, 8).Select(i => cloud(i * 400 - 1500, 150 + i % 3 * 32, 1.35f))],
        };
        var horizon = new Node("Horizon", Anchor.Bottom(0, 0))
        {
            skybox.stars.Node,
            skybox.sun.Node,
            skybox.moon.Node,
            skybox.clouds.Concat(skybox.stormClouds).Select(graphic => graphic.Node),
        };
        // The 2 extra units reach below the horizon, so that no gap shows between sky and sea.
        return new Node("Sky", Anchor.TopBand(HEIGHT + 2)) { skybox, skybox.air, horizon };

        static Graphic cloud(float x, float y, float scale) => painting("Cloud").At(x, y).Scaled(scale).Get<Graphic>();
    }

    /// <summary>It wavers, as what is seen through water does.</summary>
    static Node seabedLayer() =>
        painting("Seabed").With(new PositionLooper { position1 = new(-9, -2), position2 = new(9, 2), speed = 0.8f });

    static Node movingWater() =>
        new("Water", seaArea) { new WaterSurface { swell = art("Swell"), wavelet = art("Wavelet") } };

    /// <summary>
    /// A still substitute for movingWater over the same stretch of sea, inactive at first. The
    /// sparkles' area is 40 lower than the sea and centred on it, which keeps them 20 units from
    /// the horizon and from the shore.
    /// </summary>
    static Node cheapWater(out ParticleEmitter sparkles)
    {
        sparkles = new ParticleEmitter(art("Wavelet"))
        {
            Rate = 14,
            Area = seaArea.Size - new Vector2(0, 40),
            Lifetime = (1, 2),
            Scale = (0.3f, 0.7f),
            FadeIn = 0.5f,
            FadeOut = 0.5f,
        };
        return new Node("Cheap Water") { sparkles }.At(0, (HORIZON + SHORE) / 2).Inactive();
    }

    static Node shoreLayer() => new("Shore", Anchor.Fill)
    {
        painting("Far Isle").At(860, HORIZON),
        painting("Wreck").At(-620, HORIZON - 40),
        painting("Beach"),
        painting("Surf").With(new PositionLooper { position1 = new(-14, 16), position2 = new(14, -14), speed = 0.9f }),
    };

    /// <summary>Leaves that frame the view from its corners, whatever the shape of the screen.</summary>
    static Node plantLayer()
    {
        Node fronds = painting("Fronds"), leaves = painting("Leaves"), otherLeaves = painting("Leaves");
        fronds.Anchor = Anchor.TopLeft(0, 0);
        leaves.Anchor = Anchor.BottomLeft(0, 0);
        otherLeaves.Anchor = Anchor.BottomRight(0, 0);
        // The negative X mirrors the same painting, so that its leaves lean inward from the right
        // corner as well.
        otherLeaves.Scale = new Vector3(-0.8f, 0.8f, 1);
        fronds.Add(new Animator(AnimationClip.Loop("Breeze", 7, 0).Keys(fronds, Channel.Roll, -1.5f, 1, -0.5f, 1.5f)));
        return new Node("Plants", Anchor.Fill) { fronds, leaves, otherLeaves };
    }
}
