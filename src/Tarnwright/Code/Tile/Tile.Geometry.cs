namespace Tarnwright;

// The hexagons are flat-topped and stand in columns; every odd column is shifted half a row to the north.
public sealed partial class Tile
{
    public const float TILESPACINGX = 152;
    public const float TILESPACINGY = 92;
    const float ODD_COLUMN_SHIFT = TILESPACINGY / 2;

    // The bearings, in degrees from east, that divide the northern directions; the southern ones mirror them.
    const float NORTH_EAST_LIMIT = 53;
    const float NORTH_WEST_LIMIT = 127;

    public static Tile? getTileAtWorldPoint(float x, float y) =>
        getTileAtWorldPoint(new Vector2int((int)Common.round(x), (int)Common.round(y)));

    public static Tile? getTileAtWorldPoint(Vector3 point) => getTileAtWorldPoint(point.X, point.Y);

    public static Tile? getTileAtWorldPoint(Vector2int point) => getAt(tileFromCoord(point));

    public static Vector2int coordFromTile(Vector2int tilePoint) =>
        new(coordX(tilePoint.x), coordY(tilePoint.x, tilePoint.y));

    public static int coordX(float tileX) => Common.roundToInt(tileX * TILESPACINGX);

    public static int coordY(int x, int y) => Common.roundToInt(y * TILESPACINGY + odd(x) * ODD_COLUMN_SHIFT);

    public static int tileX(float coordX) => Math.Clamp(Common.roundToInt(coordX / TILESPACINGX), 0, Map.MAPWIDTH - 1);

    /// <summary>A point north of the grid gives the row beyond the last, where there is no tile.</summary>
    public static int tileY(float x, float y) =>
        Math.Clamp(Common.roundToInt((y - odd(tileX(x)) * ODD_COLUMN_SHIFT) / TILESPACINGY), 0, Map.MAPHEIGHT);

    public static Vector2int tileFromCoord(Vector2int coord) => new(tileX(coord.x), tileY(coord.x, coord.y));

    public static Vector2int tileFromCoord(Vector2 coord) => new(tileX((int)coord.X), tileY(coord.X, coord.Y));

    /// <summary>The straight-line distance, counting columns and rows as plain numbers.</summary>
    public static int distanceBetweenPoints(Vector2int a, Vector2int b) => Common.roundToInt(a.distanceTo(b));

    /// <summary>The least number of steps between two grid points, or the pixels between their centres.</summary>
    public static int hexDistanceBetweenPoints(Vector2int a, Vector2int b, bool inPixels = false)
    {
        if (inPixels)
        {
            return distanceBetweenPoints(coordFromTile(a), coordFromTile(b));
        }
        // Each step to the next column also covers half a row for free.
        int columns = Math.Abs(a.x - b.x);
        int halfRows = Math.Abs(2 * a.y + odd(a.x) - 2 * b.y - odd(b.x));
        return columns + Math.Max(0, halfRows - columns) / 2;
    }

    public static int directionBetweenPoints(Vector2int pointA, Vector2int pointB) =>
        Common.angleFromPoint(pointA.x, pointA.y, pointB.x, pointB.y) switch
        {
            > NORTH_WEST_LIMIT => Direction.NORTH_WEST,
            > NORTH_EAST_LIMIT => Direction.NORTH,
            > 0 => Direction.NORTH_EAST,
            > -NORTH_EAST_LIMIT => Direction.SOUTH_EAST,
            > -NORTH_WEST_LIMIT => Direction.SOUTH,
            <= -NORTH_WEST_LIMIT => Direction.SOUTH_WEST,
            _ => Direction.NONE,
        };

    /// <summary>The neighbouring grid point, which may lie outside the grid.</summary>
    public static Vector2int adjacentTileCoord(Vector2int tileCoord, int dir)
    {
        (int x, int y) = tileCoord;
        int upperRow = y + odd(x);
        return dir switch
        {
            Direction.NORTH => new Vector2int(x, y + 1),
            Direction.NORTH_EAST => new Vector2int(x + 1, upperRow),
            Direction.SOUTH_EAST => new Vector2int(x + 1, upperRow - 1),
            Direction.SOUTH => new Vector2int(x, y - 1),
            Direction.SOUTH_WEST => new Vector2int(x - 1, upperRow - 1),
            Direction.NORTH_WEST => new Vector2int(x - 1, upperRow),
            _ => Vector2int.zero,
        };
    }

    public Tile? adjacentTile(int dir) => getAt(adjacentTileCoord(tileCoord, dir));

    /// <summary>The neighbours that exist, clockwise from north.</summary>
    public List<Tile> allAdjacentTiles()
    {
        var neighbours = new List<Tile>(Direction.COUNT);
        for (int dir = Direction.NORTH; dir <= Direction.NORTH_WEST; dir++)
        {
            if (adjacentTile(dir) is { } neighbour)
            {
                neighbours.Add(neighbour);
            }
        }
        return neighbours;
    }

    /// <summary>The ring of tiles so many steps away, clockwise and ending with its northern corner.</summary>
    public List<Tile> surroundingTiles(int radius)
    {
        if (radius == 0)
        {
            return [this];
        }
        var ring = new List<Tile>();
        Vector2int point = tileCoord + new Vector2int(0, radius);
        for (int side = 0; side < Direction.COUNT; side++)
        {
            int dir = (Direction.SOUTH_EAST - 1 + side) % Direction.COUNT + 1;
            for (int step = 0; step < radius; step++)
            {
                point = adjacentTileCoord(point, dir);
                if (getAt(point) is { } found)
                {
                    ring.Add(found);
                }
            }
        }
        return ring;
    }

    /// <summary>The rings from the inner radius out to the radius, the inner one first.</summary>
    public List<Tile> surroundingTilesInclusive(int radius, int innerRadius = 0)
    {
        if (radius < innerRadius)
        {
            Log.Warning($"Tile.surroundingTile: innerRadius {innerRadius} is larger than radius {radius}");
            innerRadius = radius;
        }
        var tiles = new List<Tile>();
        for (int ring = innerRadius; ring <= radius; ring++)
        {
            tiles.AddRange(surroundingTiles(ring));
        }
        return tiles;
    }

    public int distanceToTile(Tile otherTile) => distanceBetweenPoints(tileCoord, otherTile.tileCoord);

    public int hexDistanceToTile(Tile otherTile) => hexDistanceBetweenPoints(tileCoord, otherTile.tileCoord);

    public int directionTo(Tile otherTile) => directionBetweenPoints(pixelCoord, otherTile.pixelCoord);

    /// <summary>1 for a shifted column, else 0. No column west of the grid is shifted.</summary>
    static int odd(int column) => column % 2 == 1 ? 1 : 0;
}
