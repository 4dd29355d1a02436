namespace Tarnwright;

public static partial class WorldTemplates
{
    const int RIPPLE_FRAMES = 32;

    static readonly SpriteIndexer terrainFrames = new("Terrain", WorldArt.terrain);

    /// <summary>The visual of one tile's terrain. It takes its pictures when it first comes into view.</summary>
    public static Node terrain(TileTerrain kind)
    {
        var ground = new Node("Terrain");
        if (kind is not (TileTerrain.DEEP_WATER or TileTerrain.SHALLOW_WATER))
        {
            return ground.With(new TerrainScript { worldSprite = ground });
        }

        var waves = new FlipBook
        {
            animationFrameBaseName = "Ripple",
            animationFrameCount = RIPPLE_FRAMES,
            spriteIndexer = terrainFrames,
        };
        var ripple = new SpriteRenderer { Layer = WorldLayer.RIPPLES };
        ground.Add(new WaterScript { worldSprite = ground, flipBook = waves, rippleSpriteRenderer = ripple });
        return ground.With(new Node("Ripple") { waves, ripple });
    }
}
