/*
 * Grows an island at random and tries again until one is usable. For each try, tryGrowIsland
 * spreads grass from five points, lays patches of other terrain on it and turns nearby water into
 * coast. It accepts the result only if the walkable tiles form one cluster and startTile is dry;
 * otherwise createMap floods the grid and repeats. Grass and patches both spread through the
 * recursive grow. The grid must already exist, since these methods change the terrain of tiles but
 * create none.
 */
namespace Tarnwright;

// Growing the terrain of a new island.
public static partial class Map
{
    public const int WATER_BORDER = 10;
    public const int MIN_GROW_CHANCE = 75;
    public const int MAX_GROW_CHANCE = 200;
    public const int BEACH_DEPTH = 1;

    const int SHALLOWS_WIDTH = 2;
    const int MIN_AVERAGE_GROW_CHANCE = 118;
    const int GROW_CHANCE_DECAY = 10;
    const float GROW_POSITION_SPREAD = 0.08f;
    const int MAX_SEED = 999_999;
    const int PATCHES_PER_TERRAIN = 5;
    const int SAND_GROW_CHANCE = 60;
    const int THICK_GRASS_GROW_CHANCE = 80;
    const int DIRT_GROW_CHANCE = 80;

    /// <summary>Where land grows besides the centre, as fractions of the grid.</summary>
    static readonly Vector2[] GROW_CENTERS =
        [new(0.35f, 0.35f), new(0.65f, 0.35f), new(0.35f, 0.65f), new(0.65f, 0.65f)];

    /// <summary>Raises a new island from a grid of deep water, stocks it and stores its terrain.</summary>
    public static void createMap()
    {
        int tries = 1;
        while (!tryGrowIsland())
        {
            flood();
            tries++;
        }
        Log.Info($"Did {tries} tries at making a map.");

        createRandomItems();
        save();
        setMainOceanAndBeach();
        createOpeningItems();
    }

    static bool tryGrowIsland()
    {
        Chance.Reseed(Common.random(0, MAX_SEED));
        int[] chances = getGrowChances(GROW_CENTERS.Length + 1);
        mapGrowPoint(center, chances[0]);
        for (int i = 0; i < GROW_CENTERS.Length; i++)
        {
            int x = getRandomGrowPosition(GROW_CENTERS[i].X);
            int y = getRandomGrowPosition(GROW_CENTERS[i].Y);
            mapGrowPoint(new Vector2int(x, y), chances[i + 1]);
        }

        // Patches start on grass but spread over dry tiles of other kinds too, so a later patch
        // can overwrite an earlier one.
        makeTerrain(TileTerrain.SAND, PATCHES_PER_TERRAIN, SAND_GROW_CHANCE);
        makeTerrain(TileTerrain.THICK_GRASS, PATCHES_PER_TERRAIN, THICK_GRASS_GROW_CHANCE);
        makeTerrain(TileTerrain.DIRT, PATCHES_PER_TERRAIN, DIRT_GROW_CHANCE);
        makeCoastLine();

        int clusters = countClusters();
        if (clusters != 1)
        {
            Log.Warning($"Detected {clusters} clusters on the map.");
        }
        return clusters == 1 && Tile.getAt(startTile)!.isDry;
    }

    /// <summary>
    /// The cluster numbers must go as well, because countClusters passes over a tile that still has
    /// one from the last try.
    /// </summary>
    static void flood()
    {
        foreach (Tile tile in Tile.all.Where(tile => tile.isWalkable))
        {
            tile.terrain = TileTerrain.DEEP_WATER;
            tile.clusterNo = Tile.NO_CLUSTER;
        }
    }

    /// <summary>
    /// Rolls the whole set again until its average is high enough. Five chances must add up to 590,
    /// so 75, 100, 120, 130 and 150, which make 575, are thrown away.
    /// </summary>
    static int[] getGrowChances(int chanceCount)
    {
        int[] chances;
        do
        {
            chances = [.. new int[chanceCount].Select(_ => Common.random(MIN_GROW_CHANCE, MAX_GROW_CHANCE))];
        }
        while (chances.Sum() < MIN_AVERAGE_GROW_CHANCE * chanceCount);
        return chances;
    }

    /// <summary>
    /// A centre of 0.35 gives a fraction from 0.27 to 0.43, which is 17 to 28 on a grid of 64.
    /// MAPWIDTH serves both axes because the grid is square.
    /// </summary>
    static int getRandomGrowPosition(float center) =>
        (int)Common.round(Common.random(center - GROW_POSITION_SPREAD, center + GROW_POSITION_SPREAD) * MAPWIDTH);

    /// <summary>
    /// Allows 11 to 54 on both axes. Land stays that far inside the grid, so grow can look up the
    /// neighbours of a tile without a null check.
    /// </summary>
    static bool isValidLandTile(Vector2int point) => point is
    { x: > WATER_BORDER and <= MAPWIDTH - WATER_BORDER, y: > WATER_BORDER and <= MAPHEIGHT - WATER_BORDER };

    static void mapGrowPoint(Vector2int point, int growChance) =>
        grow(point, TileTerrain.GRASS, growChance, canCoverWater: true);

    static void terrainGrowPoint(Vector2int point, TileTerrain terrain, int growChance) =>
        grow(point, terrain, growChance, canCoverWater: false);

    /// <summary>
    /// Each step outward lowers the chance by GROW_CHANCE_DECAY. The roll is at most 99, so from
    /// 120 the steps at 120, 110 and 100 pass it for certain, and at 0 the spread ends.
    /// </summary>
    static void grow(Vector2int point, TileTerrain terrain, int growChance, bool canCoverWater)
    {
        // Set before the neighbours are visited, so that the recursion does not come back to this
        // tile.
        Tile.getAt(point)!.terrain = terrain;
        for (int y = point.y - 1; y <= point.y + 1; y++)
        {
            for (int x = point.x - 1; x <= point.x + 1; x++)
            {
                // The block around a tile holds eight others, but only six touch it on a hex grid;
                // the distance test drops the rest.
                Tile next = Tile.getAt(x, y)!;
                if (next.terrain != terrain
                    && (canCoverWater || next.isDry)
                    && Common.random(0, 99) < growChance
                    && isValidLandTile(next.tileCoord)
                    && Tile.hexDistanceBetweenPoints(point, next.tileCoord) == 1)
                {
                    grow(next.tileCoord, terrain, growChance - GROW_CHANCE_DECAY, canCoverWater);
                }
            }
        }
    }

    static void makeTerrain(TileTerrain terrain, int frequency, int growChance)
    {
        for (int i = 0; i < frequency; i++)
        {
            if (Tile.randomEmptyTile(TileTerrain.GRASS, 1) is { } seed)
            {
                terrainGrowPoint(seed.tileCoord, terrain, growChance);
            }
        }
    }

    static void makeCoastLine()
    {
        foreach (Tile tile in Tile.all.Where(tile => tile.isWaterWithinRangeOfLand(SHALLOWS_WIDTH, findDry: false)))
        {
            tile.terrain = TileTerrain.SHALLOW_WATER;
        }
        foreach (Tile tile in Tile.all.Where(tile => tile.isWaterWithinRangeOfLand(BEACH_DEPTH, findDry: true)))
        {
            tile.terrain = TileTerrain.SAND;
        }
    }

    static int countClusters()
    {
        int clusters = 0;
        foreach (Tile tile in Tile.all)
        {
            if (tile.isWalkable && tile.clusterNo == Tile.NO_CLUSTER)
            {
                // This has to number the whole connected region, so that its other tiles are not
                // counted again.
                tile.setClusterId(clusters++);
            }
        }
        return clusters;
    }
}
