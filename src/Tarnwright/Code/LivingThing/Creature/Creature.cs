namespace Tarnwright;

/// <summary>The night creature. It scavenges and hunts after dark, and goes to ground after one attack.</summary>
public sealed partial class Creature : LivingThing3D
{
    public const float MOVE_DELAY = 2;
    public const float NORMAL_SPEED = 5;
    public const float ANIMATION_SPEED = 2;
    public const int HATCH_DAY = 8;

    const int SCENT_DISTANCE = 8;

    /// <summary>A player with no more health than this is not worth the hunt.</summary>
    const int SPARED_HEALTH = 50;

    /// <summary>How much of the way from its heading to the camera the head turns, and how far it can.</summary>
    const float GAZE_SHARE = 0.7f;

    const float GAZE_LIMIT_DEGREES = 110;

    /// <summary>How far the head rears up over its shoulders while it looks back.</summary>
    const float GAZE_REAR = 26;

    GameTimer moveTimer = newMoveTimer();

    public required Node gaze { get; init; }

    Vector3 neckTop;

    public Creature() => locationType = ItemLocationType.CREATURE;

    /// <summary>The values are stored in saves.</summary>
    public enum Mode
    {
        HIDDEN,
        HIDING,
        REVEALING,
        NORMAL,
        RETREATING,
        ATTACKING,
    }

    public Mode mode { get; set; } = Mode.NORMAL;

    protected override float normalWalkSpeed => NORMAL_SPEED;
    protected override string idleSoundDataKey => "Creature Idle";
    protected override string walkSoundDataKey => "Creature Walk";
    protected override string waterWalkSoundDataKey => "Creature Stop";
    protected override string stopSoundDataKey => "Creature Stop";
    protected override float idleSoundTimerMin => 4;
    protected override float idleSoundTimerMax => 7;

    static bool isHunting =>
        InGame.instance.difficulty == Difficulty.BRUTAL && !player.isSafeFromCreature && player.health > SPARED_HEALTH;

    public static Creature create(Func<Node> template, Vector2int tileCoord, Mode mode)
    {
        Creature created = InGame.instance.worldContents.Add(template()).Get<Creature>();
        created.init(tileCoord, mode);
        return created;
    }

    public override bool update()
    {
        if (!Node.IsActiveInScene)
        {
            return true;
        }
        anim.Speed = InGame.instance.speedMultiplier * ANIMATION_SPEED * terrainPace;
        walkSpeed = NORMAL_SPEED * terrainPace;
        updateMovement();
        clipAtSurface();
        lookAtViewer();
        return updateAI();
    }

    /// <summary>
    /// Turns the head some of the way from the heading toward the camera, so that even walking away it looks back
    /// over its shoulder, and its face and eyes are seen.
    /// </summary>
    void lookAtViewer()
    {
        float awayFromViewer = ((threeDParent.Rotation.Y % 360) + 360) % 360 - 180;
        float turn = Math.Clamp(-GAZE_SHARE * awayFromViewer, -GAZE_LIMIT_DEGREES, GAZE_LIMIT_DEGREES);
        gaze.Rotation = new Vector3(0, turn, 0);
        gaze.Position = neckTop + Vector3.UnitY * GAZE_REAR * Math.Abs(turn) / GAZE_LIMIT_DEGREES;
    }

    public override float getTileMoveCost(Tile moveTile) => moveTile.hasFire ? 0 : base.getTileMoveCost(moveTile);

    protected override void OnEnabled()
    {
        switch (mode)
        {
            case Mode.HIDDEN or Mode.HIDING:
                stayHidden();
                break;
            case Mode.REVEALING or Mode.ATTACKING:
                mode = Mode.NORMAL;
                break;
            case Mode.RETREATING:
                retreat();
                break;
        }
    }

    protected override bool checkNextPathGoal()
    {
        bool canStep = base.checkNextPathGoal();
        if (mode == Mode.NORMAL && findPreyAtHand() is { } prey)
        {
            InGame.instance.startRoutine(attack(prey));
            return false;
        }
        if (canStep)
        {
            faceDir(moveDir);
        }
        return canStep;
    }

    protected override void reachedPathEnd()
    {
        if (mode == Mode.RETREATING)
        {
            InGame.instance.startRoutine(hide());
        }
        else if (mode == Mode.NORMAL)
        {
            scavenge();
            base.reachedPathEnd();
            moveTimer = newMoveTimer();
        }
    }

    static GameTimer newMoveTimer() => new(atClockSpeed(MOVE_DELAY));

    void init(Vector2int tileCoord, Mode initialMode)
    {
        neckTop = gaze.Position;
        mode = Enum.IsDefined(initialMode) ? initialMode : Mode.HIDDEN;
        place(tileCoord);
        if (mode == Mode.HIDDEN)
        {
            stayHidden();
        }
    }

    bool updateAI()
    {
        if (mode == Mode.HIDDEN && threeDCamera.FarClip > 0)
        {
            setClipPlane(0);
        }
        if (mode is Mode.NORMAL or Mode.RETREATING)
        {
            playIdleSound();
        }
        if (mode == Mode.NORMAL && !isWalking && moveTimer.isExpired)
        {
            prowl();
        }
        return true;
    }

    void prowl()
    {
        Tile? find = sniff(out Tile? quarry);
        if (find == tile && tile.animal == null)
        {
            scavenge();
        }
        if (!setNextMove(find) && !(isHunting && setNextMove(quarry)))
        {
            setNextMove(randomStrollTile());
        }
        moveTimer = newMoveTimer();
    }

    /// <summary>The nearest tile beside a boar or with something to take.</summary>
    /// <param name="quarry">The dog's tile, or failing that the player's, if it was scented on the way.</param>
    Tile? sniff(out Tile? quarry)
    {
        quarry = null;
        foreach (Tile near in tile.surroundingTilesInclusive(SCENT_DISTANCE))
        {
            if (near == dog?.tile || (near == player.tile && quarry == null))
            {
                quarry = near;
            }
            Tile? find = near.animal != null
                ? near.allAdjacentTiles().Find(isTileSafeToStopOn)
                : near.hasItemsForCreature() && isTileSafeToStopOn(near) ? near : null;
            if (find != null)
            {
                return find;
            }
        }
        return null;
    }

    void scavenge()
    {
        tile.eatFood();
        tile.pickUpSalvageItems(this);
    }
}
