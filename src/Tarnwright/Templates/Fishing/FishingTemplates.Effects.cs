/*
 * Makes the particle emitters for splashes, for the bobber's ripples and spray, and for rain. Each
 * starts switched off. The splash and the bobber's signs come wrapped in a node with a component
 * that holds their emitters, while the two rain emitters are returned bare for the scene to place.
 */
namespace Tarnwright;

// Splashes, ripples and rain.
public static partial class FishingTemplates
{
    /// <summary>Squashes the island's rings, which are drawn for a steeper view.</summary>
    static readonly Vector3 flatOnWater = new(1, 0.55f, 1);

    static Node splashEffect(ModelView view)
    {
        ParticleEmitter drops = droplets(speed: (180, 470)), rings = spreadingRings(growth: 5);
        rings.Scale = (0.3f, 0.6f);
        // Only the rings sit under the squashed node; the drops have their own, or their flight
        // would be flattened too.
        return new Node("Splash")
        {
            new Splash { view = view, drops = drops, rings = rings },
            new Node("Rings") { Scale = flatOnWater }.With(rings),
            new Node("Drops") { drops },
        };
    }

    static Node bobberSigns(ModelView view)
    {
        var signs = new BobberSigns
        {
            view = view,
            ripples = spreadingRings(growth: 4),
            spray = droplets(speed: (140, 330)),
        };
        return new Node("Bobber Signs")
        {
            signs,
            new Node("Ripples") { Scale = flatOnWater }.With(signs.ripples),
            new Node("Spray") { signs.spray },
        };
    }

    /// <summary>
    /// A drop thrown straight up at 470 peaks after about 0.36 seconds, some 85 units up, and falls
    /// again within the longest lifetime.
    /// </summary>
    static ParticleEmitter droplets(Spread speed) => new(WorldArt.effect("Droplet"))
    {
        IsEmitting = false,
        Rate = 36,
        Area = new Vector2(44, 6),
        Lifetime = (0.35f, 0.6f),
        Speed = speed,
        Direction = (55, 125),
        Gravity = new Vector2(0, -1300),
        Scale = (0.6f, 1.5f),
    };

    static ParticleEmitter spreadingRings(float growth) => new(WorldArt.effect("Ring"))
    {
        IsEmitting = false,
        Alpha = 0.8f,
        Lifetime = (1.2f, 1.5f),
        Scale = 0.42f,
        Growth = growth,
        FadeOut = 0.9f,
    };

    /// <summary>
    /// Direction -104 is 14 degrees off straight down and Angle tilts the streaks to match, so
    /// change them together. The area runs from the picture's bottom, -540, to 1040, which is 500
    /// above its top.
    /// </summary>
    static ParticleEmitter rainfall() => new(WorldArt.effect("Raindrop"))
    {
        IsEmitting = false,
        Color = new Color(0.85f, 0.92f, 1, 0.55f),
        Rate = 620,
        Area = new Vector2(PICTURE_WIDTH, PICTURE_HEIGHT + 500),
        AreaCenter = new Vector2(0, 250),
        Lifetime = (0.25f, 0.4f),
        Speed = (1600, 2100),
        Direction = -104,
        Angle = -14,
        Scale = (0.7f, 1.7f),
        FadeIn = 0.2f,
    };

    /// <summary>
    /// Must lie under a node scaled by flatOnWater: the divisions by its Y undo that squash. On
    /// screen the rings then fill the band from SHORE, -424, up to 167, which is 80 below the
    /// horizon.
    /// </summary>
    static ParticleEmitter rainOnWater() => new(WorldArt.effect("Ring"))
    {
        IsEmitting = false,
        Alpha = 0.55f,
        Rate = 130,
        Area = new Vector2(PICTURE_WIDTH, (HORIZON - SHORE - 80) / flatOnWater.Y),
        AreaCenter = new Vector2(0, (HORIZON + SHORE - 80) / 2 / flatOnWater.Y),
        Lifetime = (0.4f, 0.7f),
        Scale = (0.08f, 0.18f),
        Growth = 3.5f,
        FadeOut = 0.8f,
    };
}
