namespace Tarnwright;

/// <summary>The castaway. One object serves every game of a run; what it holds is the inventory.</summary>
public sealed partial class PlayerCharacter : LivingThing2D
{
    /// <summary>The sprite's height on land and while wading.</summary>
    public const float LAND_Y = 50, WATER_Y = 10;

    const int STARTING_BOW_SKILL = 5;
    const string TORCH_NAME = "Torch";

    /// <summary>Where the figure is drawn, from between its feet: the frames leave room round it for the shadow.</summary>
    static readonly Rect figureArea = new(-36, -8, 72, 166);

    public PlayerCharacter() => locationType = ItemLocationType.INVENTORY;

    public required Node energyIndicator { get; init; }
    public required Node torchLight { get; init; }

    public AvatarType avatarType
    {
        get;
        set
        {
            field = value;
            foreach (FlipBook? flipBook in walkingFlipBook.Concat(walkingWaterFlipBook))
            {
                flipBook?.setSpriteIndexer(value.frameSpriteIndexer);
            }
        }
    } = null!;

    public ThoughtBubble thoughtBubble => InGame.instance.ui.thoughtBubble;

    /// <summary>Whether a point of the world lies on the castaway's figure, whatever is drawn in front of it.</summary>
    public bool isDrawnAt(Vector2 worldPoint) =>
        spriteRenderer.Node.IsActiveInScene && figureArea.Contains(worldPoint - spriteRenderer.Node.WorldPosition.XY);

    public bool isEnergetic => InGame.instance.gameTime < InGame.instance.energyEndTime;

    public bool isSafeFromCreature => isSleepingInHut || HutDialog.instance != null || hasItemOfType(TORCH_NAME);

    /// <summary>Places the player at the start of a game. A loaded game has set the meters already.</summary>
    public void init(Vector2int initialTilePosition, bool isLoadMode)
    {
        if (!isLoadMode)
        {
            bowSkill = STARTING_BOW_SKILL;
            nutrition = hydration = health = FULL_METER;
            starveCount = 0;
        }
        tilePosition = initialTilePosition;
        updateTiles();
        updateSpriteHeight();
        energyIndicator.Active = isEnergetic;
        thoughtBubble.init();
        torchLight.Active = false;
        InGame.instance.ui.setPlayerLocationDot(tile);
        InGame.instance.ui.updateBowSkillLabel();
        markObstacleAhead();
    }

    public override bool update()
    {
        if (!InGame.instance.isInProgress)
        {
            return true;
        }
        updateFlipbookAnimation();
        if (canHunt)
        {
            spriteRenderer.Sprite = currentFlipBook.specialSprite;
        }
        energyIndicator.Active &= isEnergetic;
        updateMovement();
        if (energyIndicator.Active)
        {
            energyIndicator.Scale = new Vector3(Common.pulsateBetween(0.75f, 1, speed: 5));
        }
        thoughtBubble.determineThoughtBubble();
        return true;
    }

    public void updateTorchLight() => torchLight.Active = hasItemOfType(TORCH_NAME);

    public void addLookTileObstacleToMap()
    {
        if (lookTile?.obstacle is { isDiscovered: false } obstacle)
        {
            obstacle.isDiscovered = true;
            obstacle.addToMiniMap();
        }
    }

    /// <summary>The first item of the type in the list or in one of its containers.</summary>
    public Item? getItem(ItemType? type, List<Item> itemList) => itemList
        .Select(item => item.type == type ? item : getItem(type, item.containerItems))
        .FirstOrDefault(found => found != null);

    public int itemTypeCount(ItemType? type, List<Item> itemList) =>
        itemList.Sum(item => (item.type == type ? 1 : 0) + itemTypeCount(type, item.containerItems));

    /// <summary>Leaves nothing of this game for the next. The object is always kept.</summary>
    public override void cleanup(bool doDestroy)
    {
        selectedAnimal = null;
        base.cleanup(doDestroy: false);
        stopMoveAnimation(moveDir);
        moveDir = Direction.SOUTH;
        tile = null!;
        tilePosition = Vector2int.zero;
        isSleeping = isSleepingInHut = false;
        torchLight.Active = false;
        thoughtBubble.hide();
    }

    protected override void tileOrLookTileChanged(Tile oldTile, bool didTileChange)
    {
        if (didTileChange)
        {
            InGame.instance.ui.setPlayerLocationDot(tile);
            if (tile.isMainOcean && checkForInjury(JELLYFISH_CHANCE))
            {
                injury("Jellyfish Sting", JELLYFISH_STING);
            }
            updateSpriteHeight();
        }
        else if (!isWalking)
        {
            InGame.instance.createList.makePossibleBOMList();
            markObstacleAhead();
        }
        addLookTileObstacleToMap();
        InGame.instance.ui.refreshGroundIcons();
        updateCanFish();
        Achievements.checkForAchievements(DiscoverItemAchievement.all);
    }

    void markObstacleAhead() => InGame.instance.setDestinationSprite(lookTile?.hasObstacle == true ? lookTile : null);

    void updateSpriteHeight() =>
        spriteRenderer.Node.XY = new Vector2(0, tile.terrain == TileTerrain.SHALLOW_WATER ? WATER_Y : LAND_Y);
}
