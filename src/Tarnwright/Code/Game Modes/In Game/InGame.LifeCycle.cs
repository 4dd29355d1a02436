/*
 * Takes a game from the request to the screen and back to nothing. startNewGame and loadGame both
 * open with beginWaiting, build or restore the world, and hand over to showInGame, which shows the
 * screen, runs startGame and closes the please-wait dialog. Neither of them clears the game
 * before, so they rely on cleanup having run, as it does in returnToMainMenu. isStarting spans the
 * whole start, and isInProgress runs from the end of startGame to winGame or cleanup.
 */
namespace Tarnwright;

public sealed partial class InGame
{
    /// <summary>Long enough for the please-wait dialog to arrive before the work holds up a frame.</summary>
    const float PLEASE_WAIT_SECONDS = 0.85f;

    /// <summary>
    /// Set once the wait in beginWaiting is over, and let go in endWaiting.
    /// </summary>
    PleaseWaitDialog? pleaseWait;

    /// <summary>True from the request for a new or loaded game until it is on the screen.</summary>
    public bool isStarting { get; private set; }

    /// <summary>Creates a game with the chosen difficulty and avatar. Runs on the application object.</summary>
    public IEnumerable<Wait> startNewGame(bool isTutorialEnabled, int slotNo)
    {
        // A second request during a start is dropped. The avatar and the difficulty must have been
        // set before this runs, as they are only read here.
        if (isStarting)
        {
            yield break;
        }
        yield return Wait.For(beginWaiting("Please wait while a random map is created."));

        saveSlot = slotNo;
        Tutorial.instance.isEnabled = isTutorialEnabled;
        Analytics.Record("newGame", new Dictionary<string, object>
        {
            ["avatar"] = player.avatarType.ToString(),
            ["slotNo"] = saveSlot,
            ["difficulty"] = difficulty,
        });
        Stat.adjust(StatType.GAMES_STARTED, 1);
        Stat.adjust(StatType.USE_CHARACTER, (int)player.avatarType.typeId, 1);
        ServerLog.logFormat("Starting new game. Avatar: {0}", player.avatarType);

        // The island comes first: it makes the tiles and places the player, and createAnimals
        // looks for tiles, some of them around the player.
        createIsland();
        createOcean();
        createAnimals();
        FishDefinition.createFishDefinitions();
        Item.randomCreationCheck(isNight: false);
        ItemType.updateUnseenData();
        storm.scheduleFirst();

        // Even an empty table is written, so that the slot keeps nothing of the game it held before.
        Item.isPendingObstacleSave = Item.isPendingNonObstacleSave = true;
        save();
        SaveDB.forceSlotSync(saveSlot, doImmediately: true);
        // This node is activated only by show() inside the routine, so Game runs it.
        Game.instance.StartRoutine(showInGame());
    }

    /// <summary>Calls a storm, which starts with the next minute.</summary>
    public void startRain()
    {
        storm.nextTime = gameTime;
        save();
    }

    public void winGame()
    {
        // Read before the win is saved, so that the win screen can be given the standing from
        // before it.
        int previousHighest = AvatarScreen.getHighestFinishedDifficulty();
        ui.inventory.hide();
        rescuedDay = day;
        save();
        Dictionary<string, object> analyticsData = Game.getInfoForAnalytics();
        // A day banner still on its way out checks this, and so opens no rating dialog over the
        // win screen.
        isInProgress = false;
        hide();
        WinScreenDialog.showDialog(previousHighest, analyticsData);
    }

    public void returnToMainMenu()
    {
        createList.hideQuietly();
        cleanup();
        hide();
        Game.instance.mainMenu.show();
        MemoryTrim.Request();
    }

