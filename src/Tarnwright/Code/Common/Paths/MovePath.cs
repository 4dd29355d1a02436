namespace Tarnwright;

/// <summary>
/// A way across the grid, found by A*. A tile that costs more than 0 can be crossed, one that costs 0 is blocked, and
/// one that costs less can only be the destination.
/// </summary>
public sealed class MovePath
{
    const int MAX_CLOSINGS = 1000;

    /// <summary>More than any step covers, so that the estimate never exceeds the steps that remain.</summary>
    const float PIXELS_PER_ESTIMATED_STEP = 3 * Tile.TILESPACINGY;

    readonly Func<Tile, float> costOf;
    readonly Dictionary<Tile, SearchNode> searchNodes = [];

    /// <summary>Cheapest first as they stood when opened, and the newest first among equals.</summary>
    readonly List<SearchNode> opened = [];

    MovePath(Tile destination, Func<Tile, float> costOf)
    {
        destTile = destination;
        this.costOf = costOf;
    }

    /// <summary>The steps, from the first tile after the start to the destination.</summary>
    public List<PathNode> nodes { get; } = [];

    public Tile destTile { get; }
    public int moveTotal { get; private set; }

    public static MovePath? find(Tile start, Tile end, LivingThing livingThing) =>
        findPrivate(start, end, livingThing.getTileMoveCost);

    public static MovePath? findForWaterOnly(Tile start, Tile end) =>
        findPrivate(start, end, tile => tile.isDry ? 0 : 1);

    /// <summary>A way that is already known.</summary>
    public static MovePath along(List<PathNode> steps)
    {
        var path = new MovePath(steps[^1].tile, costOf: _ => 0) { moveTotal = Common.roundToInt(steps[^1].g) };
        path.nodes.AddRange(steps);
        return path;
    }

    static MovePath? findPrivate(Tile start, Tile end, Func<Tile, float> costOf)
    {
        if (costOf(end) == 0 || start == end)
        {
            return null;
        }
        var path = new MovePath(end, costOf);
        return path.search(start) ? path : null;
    }

    bool search(Tile start)
    {
        addToOpenedList(start, 0, null);
        for (int closings = 0; closings <= MAX_CLOSINGS && opened.Count > 0; closings++)
        {
            SearchNode current = opened[0];
            if (current.tile == destTile)
            {
                traceBack(current);
                return true;
            }
            openNeighbours(current);
            current.type = NodeType.CLOSED;
            opened.Remove(current);
        }
        return false;
    }

    void openNeighbours(SearchNode current)
    {
        for (int dir = Direction.NORTH; dir <= Direction.NORTH_WEST; dir++)
        {
            if (current.tile.adjacentTile(dir) is not { } neighbour)
            {
                continue;
            }
            searchNodes.TryGetValue(neighbour, out SearchNode? known);
            if (known?.type == NodeType.CLOSED)
            {
                continue;
            }
            float cost = costOf(neighbour);
            if (cost <= 0 && neighbour != destTile)
            {
                continue;
            }

            float g = current.g + cost;
            if (known == null)
            {
                addToOpenedList(neighbour, g, current);
            }
            else if (known.g > g)
            {
                known.g = g;
                known.parent = current;
            }
        }
    }

    void addToOpenedList(Tile tile, float g, SearchNode? parent)
    {
        int pixels = Tile.hexDistanceBetweenPoints(tile.tileCoord, destTile.tileCoord, inPixels: true);
        var node = new SearchNode(tile, pixels / PIXELS_PER_ESTIMATED_STEP) { g = g, parent = parent };
        searchNodes[tile] = node;

        float f = node.f;
        int place = 0;
        while (place < opened.Count && opened[place].f < f)
        {
            place++;
        }
        opened.Insert(place, node);
    }

    void traceBack(SearchNode end)
    {
        moveTotal = Common.roundToInt(end.g);
        for (SearchNode node = end; node.parent != null; node = node.parent)
        {
            nodes.Add(new PathNode(node.tile, node.g));
        }
        nodes.Reverse();
    }
}
