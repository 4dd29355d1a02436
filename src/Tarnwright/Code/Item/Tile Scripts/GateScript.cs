namespace Tarnwright;

/// <summary>A gate, which lines itself up with its fence and opens or shuts at a touch.</summary>
public sealed class GateScript : BarrierScript
{
    /// <summary>The three lines through a tile, each by one of its directions, in order of preference.</summary>
    static readonly int[] lines = [Direction.NORTH_EAST, Direction.SOUTH_EAST, Direction.NORTH];

    /// <summary>The gate along the north, the north-east and the south-east line.</summary>
    public required IReadOnlyList<Node> gateSprites { get; init; }

    /// <summary>The stretches of fence from the gate to its neighbours, by direction from north.</summary>
    public required IReadOnlyList<Node> attachmentSprites { get; init; }

    public override void touchObstacleItemInWorld(bool isIconTouch)
    {
        ItemTypeId id = item.type.id;
        if (isIconTouch && id == ItemTypeId.CLOSED_GATE)
        {
            base.touchObstacleItemInWorld(isIconTouch);
        }
        else if (id is ItemTypeId.CLOSED_GATE or ItemTypeId.OPENED_GATE)
        {
            // Each gate is made from the other; the closed gate's first recipe is the one that builds it.
            ItemTypeId other = id == ItemTypeId.CLOSED_GATE ? ItemTypeId.OPENED_GATE : ItemTypeId.CLOSED_GATE;
            var swing = new PossibleItem(ItemType.find(other)!, (int)other % 2) { doCountInStats = false };
            InGame.instance.createMeter.createItem(swing);
        }
        else
        {
            Log.Warning("GateScript.touchObstacleItemInWorld: Didn't find expected opened or closed gate.");
        }
    }

    protected override void showParts()
    {
        int line = lineWith(hasFence) ?? lineWith(hasGate) ?? lineWith(suitsGateEnd) ?? Direction.NORTH_EAST;
        for (int dir = Direction.NORTH; dir <= HALF_TURN; dir++)
        {
            gateSprites[dir - 1].Active = dir == line;
        }
        for (int dir = Direction.NORTH; dir <= Direction.COUNT; dir++)
        {
            attachmentSprites[dir - 1].Active = (dir == line || dir == opposite(line)) && hasFence(dir);
        }
    }

    /// <summary>The first line with such a neighbour at both ends or, failing that, at one.</summary>
    static int? lineWith(Func<int, bool> isWanted) =>
        firstLine(dir => isWanted(dir) && isWanted(opposite(dir)))
        ?? firstLine(dir => isWanted(dir) || isWanted(opposite(dir)));

    static int? firstLine(Predicate<int> fits) => Array.FindIndex(lines, fits) is >= 0 and var i ? lines[i] : null;

    bool suitsGateEnd(int dir) => tile.adjacentTile(dir) is { obstacle: null, animal: null, isDry: true };
}