    /// <summary>Tears down everything that belongs to one game.</summary>
    public void cleanup()
    {
        isInProgress = false;
        // Stopped ahead of the rest, so that no routine resumes among animals and tiles that are
        // gone.
        routines.StopAll();
        removeFishingScene();
        energyEndTime = gameTime = timeOfDay = rescuedDay = 0;
        touchTile = null;
        faceDirectionUI.Node.Active = false;
        ui.cleanup();
        Tutorial.instance.cleanup();
        storm.cleanup();
        createMeter.cleanup();
        player.cleanup(doDestroy: false);
        setDestinationSprite(null);
        SaveSlotScreen.newGameSlot = SaveSlotScreen.NO_SLOT;

        Item.ocean?.free();
        Item.ocean = null;
        hut.freeItems();
        ui.inventory.openedItem = null;

        cleanupAnimals();
        Tile.cleanup();
        Item.cleanup();
        ItemType.cleanup();
        FishDefinition.cleanup();
        FishingMode.cleanup();
        Map.cleanup();
        // Zero marks the next tick as a game's first: setDayDisplay then shows the banner but
        // skips the daily chores and the save.
        day = 0;
        createList.cleanup();
        AmbientSound.play(AmbientSound.instance.ambience);
    }

    /// <summary>
    /// Fills the whole grid with deep water, then places the player on the start tile. createMap
    /// comes last and finds both in place.
    /// </summary>
    void createIsland()
    {
        for (int y = 0; y < Map.MAPHEIGHT; y++)
        {
            for (int x = 0; x < Map.MAPWIDTH; x++)
            {
                Tile.create(x, y, TileTerrain.DEEP_WATER);
            }
        }
        Map.createCullingGroup();
        player.init(Map.startTile, isLoadMode: false);
        Map.createMap();
    }

    static void createOcean() => Item.ocean = Item.create(ItemType.find(ItemTypeId.OCEAN_ID)!);

    IEnumerable<Wait> showInGame()
    {
        hideDayCount();
        yield return Wait.Frame;

        show();
        Game.instance.saveSlotScreen.hide();
        Game.instance.avatarScreen.hide();
        startGame();
        // Set when a loaded game was saved in the middle of crafting. The meter carries on from
        // its saved start time, not from now.
        if (createMeter.createMeterPossibleItem is { } savedCraft)
        {
            startRoutine(createMeter.showMeter(savedCraft, createMeter.createMeterStartTime));
        }
        createMiniMap();
        MemoryTrim.Request();
        yield return Wait.Frame;

        endWaiting();
    }

    IEnumerable<Wait> beginWaiting(string textKey)
    {
        // Set before the first wait, so that the guards in startNewGame and loadGame already hold
        // while the dialog arrives.
        isStarting = true;
        PleaseWaitDialog.showDialog(Localize.text(textKey));
        yield return Wait.Seconds(PLEASE_WAIT_SECONDS);
        pleaseWait = Dialogs.instance.currentDialog as PleaseWaitDialog;
    }

    /// <summary>
    /// Each way out of a start must come through here, a refused load included: while isStarting
    /// stays true, no other game can be started.
    /// </summary>
    void endWaiting()
    {
        Dialogs.instance.close(pleaseWait);
        pleaseWait = null;
        isStarting = false;
    }

    void startGame()
    {
        Preferences.SetInt(Prefs.LAST_USED_AVATAR_TYPE_ID, (int)player.avatarType.typeId);
        Preferences.Save();
        player.updateCanHunt();
        player.updateCanFish();
        player.updateTorchLight();
        Seagull.populate(seagullTemplate, seagullParent);
        ui.inventory.hide();
        setZoom(defaultZoom);
        playerPositioner.XY = player.position.XY;
        Map.setTileVisibility();

        // Worked out again from gameTime: 1500 minutes leave 60, which is 08:00 on the second day.
        timeOfDay = gameTime % TIME_UNITS_PER_DAY;
        ui.dayNightClock.setClockRotation(timeOfDay);
        // A new game stands at minute 0, for which dayOf gives 0, so the label is raised to 1. The
        // day property stays 0 until the first tick.
        ui.dayLabel.Text = Localize.text("Day {0}", Math.Max(1, dayOf(gameTime)));
        // Needs timeOfDay from above, and updateDaylight needs its result. It also lets the first
        // tick know that a game loaded in the dark was dark already, so the nightly chores are not
        // run again.
        setBaseDayColor();
        updateDaylight();
        // The normal pace depends on the difficulty, from 5 real seconds a minute down to 0.33,
        // and that is settled only by now.
        timeThrottle = NORMAL_TIME_THROTTLE;
        isInProgress = true;
        ui.refreshAllIcons();
    }

    void createMiniMap() => ui.miniMap.Sprite = MiniMapPicture.draw();
}
