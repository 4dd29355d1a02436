/*
 * Runs once a frame from update and turns the boar's mood and its distance to the player into a
 * move, a bite, a flight or a death in a trap. An angry boar chases, a scared one runs its path
 * out, and a calm one goes through updateCalm. moveTimer spaces out the calm steps and also ends a
 * flight that never got going.
 */
namespace Tarnwright;

// What a boar decides at each frame.
public sealed partial class Animal
{
    const int BITE = -25;
    const int BOW_RANGE = 6;
    const int SCENT_DISTANCE = 6;
    const int WANDER_TRIES = 20;
    const int USES_TO_SPRING_TRAP = 100;

    /// <summary>
    /// Returns false once the boar has died here: it has then left the list, and updateAll must not
    /// advance its index or it would skip the next boar.
    /// </summary>
    bool updateAI()
    {
        int distance = tile.hexDistanceToTile(player.tile);
        if (player.selectedAnimal == this)
        {
            holdPlayersAim(distance);
        }
        if (mood == Mood.ANGRY && movePath?.destTile != player.tile)
        {
            // The player has moved off the path's end, or there is no path, so the chase is aimed
            // anew.
            setNextMove(player.tile);
        }
        if (mood == Mood.SCARED && !isUnderWay && !isWalking && moveTimer.isExpired)
        {
            // Hemmed in, it had nowhere to run: it stands its ground for a turn and then calms down.
            calmDown();
        }
        return mood != Mood.NORMAL || updateCalm(distance);
    }

    void holdPlayersAim(int distance)
    {
        if (distance > 0)
        {
            player.moveDir = player.tile.directionTo(tile);
        }
        if (distance > BOW_RANGE)
        {
            deselect();
            Message.show(Localize.text("Boar is out of range."));
        }
    }

    bool updateCalm(int distanceToPlayer)
    {
        if (distanceToPlayer == 0)
        {
            player.injury("Boar Bite", BITE);
            Sound.play("Boar Bite");
        }
        if (distanceToPlayer <= 1)
        {
            // At distance 0 it has just bitten, so it can only flee; at distance 1 it may still
            // charge.
            scare(canBite: distanceToPlayer > 0);
        }
        else if (adjacentTrapTile is { } trapTile && hasTrap(trapTile))
        {
            // adjacentTrapTile dates from the last calmDown, so hasTrap looks again; springTrap
            // relies on that when it uses the obstacle.
            springTrap(trapTile);
        }
        else if (!isWalking && moveTimer.isExpired && (stepTowardFood() ?? randomStep()) is { } next)
        {
            setNextMove(next);
            resetMoveTimer();
        }
        return isAlive;
    }

    void springTrap(Tile trapTile)
    {
        trapTile.obstacle!.deplete(USES_TO_SPRING_TRAP);
        kill(isInTrap: true, isByCreature: false);
        if (trapTile == player.lookTile)
        {
            InGame.instance.ui.refreshGroundIcons();
        }
    }

    Tile? stepTowardFood()
    {
        Tile? food = tile.surroundingTilesInclusive(SCENT_DISTANCE)
            .Find(near => near.hasFood() && isTileSafeToStopOn(near));
        // Takes just the first tile of the path, so food is sought afresh before each step.
        return pathTo(food)?.nodes[0].tile;
    }

    Tile? randomStep()
    {
        for (int i = 0; i < WANDER_TRIES; i++)
        {
            // Set before the tile is tested, so the boar's heading changes even when all tries
            // fail.
            moveDir = Common.random(Direction.NORTH, Direction.NORTH_WEST);
            if (tile.adjacentTile(moveDir) is { } next && isTileSafeToStopOn(next))
            {
                return next;
            }
        }

        // Penned in: waiting a turn keeps it from spinning on the spot at every frame.
        resetMoveTimer();
        return null;
    }
}
