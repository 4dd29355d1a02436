/*
 * Redraws a barrier when it is placed, and its neighbours when it is placed or is destroyed during
 * play, because showParts chooses the visible parts from what stands on adjacent tiles.
 */
namespace Tarnwright;

/// <summary>A fence or a gate: its look depends on the fences and gates next to it.</summary>
public abstract class BarrierScript : TileItemScript
{
    protected const int HALF_TURN = Direction.COUNT / 2;

    public override void init(Tile tile, Item item)
    {
        base.init(tile, item);
        refreshSprites(doRefreshAdjacent: true);
    }

    public void refreshSprites(bool doRefreshAdjacent)
    {
        showParts();
        if (doRefreshAdjacent)
        {
            refreshNeighbours();
        }
    }

    /// <summary>
    /// Directions count from 1, so with a half turn of 3, direction 2 gives 5 and 5 gives 2.
    /// </summary>
    protected static int opposite(int dir) => dir <= HALF_TURN ? dir + HALF_TURN : dir - HALF_TURN;

    protected abstract void showParts();

    protected bool hasFence(int dir) => tile.adjacentTile(dir)?.obstacle?.type.id == ItemTypeId.FENCE;

    protected bool hasGate(int dir) =>
        tile.adjacentTile(dir)?.obstacle?.type.id is ItemTypeId.CLOSED_GATE or ItemTypeId.OPENED_GATE;

    protected override void OnDestroyed()
    {
        if (InGame.instance.isInProgress)
        {
            refreshNeighbours();
        }
    }

    /// <summary>
    /// Passes false on, or two adjacent barriers would refresh each other without end.
    /// </summary>
    void refreshNeighbours()
    {
        foreach (Tile neighbour in tile.allAdjacentTiles())
        {
            (neighbour.obstacle?.tileItemScript as BarrierScript)?.refreshSprites(doRefreshAdjacent: false);
        }
    }
}
