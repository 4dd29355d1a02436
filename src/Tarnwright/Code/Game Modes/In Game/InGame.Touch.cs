namespace Tarnwright;

// How touches on the world become walking, turning and acting on obstacles.
public sealed partial class InGame
{
    const float POPUP_UI_SHOW_TIME = 0.2f;
    const float POPUP_UI_HIDE_TIME = 0.15f;
    const float POPUP_UI_SMALLEST_SCALE = 0.1f;
    const float LOOSE_ITEM_TOUCH_RADIUS = 34;

    // Only the foot of an obstacle: the middle of the tile behind it must stay within reach.
    static readonly Rect obstacleTouchArea = new(-56, 0, 112, 76);
    static readonly Vector2 looseItemCenter = new(0, WorldTemplates.LOOSE_ITEM_LIFT);

    /// <summary>The tile under the current press.</summary>
    Tile? touchTile;

    Routine? faceDirectionHiding;

    /// <summary>The ring of buttons that turn the player on the spot.</summary>
    public required Group faceDirectionUI { get; init; }

    public required SpriteRenderer destinationSprite { get; init; }

    public void touchTerrain(Vector2 touchPoint)
    {
        touchTile = createMeter.isBusy ? null : getTileUnder(touchPoint);
    }

    public void releaseTerrain(Vector2 touchPoint)
    {
        bool wasRingShown = faceDirectionUI.Node.Active;
        if (wasRingShown)
        {
            closeFaceDirectionUI();
        }
        Tile? pressed = touchTile;
        touchTile = null;
        if (pressed == null || createMeter.isBusy)
        {
            return;
        }

        Tile? released = getTileUnder(touchPoint);
        bool isTap = pressed == released;
        Item? obstacleAhead = pressed == player.lookTile ? pressed.obstacle : null;
        if (isTap && pressed == player.tile && !player.isWalking)
        {
            if (!wasRingShown)
            {
                showFaceDirectionUI();
            }
        }
        else if (isTap && obstacleAhead != null)
        {
            obstacleAhead.tileItemScript?.touchObstacleItemInWorld(isIconTouch: false);
        }
        else if (isTap || player.isWalking)
        {
            if (pressed.isWalkable && obstacleAhead == null)
            {
                tryMoveToTile(pressed);
            }
        }
        else if (pressed == player.tile && released != null)
        {
            player.moveDir = pressed.directionTo(released);
        }
    }

    /// <summary>Direction 0 only closes the ring.</summary>
    public void faceDirectionButtonTouched(int dir)
    {
        if (dir != Direction.NONE)
        {
            player.moveDir = dir;
        }
        closeFaceDirectionUI();
    }

    public void tryMoveToTile(Tile? tile, bool doIgnoreAnimal = false)
    {
        if (player.setGoal(tile, doIgnoreAnimal))
        {
            setDestinationSprite(tile);

            // Only a walk brings the icons back, so they stay when the tap starts none.
            if (player.isUnderWay)
            {
                ui.hideGroundIcons();
            }
        }
    }

    /// <summary>Marks a tile, or with none hides the marker. A boar that is aimed at comes first.</summary>
    public void setDestinationSprite(Tile? tile)
    {
        destinationSprite.Node.Active = tile != null || player.selectedAnimal != null;
        if (player.selectedAnimal is { } target)
        {
            destinationSprite.Node.XY = target.position.XY;
            destinationSprite.Color = Color.Red;
        }
        else if (tile != null)
        {
            destinationSprite.Node.XY = tile.Node.XY;
            destinationSprite.Color = tile.hasObstacle ? QORNColor.yellow : Color.Green;
        }
    }

    /// <summary>
    /// Things reach past the edge of their tile on the screen, and a touch on one means its tile. The castaway comes
    /// first, so that a press anywhere on her is a press on her own tile, even where an obstacle behind her reaches.
    /// </summary>
    Tile? getTileUnder(Vector2 touchPoint)
    {
        if (player.isDrawnAt(touchPoint))
        {
            return player.tile;
        }
        Tile? ground = Tile.getTileAtWorldPoint(new Vector2int((int)touchPoint.X, (int)touchPoint.Y));
        if (ground == null || hasThingAt(ground))
        {
            return ground;
        }
        return ground.allAdjacentTiles().Find(hasThingAt) ?? ground;

        bool hasThingAt(Tile tile) =>
            (tile.hasObstacle && obstacleTouchArea.Contains(touchPoint - tile.Node.XY))
            || tile.containerItems.Exists(isUnderTouch);

        bool isUnderTouch(Item item) => item.tileItemScript?.Node is { IsActiveInScene: true } lying
            && Vector2.Distance(touchPoint, lying.WorldPosition.XY + looseItemCenter) < LOOSE_ITEM_TOUCH_RADIUS;
    }

    void showFaceDirectionUI()
    {
        Sound.play("Open Menu");
        Node ring = faceDirectionUI.Node;

        // A phone's view keeps her off the middle of the screen, clear of its crowded corners.
        ring.WorldPosition = new Vector3(worldCamera.WorldToScreen(playerPositioner.XY), 0);
        ring.XY += new Vector2(0, FacingRingTemplate.LIFT);
        ring.Scale = new Vector3(POPUP_UI_SMALLEST_SCALE);
        ring.Active = true;
        tweenFaceDirectionUI(scale: 1, Ease.OutQuad, fromAlpha: 0, toAlpha: 1, POPUP_UI_SHOW_TIME);
    }

    void closeFaceDirectionUI()
    {
        if (faceDirectionHiding is not { IsDone: false })
        {
            faceDirectionHiding = startRoutine(hideFaceDirectionUI());
        }
    }

    IEnumerable<Wait> hideFaceDirectionUI()
    {
        Sound.play("Close Menu");
        tweenFaceDirectionUI(POPUP_UI_SMALLEST_SCALE, Ease.Linear, fromAlpha: 1, toAlpha: 0, POPUP_UI_HIDE_TIME);
        yield return Wait.Seconds(POPUP_UI_HIDE_TIME);
        yield return Wait.Frame;
        faceDirectionUI.Node.Active = false;
    }

    void tweenFaceDirectionUI(float scale, Ease scaleEase, float fromAlpha, float toAlpha, float seconds)
    {
        Node ring = faceDirectionUI.Node;
        Tween.Stop(ring);
        Tween.Scale(ring, new Vector3(scale), seconds, scaleEase);
        Tween.Value(ring, fromAlpha, toAlpha, seconds, alpha => faceDirectionUI.Alpha = alpha, Ease.Linear);
    }
}
