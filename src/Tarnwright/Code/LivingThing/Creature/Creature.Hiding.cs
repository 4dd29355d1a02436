namespace Tarnwright;

// The camera's far clipping distance says how much of the creature is out of the ground or the water.
public sealed partial class Creature
{
    public const float NORMAL_CLIPPING_FAR_DISTANCE = 220;
    public const float HIDE_OR_REVEAL_TIME = 2;

    /// <summary>A dive takes this share of the time that burrowing does.</summary>
    const float WATER_TIME_SHARE = 0.35f;

    /// <summary>Deep enough to hide the creature with its scythes raised.</summary>
    const float BURROW_DEPTH = 190;

    float currentClipDistance = NORMAL_CLIPPING_FAR_DISTANCE;

    /// <summary>Whether it is climbing out of dry ground or burrowing into it, rather than swimming.</summary>
    bool isBurrowing;

    /// <summary>The creature's glow.</summary>
    public required Graphic lightSprite { get; init; }

    /// <summary>The earth that it throws up as it burrows.</summary>
    public required ParticleEmitter dust { get; init; }

    bool isGoingOrGone => mode is Mode.HIDING or Mode.HIDDEN;

    public IEnumerable<Wait> hide()
    {
        if (isGoingOrGone)
        {
            yield break;
        }
        mode = Mode.HIDING;
        yield return Wait.Frame;

        movePath = null;
        yield return Wait.For(burrow("Creature Hiding", isVisible: false));

        // Night may have fallen in the meantime, and called it up again.
        if (isGoingOrGone)
        {
            stayHidden();

            // Salvage never washes up twice, so loot left in the deep would put the rescue out of reach.
            Tile cache = tile is { isWalkable: true, hasObstacle: false } ? tile : tile.findNearbyInlandTile() ?? tile;
            while (itemCount > 0)
            {
                containerItems[0].setLocation(cache);
            }
        }
    }

    public IEnumerable<Wait> reveal()
    {
        if (!isGoingOrGone)
        {
            yield break;
        }
        mode = Mode.REVEALING;
        yield return Wait.Frame;

        renderTexToSprite.Enabled = true;
        yield return Wait.For(burrow("Creature Revealing", isVisible: true));

        if (mode == Mode.REVEALING)
        {
            mode = Mode.NORMAL;
        }
    }

    protected override void tileOrLookTileChanged(Tile oldTile, bool didTileChange)
    {
        if (didTileChange && oldTile.isDry != tile.isDry && !isGoingOrGone)
        {
            InGame.instance.startRoutine(animateClipPlane(isVisible: tile.isDry, isWaterMovement: true));
        }
    }

    void stayHidden()
    {
        mode = Mode.HIDDEN;
        Tween.Stop(Node);
        renderTexToSprite.Enabled = false;
        setClipPlane(0);
    }

    IEnumerable<Wait> burrow(string soundKey, bool isVisible)
    {
        anim.SetTrigger("Shout");
        playSound(soundKey);
        if (Node.IsActiveInScene)
        {
            dust.IsEmitting = isBurrowing = tile.isDry;
            yield return Wait.For(animateClipPlane(isVisible, isWaterMovement: false));
            dust.IsEmitting = isBurrowing = false;
        }
        else
        {
            setClipPlane(isVisible ? NORMAL_CLIPPING_FAR_DISTANCE : 0);
        }
    }

    IEnumerable<Wait> animateClipPlane(bool isVisible, bool isWaterMovement)
    {
        float seconds = atClockSpeed(HIDE_OR_REVEAL_TIME) * (isWaterMovement ? WATER_TIME_SHARE : 1);
        float distance = isVisible ? NORMAL_CLIPPING_FAR_DISTANCE : 0;
        Tween.Stop(Node);
        Tween.Value(Node, currentClipDistance, distance, seconds, setClipPlane, Ease.Linear);
        yield return Wait.Seconds(seconds);
        yield return Wait.Frame;
    }

    /// <summary>The earth breaks where it climbs out or burrows in; rising out of the sea or diving in, it only glows.</summary>
    protected override bool isBreakingSurface => isBurrowing && threeDParent.Position.Y > -BURROW_DEPTH;

    void setClipPlane(float distance)
    {
        float risen = distance / NORMAL_CLIPPING_FAR_DISTANCE;
        threeDCamera.FarClip = currentClipDistance = distance;
        threeDParent.Position = new Vector3(0, (risen - 1) * BURROW_DEPTH, 0);
        blobShadow.Alpha = risen;
        clipAtSurface();

        // Under water it glows on, which is all that gives it away.
        lightSprite.Alpha = mode is Mode.HIDDEN or Mode.HIDING or Mode.REVEALING
            ? risen
            : Math.Max(lightSprite.Alpha, risen);
        if (!renderTexToSprite.Enabled)
        {
            renderTexToSprite.refresh();
        }
    }
}
