/*
 * Decides the dog's moves, with updateAI choosing by mode each frame. The objective is the
 * standing order, to which mode returns after a bark or a wait. A walk begun by setNextMove passes
 * through checkNextPathGoal at its steps and finishes in reachedPathEnd, where the dog barks,
 * delivers a stick, picks one up or rests. moveTimer paces all this: resetMoveTimer sets the
 * ordinary pause, while barking and failed searches set their own.
 */
namespace Tarnwright;

// Where the dog goes next. The mode picks the kind of decision and the objective its target.
public sealed partial class Dog
{
    public const float MOVE_DELAY = 3;
    public const float MOVE_DELAY_SLEEPING = 8;

    const int NEAREST_WANDER = 8, FARTHEST_WANDER = 19;
    const int ONE_SIT_IN = 3;
    const float RETRY_SECONDS = 0.25f;

    GameTimer moveTimer = new(0);

    protected override string moveAnimation => "Move";

    /// <summary>
    /// Worked out anew at each read, so a dog that is neither following nor staying may sit one
    /// time and stand the next, though it does not sit on the player's tile.
    /// </summary>
    protected override string idleAnimation => objective switch
    {
        Mode.FOLLOWING => "Idle",
        Mode.STAYING => "Sit",
        _ => Chance.Int(0, ONE_SIT_IN) == 0 && tile != player.tile ? "Sit" : "Idle",
    };

    protected override bool checkNextPathGoal()
    {
        if (!stepAlongPath())
        {
            return false;
        }
        if (isCarrying && movePath!.destTile != player.tile)
        {
            // The player has moved since the path was laid. The step already approved belonged to
            // the old path, so the new one has to pass stepAlongPath as well.
            movePath = pathTo(player.tile);
            if (!stepAlongPath())
            {
                return false;
            }
        }
        faceDir(moveDir);
        return true;
    }

    protected override void reachedPathEnd()
    {
        // Tried in this order until one starts. The return then skips resetMoveTimer, which would
        // otherwise release the timer that the bark is holding.
        if (checkForBarkingAtBoar() || checkForBarkingAtCreature() || checkForBarkingAtPlayer())
        {
            return;
        }
        if (isCarrying && tile == player.tile)
        {
            InGame.instance.startRoutine(dropOff());
        }
        else if (shouldPickUpStickFromTile(tile))
        {
            InGame.instance.startRoutine(pickUp());
        }
        else
        {
            base.reachedPathEnd();
            resetMoveTimer();
        }
    }

    bool updateAI()
    {
        if (tile == player.tile)
        {
            InGame.instance.startRoutine(markDogSeen());
        }
        matchObjectiveToLoyalty();
        switch (mode)
        {
            case Mode.WILD or Mode.BARKING_AT_PLAYER when !isWalking && moveTimer.isExpired:
                // Also ends BARKING_AT_PLAYER, whose stare has run out by now.
                mode = objective;
                wanderOff();
                break;
            case Mode.FOLLOWING or Mode.FETCHING:
                playIdleSound();
                // A dog with a stick does not wait for the timer. errandTile comes last in the
                // test, so its search runs only when the dog is ready to go; if that move fails, a
                // stroll is tried.
                if (!isWalking && (isCarrying || moveTimer.isExpired) && !setNextMove(errandTile()))
                {
                    setOffOrWait(randomStrollTile());
                }
                break;
            case Mode.STAYING when moveTimer.isExpired:
                // Must precede the bark check, which sets mode to BARKING; done afterwards, it
                // would undo that.
                mode = objective;
                if (!checkForBarkingAtBoar())
                {
                    anim.SetTrigger(idleAnimation);
                    resetMoveTimer();
                }
                break;
            case Mode.SLEEPING when moveTimer.isExpired:
                InGame.instance.startRoutine(awaken());
                break;
            case Mode.BARKING when moveTimer.isExpired:
                // Only the mode is restored here; the next move is decided at the following
                // update.
                mode = objective;
                break;
        }
        return true;
    }

    bool stepAlongPath()
    {
        if (getNextTile() == tile)
        {
            Log.Warning($"Dog setting goal to same as current tile {tile}.");
        }
        return base.checkNextPathGoal();
    }

    void wanderOff()
    {
        Tile? target = null;
        for (int radius = NEAREST_WANDER; radius <= FARTHEST_WANDER && target == null; radius++)
        {
            // Radii 8 to 19 are tried in turn, at most 12 searches, and the nearest one with a
            // safe tile wins. If none has one, target stays null and setOffOrWait pauses for a
            // quarter of a second.
            target = randomSafeTile(tile.surroundingTiles(radius));
        }
        setOffOrWait(target);
    }

    /// <summary>A dog with nowhere to go would otherwise search the island again at every frame.</summary>
    void setOffOrWait(Tile? target)
    {
        if (!setNextMove(target))
        {
            moveTimer.startTimer(atClockSpeed(RETRY_SECONDS));
        }
    }

    Tile? errandTile()
    {
        if (isCarrying)
        {
            return player.tile;
        }
        // The player's own tile counts as a goal, but the dog's present one is left out, as going
        // there would be no move.
        return objective == Mode.FOLLOWING
            ? randomSafeTile(player.tile.surroundingTilesInclusive(1).FindAll(near => near != tile))
            : nearestStickTile();
    }

    void resetMoveTimer()
    {
        float seconds = MOVE_DELAY;
        if (objective == Mode.FOLLOWING)
        {
            // No pause while the player walks, so that the dog keeps up; 1.5 seconds while the
            // player stands.
            seconds = player.isWalking ? 0 : MOVE_DELAY / 2;
        }
        else if (!isCarrying && Node.IsActiveInScene && feelsLikeANap())
        {
            InGame.instance.startRoutine(sleep());
            // The SLEEPING case in updateAI wakes the dog when this longer wait is over.
            seconds = MOVE_DELAY_SLEEPING;
        }
        moveTimer = new GameTimer(atClockSpeed(seconds));
    }

    IEnumerable<Wait> markDogSeen()
    {
        isSeen = true;

        // The tutorial points at the panel, which a display that is hidden just now would bring up a frame too late.
        InGame.instance.ui.dogStatusUI.Node.Active = true;
        yield return Wait.Frame;
        Tutorial.show("dog1");
    }
}
