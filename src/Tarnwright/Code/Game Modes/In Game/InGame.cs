namespace Tarnwright;

/// <summary>The controller and hub of a running game: the way to its world, its walkers and its clock.</summary>
public sealed partial class InGame : GameMode
{
    public const int NO_SLOT = -1;

    readonly RoutineGroup routines = new();

    public static InGame instance { get; private set; } = null!;

    public required InterfaceCanvas canvasScaler { get; init; }
    public required DeviceUISwitcher uiSwitcher { get; init; }
    public required ItemLocation hut { get; init; }
    public required Node unseenItemIconsParent { get; init; }
    public required PlayerCharacter player { get; init; }
    public required RainStorm storm { get; init; }
    public required CreateList createList { get; init; }
    public required CreateMeter createMeter { get; init; }

    /// <summary>Carries the player and the camera.</summary>
    public required Node playerPositioner { get; init; }

    /// <summary>Everything of the world; active only while the game is shown.</summary>
    public required Node worldContents { get; init; }

    public required Node terrainParent { get; init; }
    public required Camera worldCamera { get; init; }
    public required Node audioListenerTransform { get; init; }
    public required SpriteIndexer itemIconSpriteIndexer { get; init; }
    public required Func<Node> tilePrefab { get; init; }
    public required Func<Node> itemTemplate { get; init; }
    public required Func<Node> waterRipplePrefab { get; init; }

    public Node canvasRectTransform => canvasScaler.Node;

    /// <summary>Choosing it sets the clock's speed too, which the animals time their first moves by.</summary>
    public int difficulty
    {
        get;
        set
        {
            field = value;
            timeThrottle = NORMAL_TIME_THROTTLE;
        }
    }

    public int saveSlot { get; private set; } = NO_SLOT;

    /// <summary>True only while a game is being played: not in the menus, and not after a win.</summary>
    public bool isInProgress { get; private set; }

    /// <summary>The game minute at which an energy boost ends, or 0.</summary>
    public int energyEndTime { get; set; }

    /// <summary>The day of the rescue, or 0.</summary>
    public int rescuedDay { get; private set; }

    /// <summary>The head-up display that suits the device.</summary>
    public IngameUI ui { get; private set; } = null!;

    /// <summary>Runs once, when the application starts.</summary>
    public void init()
    {
        instance = this;
        Item.saveTimer = new GameTimer(Item.SAVE_FREQUENCY);
        Audio.Listener = audioListenerTransform;
        timeLabel.Node.Active = false;
        initZoom();
        canvasScaler.ReferenceHeight =
            MobileDevice.isSmall ? MobileDevice.SMALL_DEVICE_PIXEL_HEIGHT : MobileDevice.TABLET_PIXEL_HEIGHT;
        ui = (IngameUI)uiSwitcher.showCurrent();
        hide();
        initDaylight();
        cleanup();
    }

    public override void show()
    {
        worldContents.Active = true;
        base.show();
    }

    public override void hide()
    {
        worldContents.Active = false;
        base.hide();
    }

    /// <summary>Starts a routine that outlives any screen of the game, and ends when the game is left.</summary>
    public Routine startRoutine(IEnumerable<Wait> steps) => routines.Start(steps);

    /// <summary>The per-frame step.</summary>
    public void update()
    {
        if (!isInProgress || Game.instance.isPaused)
        {
            return;
        }
        if (Item.saveAll(doForce: false))
        {
            saveBesideItems();
        }
        handleZoomTouches();
        playerPositioner.XY = player.position.XY;
        updateClock();
        worldCamera.Ambient = islandLight;
        if (worldContents.Active)
        {
            Map.updateTileTerrain();
        }

        player.update();
        Animal.updateAll();
        creature?.update();
        dog?.update();
        storm.update();
        Seagull.updateAll();
        playAmbientSound();
        if (player.selectedAnimal is { } target)
        {
            destinationSprite.Node.XY = target.position.XY;
        }
        updateDaylight();
        showTutorials();
    }

    // After every move of the camera, and while paused too: the window can be resized at any time.
    protected override void OnLateFrame()
    {
        if (isInProgress)
        {
            placeCamera();
            Map.cullingGroup?.update();
        }
    }
}
