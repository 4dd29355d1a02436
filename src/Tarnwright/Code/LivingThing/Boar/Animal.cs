namespace Tarnwright;

/// <summary>A boar. Calm, it roots about for food; beside the player, it charges or bolts.</summary>
public sealed partial class Animal : LivingThing2D
{
    public const int BOAR_BITE_BASE_CHANCE = 5;
    public const float MOVE_DELAY = 5;
    public const float NORMAL_SPEED = 1;
    public const float SCARED_SPEED = 10;

    const int FLIGHT_DISTANCE = 20;

    GameTimer moveTimer = newMoveTimer();

    /// <summary>The values are stored in saves.</summary>
    public enum Type
    {
        BOAR,
    }

    public enum Mood
    {
        NORMAL,
        SCARED,
        ANGRY,
    }

    public required DieSound dieSound { get; init; }
    public Type type { get; private set; }
    public Mood mood { get; private set; }

    /// <summary>A trap that was next to the boar at the end of its last walk.</summary>
    public Tile? adjacentTrapTile { get; private set; }

    protected override float normalWalkSpeed => NORMAL_SPEED;
    protected override string idleSoundDataKey => "Boar Grunt";
    protected override float idleSoundTimerMin => 2;
    protected override float idleSoundTimerMax => 4;

    /// <summary>Has every boar wait by the present speed of the clock.</summary>
    public static void cancelMoveTimers() => all.ForEach(animal => animal.resetMoveTimer());

    public static void updateAll()
    {
        for (int i = 0; i < all.Count;)
        {
            i += all[i].update() ? 1 : 0;
        }
    }

    public override bool update()
    {
        if (!Node.IsActiveInScene)
        {
            return true;
        }
        updateFlipbookAnimation();
        updateMovement();
        playIdleSound();
        return updateAI();
    }

    public override float getTileMoveCost(Tile moveTile) =>
        moveTile is { isDry: true, animal: null, obstacle: null or { type.canPassObstacle: true } } ? 1 : 0;

    /// <summary>Sends the boar running: at the player, if it may bite and the dice say so, or else away.</summary>
    public void scare(bool canBite)
    {
        if (!isAlive)
        {
            return;
        }
        MovePath? path;
        if (canBite && player.checkForInjury(animalsKilled + BOAR_BITE_BASE_CHANCE))
        {
            path = pathTo(player.tile);
            mood = path != null ? Mood.ANGRY : mood;
        }
        else
        {
            path = findFlightPath(FLIGHT_DISTANCE);
            mood = Mood.SCARED;
        }
        Log.Info($"Boar is {mood}");

        if (path != null)
        {
            walkSpeed = SCARED_SPEED;
            playSound("Boar Scared");
            deselect();
        }
        follow(path);
        resetMoveTimer();
    }

    protected override void reachedPathEnd()
    {
        if (mood == Mood.NORMAL)
        {
            tile.eatFood();
        }
        base.reachedPathEnd();
        calmDown();
    }

    protected override void tileOrLookTileChanged(Tile oldTile, bool didTileChange)
    {
        leave(oldTile);
        tile.animal = this;
    }

    static GameTimer newMoveTimer() => new(atClockSpeed(MOVE_DELAY));

    static bool hasTrap(Tile near) => near.obstacle is { type.name: "Boar Trap" };

    static void deselect()
    {
        player.selectedAnimal = null;
        InGame.instance.setDestinationSprite(null);
    }

    void resetMoveTimer() => moveTimer = newMoveTimer();

    void calmDown()
    {
        mood = Mood.NORMAL;
        updateAdjacentTrapTile();
        resetMoveTimer();
    }

    void updateAdjacentTrapTile() => adjacentTrapTile = tile.allAdjacentTiles().Find(hasTrap);

    /// <summary>Two boars can step onto one tile at once; it then goes to the one that stays.</summary>
    void leave(Tile oldTile) => oldTile.animal = all.Find(other => other != this && other.tile == oldTile);
}
