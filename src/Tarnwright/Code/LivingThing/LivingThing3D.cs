namespace Tarnwright;

/// <summary>A walker that is a 3D model, filmed by a camera of its own.</summary>
public abstract class LivingThing3D : LivingThing
{
    const float FACING_SECONDS = 0.1f;
    const float DEGREES_PER_DIRECTION = 60;
    const float SWIMMING_COST = 3.5f;
    const float SWIMMING_PACE = 0.5f;

    /// <summary>Keeps the ring on the surface just clear of the cut below it.</summary>
    const float SURFACE_RING_LIFT = 0.5f;

    /// <summary>How many steps away a walker with nothing better to do goes next.</summary>
    const int STROLL_DISTANCE = 6;

    public required Animator anim { get; init; }
    public required ModelCamera threeDCamera { get; init; }

    /// <summary>Carries the model: turned to face, and lowered into the water or the ground.</summary>
    public required Node threeDParent { get; init; }

    public required RenderTexToSprite renderTexToSprite { get; init; }
    public required SpriteRenderer blobShadow { get; init; }

    /// <summary>Lies on the surface round the model while it is sunk in water or in the ground.</summary>
    public required Node surfaceRing { get; init; }

    /// <summary>This model's own materials.</summary>
    public required Material[] materials { get; init; }

    protected virtual string idleAnimation => "Idle";
    protected virtual string moveAnimation => "Run";

    /// <summary>Whether some of the model is out of the surface that it is sunk in, and the ring is to show.</summary>
    protected virtual bool isBreakingSurface => true;

    protected float terrainPace => tile.isDry ? 1 : SWIMMING_PACE;

    public override float getTileMoveCost(Tile moveTile) =>
        moveTile.obstacle is { type.canPassObstacle: false } ? 0 : moveTile.isDry ? 1 : SWIMMING_COST;

    protected void faceTile(Tile tileToFace)
    {
        turnTowards(tileToFace);
        faceDir(moveDir);
    }

    protected void faceDir(int dir) => Tween.Rotate(threeDParent, rotationFacing(dir), FACING_SECONDS, Ease.Linear);

    protected void place(Vector2int tileCoord)
    {
        tilePosition = tileCoord;
        moveDir = Direction.SOUTH_EAST;
        threeDParent.Rotation = rotationFacing(moveDir);
        updateTiles();
        initSounds();
    }

    /// <summary>Cuts off whatever of the model is below the walker's feet, and rings the cut.</summary>
    protected void clipAtSurface()
    {
        bool isSunk = threeDParent.Position.Y < 0;
        foreach (Material material in materials)
        {
            material.ClipY = isSunk ? 0 : float.NegativeInfinity;
        }
        surfaceRing.Active = isSunk && isBreakingSurface;
        surfaceRing.Position = new Vector3(0, SURFACE_RING_LIFT - threeDParent.Position.Y, 0);
    }

    protected Tile? randomStrollTile() => randomSafeTile(tile.surroundingTiles(STROLL_DISTANCE));

    protected override void startMoveAnimation()
    {
        if (Node.IsActiveInScene)
        {
            anim.ResetTrigger(idleAnimation);
            anim.SetTrigger(moveAnimation);
        }
    }

    protected override void stopMoveAnimation(int dir)
    {
        if (Node.IsActiveInScene)
        {
            anim.SetTrigger(idleAnimation);
        }
    }

    static Vector3 rotationFacing(int dir) => new(0, (dir - Direction.NORTH) * DEGREES_PER_DIRECTION, 0);
}
