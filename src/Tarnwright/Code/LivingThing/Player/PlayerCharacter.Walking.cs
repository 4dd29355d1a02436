namespace Tarnwright;

public sealed partial class PlayerCharacter
{
    public const float FULLWALKSPEED = 4;
    const float ENERGETIC_PACE = 1.5f;
    const float WADING_SLOWDOWN = 2;

    /// <summary>Below this health the player limps, though never at less than the slowest pace.</summary>
    const float LIMPING_HEALTH = 75;

    const float SLOWEST_LIMPING_PACE = 0.35f;

    /// <summary>Lets a path end at an obstacle, so that the player walks up to it.</summary>
    const float OBSTACLE_COST = -1;

    protected override float normalWalkSpeed => FULLWALKSPEED;
    protected override float animSpeedMultiplier => avatarType.animSpeedMultiplier;
    protected override string waterWalkSoundDataKey => "Water Walk";
    protected override string stopSoundDataKey => "Land Walk Stop";
    protected override string waterStopSoundDataKey => "Water Exit";

    protected override string walkSoundDataKey => walkSpeed switch
    {
        >= 0.85f * FULLWALKSPEED => "Land Walk",
        >= 0.65f * FULLWALKSPEED => "Land Walk Slower",
        >= 0.45f * FULLWALKSPEED => "Land Walk Slowest",
        _ => "Land Walk Slowestest",
    };

    /// <summary>Answers a tap on a tile, and says whether it counts. One that cannot be reached does.</summary>
    public bool setGoal(Tile? goalTile, bool doIgnoreAnimal = false)
    {
        if (goalTile == null)
        {
            return false;
        }
        // A tap on or beside a calm boar takes aim at it, instead of walking there.
        selectedAnimal = !doIgnoreAnimal && goalTile.animalNearTile is { mood: Animal.Mood.NORMAL } boar ? boar : null;
        if (selectedAnimal != null)
        {
            movePath = null;
            return true;
        }
        setNextMove(goalTile);
        if (isUnderWay)
        {
            setPanelsVisible(false);
        }
        return goalTile != tile;
    }

    public override float getTileMoveCost(Tile moveTile)
    {
        if (moveTile.obstacle is { type.canPassObstacle: false })
        {
            return OBSTACLE_COST;
        }
        if (moveTile.animal is { mood: Animal.Mood.NORMAL }
            || (creature is { mode: not Creature.Mode.HIDDEN } && moveTile == creature.tile))
        {
            return 0;
        }
        return moveTile.terrain switch
        {
            TileTerrain.GRASS => 1,
            TileTerrain.THICK_GRASS or TileTerrain.DIRT => 1.25f,
            TileTerrain.SAND => 1.5f,
            TileTerrain.SHALLOW_WATER => moveTile.isMainOcean ? 6 : 3.5f,
            _ => 0,
        };
    }

    public override void updateTiles()
    {
        base.updateTiles();
        InGame.instance.audioListenerTransform.XY = position.XY;
    }

    // A change of course can cut the corner of a deep tile, and a new game places the player before there is land.
    protected override bool isAdriftOn(Tile checkTile) =>
        !checkTile.isWalkable && !isWalking && InGame.instance.isInProgress;

    // The in-game step moves the player's positioner instead, which carries the camera too.
    protected override void setTransformLocation()
    {
    }

    protected override bool checkNextPathGoal()
    {
        if (getNextTile() is { } next)
        {
            stopMoveAnimation(moveDir);
            turnTowards(next);

            // A walk that ends at an obstacle stops in front of it, even if it could be passed.
            if (!(movePath!.nodes.Count == 1 && next.hasObstacle) && getTileMoveCost(next) > 0)
            {
                goal = next.pixelCoord;
                walkSpeed = getStepSpeed();
                startMoveAnimation();
                return true;
            }
        }
        movePath = null;
        return false;
    }

    protected override void reachedPathEnd()
    {
        InGame.instance.createList.makePossibleBOMList();
        InGame.instance.ui.refreshGroundIcons();
        setPanelsVisible(true);
        markObstacleAhead();
        addLookTileObstacleToMap();
    }

    static void setPanelsVisible(bool shouldShow) =>
        InGame.instance.startRoutine(InGame.instance.ui.setWalkingVisibility(shouldShow));

    float getStepSpeed()
    {
        if (isEnergetic)
        {
            return FULLWALKSPEED * ENERGETIC_PACE;
        }
        float slowdown = tile.isDry ? Math.Max(1, getTileMoveCost(tile)) : WADING_SLOWDOWN;
        float limp = Math.Clamp(health / LIMPING_HEALTH, SLOWEST_LIMPING_PACE, 1);
        return FULLWALKSPEED * (avatarType.walkSpeed * PERCENT) / slowdown * limp;
    }
}
