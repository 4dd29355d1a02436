namespace Tarnwright;

/// <summary>A fence post, with rails to the fences north of it and a brace at each loose end.</summary>
public sealed class FenceScript : BarrierScript
{
    /// <summary>The braces, by direction from north.</summary>
    public required IReadOnlyList<Node> supports { get; init; }

    /// <summary>The bare post; each connector includes one.</summary>
    public required Node fencePost { get; init; }

    /// <summary>A short run of rails through a post that stands alone, so that it still reads as a fence.</summary>
    public required Node loneRails { get; init; }

    public required Node connectUR { get; init; }
    public required Node connectU { get; init; }
    public required Node connectUL { get; init; }

    protected override void showParts()
    {
        connectU.Active = hasFence(Direction.NORTH);
        connectUR.Active = hasFence(Direction.NORTH_EAST);
        connectUL.Active = hasFence(Direction.NORTH_WEST);
        fencePost.Active = !connectU.Active && !connectUR.Active && !connectUL.Active;

        bool isAlone = !Enumerable.Range(Direction.NORTH, Direction.COUNT).Any(isJoined);
        loneRails.Active = isAlone;
        for (int dir = Direction.NORTH; dir <= Direction.COUNT; dir++)
        {
            supports[dir - 1].Active = isAlone ? dir % 2 == 1 : isJoined(opposite(dir)) && !isJoined(dir);
        }
    }

    bool isJoined(int dir) => hasFence(dir) || hasGate(dir);
}
