namespace Tarnwright;

// Pools of light on the light map.
public static partial class WorldTemplates
{
    /// <summary>Keeps the darkest night readable, a storm cool and the sea blue at dusk.</summary>
    public static readonly Color moonlight = new(0.1f, 0.17f, 0.28f);

    static readonly Color firelight = new(1, 0.84f, 0.52f);

    /// <summary>The amber of a lamp that is on, short of the tuned antenna's green.</summary>
    static readonly Color lampLight = new(1, 0.74f, 0.3f);

    public static Node torchLight() => flickeringLight(reach: 460);

    static Node flickeringLight(float reach) => light(reach, firelight).With(
        new JitterAlpha { maxDifference = 0.05f, intervalSeconds = 0.12f },
        new JitterPosition { radius = new Vector3(6, 5, 0), intervalSeconds = 0.17f });

    /// <summary>A pool that has faded out so many pixels to either side.</summary>
    public static Node light(float reach, Color color)
    {
        // Rounder and higher than the slanted ground alone would make it, so that it takes in what stands there.
        const float roundness = 0.78f;
        const float lift = 30;
        Sprite? shape = WorldArt.effect("Light");
        float scale = reach / (shape?.Bounds.Max.X ?? 1);
        var spot = new LightSpot(shape) { Alpha = 0.95f };
        Node node = new Node("Light") { spot, new WorldLight { sprite = spot, color = color } }.At(0, lift);
        node.Scale = new Vector3(scale, scale * roundness, 1);
        return node;
    }
}
