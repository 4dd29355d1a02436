namespace Tarnwright;

// Telling the sea from a lake, and one land mass from another.
public sealed partial class Tile
{
    const int OPEN_SEA_SEARCH_RADIUS = 6;

    /// <summary>Which connected stretch of land and shallows this belongs to, while an island is generated.</summary>
    public int clusterNo { get; set; } = NO_CLUSTER;

    /// <summary>Sand from which the open sea can be reached by water, as opposed to the shore of a lake.</summary>
    public bool isMainBeach { get; private set; }

    /// <summary>Shallows of the sea, as opposed to a lake.</summary>
    public bool isMainOcean { get; private set; }

    public void setIsMainBeach()
    {
        if (terrain != TileTerrain.SAND || findNearestDeepWater(OPEN_SEA_SEARCH_RADIUS) is not { } water)
        {
            return;
        }
        isMainBeach = MovePath.findForWaterOnly(this, water) != null;
        if (isMainBeach)
        {
            mainBeaches.Add(this);
        }
    }

    /// <summary>Needs the main beaches to be marked first.</summary>
    public void setIsMainOcean()
    {
        if (terrain == TileTerrain.SHALLOW_WATER)
        {
            isMainOcean = !isSurroundedByDry
                && allAdjacentTiles().Exists(neighbour => !neighbour.isWalkable || neighbour.isMainBeach);
        }
    }

    /// <summary>Whether this is water near land or, with findDry, land near water.</summary>
    public bool isWaterWithinRangeOfLand(int range, bool findDry)
    {
        if (isDry != findDry)
        {
            return false;
        }
        for (int y = tileCoord.y - range; y <= tileCoord.y + range; y++)
        {
            for (int x = tileCoord.x - range; x <= tileCoord.x + range; x++)
            {
                if (getAt(x, y) is { } other && other.isDry != findDry && hexDistanceToTile(other) <= range)
                {
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>Gives the number to every tile that can be walked to from here.</summary>
    public void setClusterId(int clusterNo)
    {
        this.clusterNo = clusterNo;
        var pending = new Stack<Tile>([this]);
        while (pending.TryPop(out Tile? current))
        {
            foreach (Tile neighbour in current.allAdjacentTiles())
            {
                if (neighbour.isWalkable && neighbour.clusterNo == NO_CLUSTER)
                {
                    neighbour.clusterNo = clusterNo;
                    pending.Push(neighbour);
                }
            }
        }
    }

    Tile? findNearestDeepWater(int radius) =>
        surroundingTilesInclusive(radius).Where(candidate => !candidate.isWalkable).MinBy(distanceToTile);
}
