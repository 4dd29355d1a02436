namespace Tarnwright.Tests;

/// <summary>The cheapest way from the player to each tile, through what can be cleared by hand if need be.</summary>
internal sealed class Routes
{
    private const float ClearingCost = 60;

    private readonly Dictionary<Tile, (float Cost, Tile? From)> _reached = [];

    public Routes(PlayerCharacter player)
    {
        var frontier = new PriorityQueue<(Tile Tile, Tile? From), float>([((player.tile, null), 0)]);
        while (frontier.TryDequeue(out var step, out var cost))
        {
            if (!_reached.TryAdd(step.Tile, (cost, step.From)))
                continue;
            if (step.From != null && IsBlocked(step.Tile) && !CanBeCleared(step.Tile.obstacle!.type))
                continue;
            var toLeave = step.Tile.hasObstacle ? ClearingCost : Math.Max(1, player.getTileMoveCost(step.Tile));
            foreach (var next in step.Tile.allAdjacentTiles().Where(tile => tile.isWalkable && !Reaches(tile)))
                frontier.Enqueue((next, step.Tile), cost + toLeave);
        }
    }

    public static bool IsBlocked(Tile tile) => tile.obstacle is { type.canPassObstacle: false };

    public static bool WearsDown(BOM recipe, ItemType obstacle) =>
        recipe.items.Exists(line => line.type == obstacle && line.deplete > 0);

    public bool Reaches(Tile tile) => _reached.ContainsKey(tile);

    public float CostTo(Tile tile) => _reached[tile].Cost;

    /// <summary>The steps to a tile, the tile itself last; none when there is no way or no need.</summary>
    public List<Tile> PathTo(Tile goal)
    {
        List<Tile> path = [];
        for (var tile = goal; _reached.GetValueOrDefault(tile).From is { } from; tile = from)
            path.Insert(0, tile);
        return path;
    }

    private static bool CanBeCleared(ItemType obstacle) =>
        obstacle.itemClass is ItemClass.TREE or ItemClass.BOULDER or ItemClass.AMPHIBIOUS
        || obstacle.name == "Bare Palm Tree";
}
