namespace Tarnwright;

// Where the dog goes next, and when it naps. The mode picks the kind of decision and the objective its target.
public sealed partial class Dog
{
    public const float MOVE_DELAY = 3;
    public const float MOVE_DELAY_SLEEPING = 8;

    const int NEAREST_WANDER = 8, FARTHEST_WANDER = 19;
    const int ONE_NAP_IN = 10;
    const int ONE_SIT_IN = 3;
    const int DECISIONS_PER_WHINE = 5;
    const float WAKING_SECONDS = 1;

    GameTimer moveTimer = new(0);

    /// <summary>Decisions made while staying.</summary>
    int sleepCounter;

    protected override string moveAnimation => "Move";

    protected override string idleAnimation => objective switch
    {
        Mode.FOLLOWING => "Idle",
        Mode.STAYING => "Sit",
        _ => Chance.Int(0, ONE_SIT_IN) == 0 && tile != player.tile ? "Sit" : "Idle",
    };

    bool isAsleep => mode is Mode.STARTING_SLEEP or Mode.SLEEPING;

    protected override bool checkNextPathGoal()
    {
        if (!stepAlongPath())
        {
            return false;
        }
        if (isCarrying && movePath!.destTile != player.tile)
        {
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
                mode = objective;
                wanderOff();
                break;
            case Mode.FOLLOWING or Mode.FETCHING:
                playIdleSound();
                if (!isWalking && (isCarrying || moveTimer.isExpired) && !setNextMove(errandTile()))
                {
                    setNextMove(randomStrollTile());
                }
                break;
            case Mode.STAYING when moveTimer.isExpired:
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
            target = randomSafeTile(tile.surroundingTiles(radius));
        }
        setNextMove(target);
    }

    Tile? errandTile()
    {
        if (isCarrying)
        {
            return player.tile;
        }
        return objective == Mode.FOLLOWING
            ? randomSafeTile(player.tile.surroundingTilesInclusive(1).FindAll(near => near != tile))
            : nearestStickTile();
    }

    void resetMoveTimer()
    {
        float seconds = MOVE_DELAY;
        if (objective == Mode.FOLLOWING)
        {
            seconds = player.isWalking ? 0 : MOVE_DELAY / 2;
        }
        else if (!isCarrying && Node.IsActiveInScene && feelsLikeANap())
        {
            InGame.instance.startRoutine(sleep());
            seconds = MOVE_DELAY_SLEEPING;
        }
        moveTimer = new GameTimer(atClockSpeed(seconds));
    }

    bool feelsLikeANap()
    {
        if (objective == Mode.STAYING && ++sleepCounter % DECISIONS_PER_WHINE == 0)
        {
            playSound("Dog Whine Sequence");
            return true;
        }
        return Chance.Int(0, ONE_NAP_IN) == 0;
    }

    IEnumerable<Wait> sleep()
    {
        if (isAsleep)
        {
            yield break;
        }
        mode = Mode.STARTING_SLEEP;
        yield return Wait.Frame;

        movePath = null;
        anim.ResetTrigger("Sit");
        anim.ResetTrigger("Awaken");
        anim.SetTrigger("Sleep");
        playSound("Dog Sleep");
        mode = Mode.SLEEPING;
    }

    IEnumerable<Wait> awaken()
    {
        mode = Mode.WAKING;
        yield return Wait.Frame;

        anim.SetTrigger("Awaken");
        yield return Wait.Seconds(WAKING_SECONDS);

        playSound(objective == Mode.STAYING ? "Dog Whine Sequence" : "Dog Bark Random");
        mode = objective;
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
