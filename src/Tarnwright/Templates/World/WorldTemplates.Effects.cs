namespace Tarnwright;

/// <summary>How the island is put together: its ground, what stands and lies on it, its lights and weather.</summary>
public static partial class WorldTemplates
{
    const float RIPPLE_SECONDS = 0.9f;
    const int FLAME_FRAMES = 12;

    static readonly SpriteIndexer effectFrames = new("World Effects", WorldArt.effect);

    public static FlipBook flameFlipBook() => new()
    {
        animationFrameBaseName = "Flame",
        animationFrameCount = FLAME_FRAMES,
        defaultFrameInterval = 0.06f,
        spriteIndexer = effectFrames,
    };

    /// <summary>Marks a tile that holds something with no object of its own.</summary>
    public static Node sparkles() => new("Sparkles")
    {
        new ParticleEmitter(WorldArt.effect("Sparkle"))
        {
            Rate = 5,
            Area = new Vector2(90, 44),
            Lifetime = (0.6f, 1.1f),
            Speed = (10, 30),
            Direction = 90,
            Scale = (0.5f, 1),
            Spin = (-60, 60),
            FadeIn = 0.3f,
            FadeOut = 0.5f,
        },
    };

    /// <summary>A ring that spreads from a wader's legs, and then removes itself.</summary>
    public static Node waterRipple() =>
        spreadingRing(burst: 1).With(new AutoDestroyer { lifetime = RIPPLE_SECONDS });

    /// <summary>The night's fireflies; the game sets their rate and their area.</summary>
    public static Node fireflies() => new("Fireflies")
    {
        new ParticleEmitter(WorldArt.effect("Firefly"))
        {
            Layer = WorldLayer.UNLIT,
            Lifetime = (10, 20),
            Speed = (8, 30),
            Scale = (0.6f, 1.1f),
            FadeIn = 0.15f,
            FadeOut = 0.15f,
            Twinkle = 0.4f,
        },
    };

    /// <summary>Rain over all that the camera sees. It falls while the emitter on this node is emitting.</summary>
    public static Node rain(Camera camera)
    {
        const float slant = 12;
        var drops = new ParticleEmitter(WorldArt.effect("Raindrop"))
        {
            Layer = WorldLayer.UNLIT,
            IsEmitting = false,
            Alpha = 0.55f,
            Lifetime = (0.25f, 0.4f),
            Speed = (1300, 1700),
            Direction = -90 - slant,
            Angle = -slant,
            Scale = (0.8f, 1.4f),
            FadeIn = 0.2f,
            FadeOut = 0.2f,
        };
        var splashes = new ParticleEmitter(WorldArt.effect("Ring"))
        {
            Layer = WorldLayer.GROUND_MARK,
            IsEmitting = false,
            Lifetime = (0.3f, 0.5f),
            Scale = (0.08f, 0.14f),
            Growth = 3,
            FadeOut = 0.7f,
        };
        var downpour = new Downpour { camera = camera, drops = drops, splashes = splashes };
        return new Node("Rain") { drops, splashes, downpour };
    }

    /// <summary>The ring round the tile being walked to; it is white, for the game to tint.</summary>
    public static Node destinationMarker() =>
        WorldArt.picture(WorldArt.effect("Destination"), WorldLayer.GROUND_MARK)
            .With(new ThrobLooper { minScale = 0.92f, maxScale = 1.06f, speed = 6 });

    /// <summary>Sparks that rise round an energised player, whose waist is at the node.</summary>
    public static Node energyIndicator() => new("Energy")
    {
        new ParticleEmitter(WorldArt.effect("Bolt"))
        {
            Layer = WorldLayer.UNLIT,
            Rate = 3,
            Area = new Vector2(90, 70),
            Lifetime = (0.6f, 0.9f),
            Speed = (40, 80),
            Direction = (75, 105),
            Scale = (0.5f, 0.8f),
            Angle = (-20, 20),
            FadeIn = 0.2f,
        },
    };

    /// <summary>An arrow in flight, pointing to the right.</summary>
    public static Node arrow() => WorldArt.picture(WorldArt.effect("Arrow"), WorldLayer.SKY);

    static Node spreadingRing(int burst) => new("Ring")
    {
        new ParticleEmitter(WorldArt.effect("Ring"))
        {
            Layer = WorldLayer.RIPPLES,
            Burst = burst,
            Alpha = 0.8f,
            Lifetime = RIPPLE_SECONDS,
            Scale = 0.35f,
            Growth = 3.2f,
            FadeOut = 0.9f,
        },
    };

    static Node smoke(float size) => new("Smoke")
    {
        new ParticleEmitter(WorldArt.effect("Smoke"))
        {
            Alpha = 0.45f,
            Rate = 2.5f,
            Area = new Vector2(16 * size, 0),
            Lifetime = (2, 2.8f),
            Speed = (45, 65),
            Direction = (84, 98),
            Gravity = new Vector2(12, 0),
            Scale = (0.4f * size, 0.6f * size),
            Growth = 3,
            Spin = (-25, 25),
            FadeIn = 0.15f,
            FadeOut = 0.7f,
        },
    };
}
