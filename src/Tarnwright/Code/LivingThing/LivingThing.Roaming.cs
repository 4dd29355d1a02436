namespace Tarnwright;

// How the walkers that decide for themselves choose where to go.
public abstract partial class LivingThing
{
    const int FLIGHT_PASSES = 20;
    const int SHORTEST_FLIGHT = 2;

    protected static Dog? dog => InGame.instance.dog;
    protected static Creature? creature => InGame.instance.creature;

    /// <summary>The real seconds that a wait takes now, given what it takes at the normal speed of the clock.</summary>
    protected static float atClockSpeed(float seconds) => seconds / InGame.instance.speedMultiplier;

    protected MovePath? pathTo(Tile? target) => target == null ? null : MovePath.find(tile, target, this);

    /// <summary>Takes the path's first step, when there is a path.</summary>
    protected void follow(MovePath? path)
    {
        movePath = path;
        if (path != null)
        {
            checkNextPathGoal();
        }
    }

    /// <summary>Sets off for the tile, and says whether there was one with a way to it.</summary>
    protected bool setNextMove(Tile? moveTile)
    {
        MovePath? path = pathTo(moveTile);
        follow(path);
        return path != null;
    }

    protected Tile? randomSafeTile(List<Tile> candidates) => randomTileOf(candidates.FindAll(isTileSafeToStopOn));

    /// <summary>A way to a safe tile, as far off as can be found within the distance. None when hemmed in.</summary>
    protected MovePath? findFlightPath(int distance)
    {
        // One survey answers every try, where a search for each would stall the frame of a walker that is fenced in.
        var reach = new Reach(tile, getTileMoveCost);
        var rings = new List<Tile>?[distance + 1];
        for (int pass = 0; pass < FLIGHT_PASSES; pass++)
        {
            for (int radius = distance; radius >= SHORTEST_FLIGHT; radius--)
            {
                List<Tile> refuges = rings[radius] ??= tile.surroundingTiles(radius).FindAll(isTileSafeToStopOn);
                if (randomTileOf(refuges) is { } refuge && reach.pathTo(refuge) is { } path)
                {
                    return path;
                }
            }
        }
        return null;
    }

    static Tile? randomTileOf(List<Tile> tiles) => tiles.Count > 0 ? Chance.Pick(tiles) : null;
}
