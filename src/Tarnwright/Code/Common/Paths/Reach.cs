namespace Tarnwright;

/// <summary>The cheapest ways from one tile to all others. It spreads only as far as the questions put to it.</summary>
public sealed class Reach
{
    readonly Func<Tile, float> costOf;
    readonly Dictionary<Tile, (Tile? from, float cost)> arrivals = [];
    readonly PriorityQueue<Tile, float> frontier = new();

    /// <param name="start">Where every way begins.</param>
    /// <param name="costOf">The cost of entering a tile; a tile that costs 0 or less cannot be entered.</param>
    public Reach(Tile start, Func<Tile, float> costOf)
    {
        this.costOf = costOf;
        arrivals[start] = (null, 0);
        frontier.Enqueue(start, 0);
    }

    public MovePath? pathTo(Tile end)
    {
        while (!arrivals.ContainsKey(end) && frontier.TryDequeue(out Tile? tile, out float cost))
        {
            spreadFrom(tile, cost);
        }
        var steps = new Stack<PathNode>();
        for (Tile tile = end; arrivals.GetValueOrDefault(tile) is ({ } from, var cost); tile = from)
        {
            steps.Push(new PathNode(tile, cost));
        }
        return steps.Count > 0 ? MovePath.along([.. steps]) : null;
    }

    // A tile costs the same from every side, so the first arrival at it is the cheapest.
    void spreadFrom(Tile tile, float costSoFar)
    {
        for (int dir = Direction.NORTH; dir <= Direction.NORTH_WEST; dir++)
        {
            if (tile.adjacentTile(dir) is { } next && !arrivals.ContainsKey(next) && costOf(next) is > 0 and var cost)
            {
                arrivals[next] = (tile, costSoFar + cost);
                frontier.Enqueue(next, costSoFar + cost);
            }
        }
    }
}
