namespace Tarnwright;

/// <summary>An obstacle that takes one of several looks, anew each time it is made or loaded.</summary>
public sealed class RandomObstacleScript : TileItemScript
{
    public required IReadOnlyList<Node> possibleObjects { get; init; }

    public override void init(Tile tile, Item item)
    {
        base.init(tile, item);
        Chance.Pick(possibleObjects).Active = true;
    }
}
