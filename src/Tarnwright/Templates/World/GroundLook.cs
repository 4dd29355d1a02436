namespace Tarnwright;

/// <summary>
/// Chooses the pictures that make a tile's ground. Each tile is a patch a little larger than its hexagon, with a ragged
/// edge that spills over lower terrain; joins fill the notches between two patches, so that no grid shows.
/// </summary>
public static class GroundLook
{
    static readonly Coat swell = new("Deep Water", 4, WorldLayer.SWELL);
    static readonly Coat shallows = new("Shallow Water", 6, WorldLayer.SHALLOWS);
    static readonly Coat foam = new("Foam", 4, WorldLayer.FOAM);
    static readonly Coat wetSand = new("Wet Sand", 4, WorldLayer.WET_SAND);
    static readonly Coat sand = new("Sand", 8, WorldLayer.SAND);
    static readonly Coat dirt = new("Dirt", 6, WorldLayer.DIRT);
    static readonly Coat grass = new("Grass", 12, WorldLayer.GRASS);
    static readonly Coat thickGrass = new("Thick Grass", 8, WorldLayer.THICK_GRASS);

    /// <summary>Adds the tile's pictures to the node, to suit the terrain that is round it now.</summary>
    public static void paint(Node ground, Tile tile)
    {
        Coat own = coatOf(tile);
        ground.Add(own.patch(tile));
        if (tile.isDry)
        {
            paintJoins(ground, tile, own, own.layer);
            if (!tile.isSurroundedByDry)
            {
                paintShore(ground, tile, foam);
                paintShore(ground, tile, wetSand);
            }
        }
        else if (own == shallows && tile.allAdjacentTiles().Exists(neighbour => !neighbour.isWalkable))
        {
            ground.Add(new SpriteRenderer(WorldArt.terrain("Shelf")) { Layer = WorldLayer.SHELF });
        }
    }

    static void paintShore(Node ground, Tile tile, Coat coat)
    {
        ground.Add(coat.patch(tile));
        paintJoins(ground, tile, coat, WorldLayer.SAND);
    }

    /// <summary>A notch lies where a neighbour reaches the given layer and the next one clockwise does not.</summary>
    static void paintJoins(Node ground, Tile tile, Coat coat, int layer)
    {
        for (int dir = Direction.NORTH; dir <= Direction.COUNT; dir++)
        {
            if (coatOf(tile.adjacentTile(dir)).layer >= layer
                && coatOf(tile.adjacentTile(dir % Direction.COUNT + 1)).layer < layer)
            {
                ground.Add(coat.join(dir));
            }
        }
    }

    static Coat coatOf(Tile? tile) => tile?.terrain switch
    {
        TileTerrain.GRASS => grass,
        TileTerrain.THICK_GRASS => thickGrass,
        TileTerrain.SAND => sand,
        TileTerrain.DIRT => dirt,
        TileTerrain.SHALLOW_WATER => shallows,
        _ => swell,
    };

    /// <summary>One layer of the ground, drawn in several variants.</summary>
    sealed class Coat(string name, int variantCount, int drawLayer)
    {
        public int layer => drawLayer;

        // Sand, wet sand and foam have matching outlines, which the same salt and a common divisor keep together.
        public SpriteRenderer patch(Tile tile) =>
            new(WorldArt.terrain($"{name}{WorldArt.lookAt(tile.tileCoord, variantCount)}")) { Layer = layer };

        public SpriteRenderer join(int dir) => new(WorldArt.terrain($"{name} Join{dir}")) { Layer = layer - 1 };
    }
}
