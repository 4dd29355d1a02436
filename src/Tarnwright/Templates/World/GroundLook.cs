namespace Tarnwright;

/// <summary>
/// Chooses the pictures that make a tile's ground. Each tile is a rounded patch with an uneven edge that spills over
/// lower terrain; joins fill the notches between two patches, so that no grid shows.
/// </summary>
public static class GroundLook
{
    const float LIP_HEIGHT = 6;

    static readonly Coat swell = new("Deep Water", 12, WorldLayer.SWELL);
    static readonly Coat shallows = new("Shallow Water", 8, WorldLayer.SHALLOWS);

    // The three coats of a beach have matching outlines, which repeat every four variants.
    static readonly Coat foam = new("Foam", 4, WorldLayer.FOAM);
    static readonly Coat wetSand = new("Wet Sand", 4, WorldLayer.WET_SAND);
    static readonly Coat sand = new("Sand", 16, WorldLayer.SAND);

    static readonly Coat dirt = new("Dirt", 12, WorldLayer.DIRT);
    static readonly Coat grass = new("Grass", 16, WorldLayer.GRASS);
    static readonly Coat thickGrass = new("Thick Grass", 12, WorldLayer.THICK_GRASS);

    static readonly Color lipShade = new(0.72f, 0.8f, 0.8f);
    static readonly Color earthLipShade = new(0.84f, 0.8f, 0.76f);

    /// <summary>Adds the tile's pictures to the node, to suit the terrain that is round it now.</summary>
    public static void paint(Node ground, Tile tile)
    {
        Coat own = coatOf(tile);
        ground.Add(own.patch(tile));
        if (!tile.isDry)
        {
            if (own == shallows && tile.allAdjacentTiles().Exists(neighbour => !neighbour.isWalkable))
            {
                ground.Add(new SpriteRenderer(WorldArt.terrain("Shelf")) { Layer = WorldLayer.SHELF });
            }
            return;
        }

        addJoins(ground, tile, own, own);
        if (own == sand)
        {
            fillCorners(ground, tile);
        }
        else if (!(reaches(tile, Direction.SOUTH_EAST, own) && reaches(tile, Direction.SOUTH, own)
            && reaches(tile, Direction.SOUTH_WEST, own)))
        {
            ground.Add(lip(tile, own));
        }
        if (!tile.isSurroundedByDry)
        {
            ground.Add(foam.patch(tile));
            addJoins(ground, tile, foam, sand);
            ground.Add(wetSand.patch(tile));
            addJoins(ground, tile, wetSand, sand);
            ground.Add(surf(tile));
        }
    }

    /// <summary>The same ground again, darker and lower, which shows as the thickness of its southern edge.</summary>
    static Node lip(Tile tile, Coat coat)
    {
        Node node = new Node("Lip") { coat.patch(tile) }.At(0, -LIP_HEIGHT);
        addJoins(node, tile, coat, coat);
        foreach (SpriteRenderer picture in node.FindAll<SpriteRenderer>())
        {
            (picture.Color, picture.Layer) = (coat == dirt ? earthLipShade : lipShade, coat.layer - 2);
        }
        return node;
    }

    /// <summary>Wavelets that lap on each wet side, every stretch of the coast a little after the last.</summary>
    static Node surf(Tile tile)
    {
        const float delayPerTile = 0.04f;
        float delay = (tile.tileCoord.x + tile.tileCoord.y) * delayPerTile % 1;
        var lapping = new ThrobLooper { minScale = 0.9f, maxScale = 1.08f, speed = 1.5f, offset = delay };
        var node = new Node("Surf") { lapping };
        for (int dir = Direction.NORTH; dir <= Direction.COUNT; dir++)
        {
            if (!reaches(tile, dir, sand))
            {
                node.Add(new SpriteRenderer(WorldArt.terrain($"Surf{dir}")) { Layer = WorldLayer.RIPPLES });
            }
        }
        return node;
    }

    /// <summary>A notch lies where a neighbour reaches the level and the next one clockwise does not.</summary>
    static void addJoins(Node node, Tile tile, Coat coat, Coat level)
    {
        for (int dir = Direction.NORTH; dir <= Direction.COUNT; dir++)
        {
            if (reaches(tile, dir, level) && !reaches(tile, clockwise(dir), level))
            {
                node.Add(coat.join(dir));
            }
        }
    }

    /// <summary>Sand patches are small, to leave the water its room, so inland their corners leave gaps.</summary>
    static void fillCorners(Node ground, Tile tile)
    {
        for (int dir = Direction.NORTH; dir <= Direction.COUNT; dir++)
        {
            Coat next = coatOf(tile.adjacentTile(clockwise(dir)));
            // Three sand tiles share a corner, which is the east or the west corner of just one of them.
            bool isOwnCorner = next != sand || dir is Direction.NORTH_EAST or Direction.SOUTH_WEST;
            if (isOwnCorner && next.layer >= sand.layer && coatOf(tile.adjacentTile(dir)) == sand)
            {
                ground.Add(sand.join(dir));
            }
        }
    }

    static int clockwise(int dir) => dir % Direction.COUNT + 1;

    static bool reaches(Tile tile, int dir, Coat level) => coatOf(tile.adjacentTile(dir)).layer >= level.layer;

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
    sealed record Coat(string name, int variantCount, int layer)
    {
        public SpriteRenderer patch(Tile tile) =>
            new(WorldArt.terrain($"{name}{WorldArt.lookAt(tile.tileCoord, variantCount)}")) { Layer = layer };

        public SpriteRenderer join(int dir) => new(WorldArt.terrain($"{name} Join{dir}")) { Layer = layer - 1 };
    }
}
