namespace Tarnwright;

// Finding a suitable tile, at random or nearby.
public sealed partial class Tile
{
    const int MAX_RANDOM_DRAWS = 100;
    const int MAIN_BEACH_SEARCH_RADIUS = 9;

    /// <summary>No two tiles are further apart than this.</summary>
    const int MAX_STEPS_ACROSS = 95;

    /// <summary>A random free tile of a terrain, if one turns up. Shallow water means the sea, not a lake.</summary>
    public static Tile? randomEmptyTile(TileTerrain terrain, int minDistanceFromPlayer)
    {
        if (!allByTerrain.TryGetValue(terrain, out List<Tile>? candidates))
        {
            Log.Warning($"Tile.randomEmptyTile: allByTerrain doesn't contain key {terrain}");
            return null;
        }
        if (candidates.Count == 0)
        {
            Log.Warning($"Tile.randomEmptyTile: allByTerrain[{terrain}].Count is 0");
            return null;
        }

        Tile? found = draw(candidates, drawn => drawn.isEmpty
            && (playerTile == null || drawn.distanceToTile(playerTile) >= minDistanceFromPlayer)
            && (terrain != TileTerrain.SHALLOW_WATER || drawn.isMainOcean));
        if (found == null)
        {
            Log.Warning($"Tile.randomEmptyTile: Couldn't find suitable tile after {MAX_RANDOM_DRAWS} tries.");
        }
        return found;
    }

    public static Tile? randomEmptyMainBeachTile()
    {
        if (mainBeaches.Count == 0)
        {
            Log.Warning("mainBeaches.Count is 0");
            return null;
        }
        return draw(mainBeaches, drawn => drawn.isEmpty);
    }

    /// <summary>The nearest other tile on which the type can be built.</summary>
    public Tile? findNearbyEmptyTile(ItemType itemType) =>
        searchRings(1, MAX_STEPS_ACROSS, candidate => candidate.isClearToBuild(itemType));

    /// <summary>The nearest free tile with land all around it, which may be this one.</summary>
    public Tile? findNearbyInlandTile() =>
        searchRings(0, MAX_STEPS_ACROSS, candidate => candidate.isEmptyAndDry && candidate.isSurroundedByDry);

    /// <summary>The nearest other tile of the sea's beach on which there is room to stand.</summary>
    public Tile? findNearestMainBeach() =>
        searchRings(1, MAIN_BEACH_SEARCH_RADIUS, candidate => candidate is { isMainBeach: true, hasObstacle: false });

    static Tile? draw(List<Tile> candidates, Predicate<Tile> isSuitable)
    {
        for (int i = 0; i < MAX_RANDOM_DRAWS; i++)
        {
            Tile drawn = Chance.Pick(candidates);
            if (isSuitable(drawn))
            {
                return drawn;
            }
        }
        return null;
    }

    Tile? searchRings(int innerRadius, int outerRadius, Predicate<Tile> isSuitable)
    {
        for (int radius = innerRadius; radius <= outerRadius; radius++)
        {
            if (surroundingTiles(radius).Find(isSuitable) is { } found)
            {
                return found;
            }
        }
        return null;
    }
}
