namespace Tarnwright;

/// <summary>Anything that walks on the grid. It has no frame hook: the in-game step calls its update.</summary>
public abstract partial class LivingThing : ItemLocation
{
    /// <summary>Game minutes between two pangs of hunger.</summary>
    public const int HUNGER_TICK_FREQUENCY = 12;

    Vector2int gridPosition;

    /// <summary>The direction in which the walker faces and steps.</summary>
    public int moveDir { get; set; } = Direction.SOUTH;

    /// <summary>The tile the walker stands on. There is none before it is placed in a game.</summary>
    public Tile tile { get; protected set; } = null!;

    /// <summary>The neighbour that the walker faces; none at the edge of the grid.</summary>
    public Tile? lookTile { get; private set; }

    /// <summary>In world pixels.</summary>
    public Vector3 position
    {
        get;
        set
        {
            field = value;
            gridPosition = Tile.tileFromCoord(value.XY);
            setTransformLocation();
        }
    }

    /// <summary>Setting it places the walker on the tile's centre, but does not end a walk.</summary>
    public Vector2int tilePosition
    {
        get => gridPosition;
        set
        {
            goal = Tile.coordFromTile(value);
            position = new Vector3(goal.x, goal.y, 0);
            gridPosition = value;
            stopMoveAnimation(moveDir);
        }
    }

    protected static PlayerCharacter player => InGame.instance.player;

    /// <summary>The tile before the latest tile update.</summary>
    protected Tile? lastTile { get; private set; }

    /// <summary>The per-frame step. False only when the walker has ended itself.</summary>
    public abstract bool update();

    /// <summary>Above 0 the tile can be crossed, at 0 it is blocked, and below 0 a path may only end on it.</summary>
    public abstract float getTileMoveCost(Tile moveTile);

    public virtual bool isTileSafeToStopOn(Tile checkTile) =>
        checkTile is { hasObstacle: false, animal: null, isDry: true };

    /// <summary>Brings the tile and the look tile up to date with the position and the facing.</summary>
    public virtual void updateTiles()
    {
        Tile? oldLookTile = lookTile;
        lastTile = tile;
        if (Tile.getAt(tilePosition) is not { } found || isAdriftOn(found))
        {
            tilePosition = Map.center;
        }
        tile = Tile.getAt(tilePosition)!;
        lookTile = tile.adjacentTile(moveDir);
        if (tile != lastTile)
        {
            Node.Position = Node.Position with { Z = tile.spriteDepth };
        }

        if (lastTile != null && (tile != lastTile || (oldLookTile != null && lookTile != oldLookTile)))
        {
            tileOrLookTileChanged(lastTile, didTileChange: tile != lastTile);
        }
    }

    public virtual void cleanup(bool doDestroy)
    {
        if (stopSoundDataKey.Length > 0)
        {
            Sound.play(stopSoundDataKey);
        }
        freeItems();
        lookTile = null;
        movePath = null;
        isWalking = lastIsWalking = false;
        if (doDestroy)
        {
            Node.Destroy();
        }
    }

    /// <summary>Whether a walker found on the tile must be put back in the middle of the island.</summary>
    protected virtual bool isAdriftOn(Tile checkTile) => false;

    protected virtual void setTransformLocation() => Node.XY = position.XY;

    protected virtual void tileOrLookTileChanged(Tile oldTile, bool didTileChange)
    {
    }

    protected virtual void startMoveAnimation()
    {
    }

    protected virtual void stopMoveAnimation(int dir)
    {
    }
}
