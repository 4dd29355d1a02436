namespace Tarnwright;

public abstract partial class LivingThing
{
    /// <summary>Pixels per second for each unit of walk speed.</summary>
    public const float GLOBAL_MOVE_SPEED = 70;

    /// <summary>Seconds between two ripples at the normal walk speed.</summary>
    public const float WATER_RIPPLE_FREQUENCY = 0.2f;

    // A diagonal step is much wider than it is tall, and these make it look straight.
    const float SIDEWAYS_PACE = 1.1f;
    const float DIAGONAL_RISE_PACE = 0.35f;

    float lastRippleTime;

    public float walkSpeed { get; set; }

    /// <summary>The pixel point that the current step leads to.</summary>
    public Vector2int goal { get; protected set; }

    public bool isWalking { get; protected set; }

    /// <summary>True from the moment a path is taken, a frame before the first stride.</summary>
    public bool isUnderWay => movePath != null;

    public Vector2 rippleOffset { get; init; }

    protected MovePath? movePath { get; set; }
    protected abstract float normalWalkSpeed { get; }
    protected virtual float animSpeedMultiplier => 1;

    public Tile? getNextTile() => movePath?.nodes is [var next, ..] ? next.tile : null;

    /// <summary>Cuts a walk short; it then ends as any other does.</summary>
    public void stopMovement()
    {
        movePath = null;
        goal = new Vector2int((int)position.X, (int)position.Y);
    }

    protected virtual void updateMovement()
    {
        if (Common.approximately(position.X, goal.x) && Common.approximately(position.Y, goal.y))
        {
            reachedGoal();
        }
        else
        {
            moveTowardGoal();
        }
        playMovementSounds();
        updateTiles();
    }

    protected virtual void moveTowardGoal()
    {
        if (!isWalking)
        {
            startMoveAnimation();
            isWalking = true;
        }
        float stride = walkSpeed * Time.Delta * GLOBAL_MOVE_SPEED * InGame.instance.speedMultiplier;
        bool isInGoalColumn = Common.approximately(position.X, goal.x);
        position = new Vector3(
            approach(position.X, goal.x, stride * SIDEWAYS_PACE),
            approach(position.Y, goal.y, isInGoalColumn ? stride : stride * DIAGONAL_RISE_PACE),
            0);
        leaveRipple();
    }

    protected virtual void reachedGoal()
    {
        if (!isWalking)
        {
            return;
        }
        if (movePath is { nodes.Count: > 0 })
        {
            movePath.nodes.RemoveAt(0);
        }
        if (!checkNextPathGoal() && isWalking)
        {
            stopMoveAnimation(moveDir);
            isWalking = false;
            reachedPathEnd();
        }
    }

    protected virtual void reachedPathEnd() => walkSpeed = normalWalkSpeed;

    /// <summary>Turns to the path's next tile and sets off, unless there is none or it has become blocked.</summary>
    protected virtual bool checkNextPathGoal()
    {
        if (getNextTile() is { } next)
        {
            turnTowards(next);
            if (getTileMoveCost(next) > 0)
            {
                goal = next.pixelCoord;
                startMoveAnimation();
                return true;
            }
            stopMoveAnimation(moveDir);
        }
        movePath = null;
        return false;
    }

    protected void turnTowards(Tile other) => moveDir = Math.Max(tile.directionTo(other), Direction.NORTH);

    static float approach(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    void leaveRipple()
    {
        if (tile.isDry || Time.Real - lastRippleTime < normalWalkSpeed / walkSpeed * WATER_RIPPLE_FREQUENCY)
        {
            return;
        }
        Node ripple = InGame.instance.waterRipplePrefab();
        ripple.Position = new Vector3(position.XY + rippleOffset, tile.spriteDepth);
        InGame.instance.worldContents.Add(ripple);
        lastRippleTime = Time.Real;
    }
}
