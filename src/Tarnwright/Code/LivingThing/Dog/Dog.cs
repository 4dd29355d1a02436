/*
 * Runs the dog as a walker with two states: objective, the standing order, and mode, the activity
 * of the moment. create adds the template to the world and init restores loyalty, hunger, order
 * and place. From then on update sets the pace, moves the dog, clips it at the surface and lets
 * the AI act. Crossing between dry and wet tiles shifts the model's height and fades its shadow.
 */
namespace Tarnwright;

/// <summary>The island's one dog. It starts wild, and takes commands as food and petting win its loyalty.</summary>
public sealed partial class Dog : LivingThing3D
{
    public const float NORMAL_SPEED = 3;
    public const float ANIMATION_SPEED = 3;
    public const float LAND_Y = 0, WATER_Y = -44;
    public const float SHADOW_VISIBLE_ALPHA = 0.63f;
    public const float WATER_TRANSITION_TIME = 0.5f;

    /// <summary>Below this nutrition the dog drags its paws, though never at less than the slowest pace.</summary>
    const float HUNGRY_NUTRITION = 50;

    const float SLOWEST_HUNGRY_PACE = 0.35f;

    public Dog() => locationType = ItemLocationType.DOG;

    /// <summary>The first four are objectives too, and their values are stored in saves.</summary>
    public enum Mode
    {
        /// <summary>
        /// The first four take 0 to 3 from their position, so inserting or reordering here would
        /// change what existing saves mean.
        /// </summary>
        WILD,
        FOLLOWING,
        FETCHING,
        STAYING,
        STARTING_SLEEP,
        SLEEPING,
        WAKING,
        BARKING,
        BARKING_AT_PLAYER,
        PICKING_UP,
        DROPPING_OFF,
        PETTING,
    }

    /// <summary>The stick in the dog's mouth.</summary>
    public required Node stickObject { get; init; }

    /// <summary>The standing order, which every activity returns to.</summary>
    public Mode objective { get; private set; }

    /// <summary>What the dog is doing now.</summary>
    public Mode mode { get; set; }

    /// <summary>Whether the player has met the dog.</summary>
    public bool isSeen { get; set; }

    protected override float normalWalkSpeed => NORMAL_SPEED;
    protected override string idleSoundDataKey => "Dog Idle";
    protected override string walkSoundDataKey => "Dog Walk";
    protected override string waterWalkSoundDataKey => "Dog Water Walk";
    protected override string stopSoundDataKey => "Dog Stop";
    protected override string waterStopSoundDataKey => "Dog Water Exit";
    protected override float idleSoundTimerMin => 4;
    protected override float idleSoundTimerMax => 7;

    bool isCarrying => isFull;

    /// <summary>A follower that has fallen behind runs to catch up.</summary>
    float catchUpPace => objective != Mode.FOLLOWING ? 1 : tile.hexDistanceToTile(player.tile) switch
    {
        < 4 => 1,
        4 => 1.5f,
        5 => 2,
        _ => 3,
    };

    public static Dog create(
        Func<Node> template, Vector2int tileCoord, Mode initialObjective, float initialLoyalty, int initialNutrition)
    {
        Dog created = InGame.instance.worldContents.Add(template()).Get<Dog>();
        created.init(tileCoord, initialObjective, initialLoyalty, initialNutrition);
        return created;
    }

    public override bool update()
    {
        // An inactive dog skips the step but still returns true, because false would report that
        // it had ended itself.
        if (!Node.IsActiveInScene)
        {
            return true;
        }
        // Nutrition 25 gives half pace, 10 gives 0.2 raised to 0.35, and 50 or more gives 1. A
        // follower 5 hexes behind at nutrition 25 thus moves at 2 * 0.5 = 1 times the terrain
        // pace.
        float pace = terrainPace * catchUpPace * Math.Clamp(nutrition / HUNGRY_NUTRITION, SLOWEST_HUNGRY_PACE, 1);
        anim.Speed = InGame.instance.speedMultiplier * ANIMATION_SPEED * pace;
        // The clock's speedMultiplier is left out here because moveTowardGoal applies it to the
        // stride; including it would count it twice.
        walkSpeed = NORMAL_SPEED * pace;
        updateMovement();
        clipAtSurface();
        return updateAI();
    }

    /// <summary>
    /// A cost of 0 blocks the tile, so a wild dog's paths cannot run through the player.
    /// </summary>
    public override float getTileMoveCost(Tile moveTile) => avoids(moveTile) ? 0 : base.getTileMoveCost(moveTile);

    public override bool isTileSafeToStopOn(Tile checkTile) => !avoids(checkTile) && base.isTileSafeToStopOn(checkTile);

    public override void cleanup(bool doDestroy)
    {
        playSound("Dog Sleep");
        if (dogPettingMode != null)
        {
            InGame.instance.closeDogPettingMode();
        }
        base.cleanup(doDestroy);
        isSeen = false;
    }

    protected override void OnEnabled()
    {
        stickObject.Active = isCarrying;
        // These modes last only until their sequence finishes, so a dog enabled in one returns to
        // its objective rather than wait for an end that may not come.
        if (mode is Mode.STARTING_SLEEP or Mode.WAKING or Mode.PICKING_UP or Mode.DROPPING_OFF)
        {
            mode = objective;
        }
        if (tile != null && mode != Mode.SLEEPING)
        {
            anim.SetTrigger(isWalking ? moveAnimation : idleAnimation);
        }
    }

    protected override void tileOrLookTileChanged(Tile oldTile, bool didTileChange)
    {
        if (didTileChange && oldTile.isDry != tile.isDry)
        {
            Tween.Move(threeDParent, new Vector3(0, tile.isDry ? LAND_Y : WATER_Y, 0), WATER_TRANSITION_TIME);
            float shadow = tile.isDry ? SHADOW_VISIBLE_ALPHA : 0;
            // A dog that turns back within the half second fades from its present alpha, without
            // two tweens writing to it.
            Tween.Stop(blobShadow.Node);
            Tween.Value(
                blobShadow.Node, blobShadow.Alpha, shadow, WATER_TRANSITION_TIME, alpha => blobShadow.Alpha = alpha);
        }
    }

    void init(Vector2int tileCoord, Mode initialObjective, float initialLoyalty, int initialNutrition)
    {
        // Loyalty must be set before soundObjective runs, which reads it: at the default 0 every
        // stored order would become WILD.
        loyalty = initialLoyalty;
        nutrition = initialNutrition;
        mode = objective = soundObjective(initialObjective);
        place(tileCoord);
        // The first tile update has no earlier tile to compare, so no tween sinks the dog; one
        // that starts in water is lowered at once.
        if (!tile.isDry)
        {
            threeDParent.Position = new Vector3(0, WATER_Y, 0);
            blobShadow.Alpha = 0;
        }
        resetMoveTimer();
    }

    bool avoids(Tile checkTile) => objective == Mode.WILD && checkTile == player.tile;
}
