/*
 * Restores a saved game step by step and passes it to showInGame, the same ending that a new game
 * has. loadGame checks the slot before it touches the game, then takes over the plain values with
 * loadGlobals, followed by the map, the animals, the items and the player. A slot that fails the
 * check goes to refuseDamagedSlot instead.
 */
namespace Tarnwright;

public sealed partial class InGame
{
    /// <summary>Rebuilds the game of a slot and shows it. Runs on the application object.</summary>
    public IEnumerable<Wait> loadGame(int slotNo)
    {
        if (isStarting)
        {
            yield break;
        }
        yield return Wait.For(beginWaiting("Loading..."));

        globals = GameGlobals.load(slotNo);
        // Comes before saveSlot and the player are changed, so a refused load leaves both as they
        // were.
        if (globals is not { } saved || !SaveDB.isLoadable(slotNo))
        {
            refuseDamagedSlot(slotNo);
            yield break;
        }

        saveSlot = slotNo;
        loadGlobals(saved);
        loadFishing(saved);
        ItemType.loadUnseenData();
        Map.load();
        // The map must be loaded by now, since the tile is looked up in it. The animals and the
        // items are both loaded with this tile.
        Tile playerTile = Tile.getAt(saved.tile)!;
        loadAnimals(saved, playerTile);
        Item.loadAll(playerTile);
        createOcean();
        player.init(saved.tile, isLoadMode: true);
        Tutorial.instance.isEnabled = saved.isTutorialsEnabled;
        Tutorial.instance.setSeen(saved.seenTutorials);
        ui.tasks.loadTasks(saved.tasks);

        Analytics.Record("loadGame", new Dictionary<string, object>
        {
            ["slotNo"] = slotNo,
            ["saveVersion"] = saved.saveVersion,
            ["day"] = saved.day,
            ["rescuedDay"] = saved.rescuedDay,
        });
        ServerLog.logFormat(
            "loadGame: slotNo = {0}, saveVersion = {1}, day = {2}", slotNo, saved.saveVersion, saved.day);
        // A save of an old version gets the same daytime round of item creation as a new game.
        if (saved.isOldVersion)
        {
            Item.randomCreationCheck(isNight: false);
        }
        // Has to precede showInGame, which asks the meter whether a craft is to be resumed.
        createMeter.load(saved);
        Game.instance.StartRoutine(showInGame());
    }

    /// <summary>Leaves the slot's tables as they are, and the player on the screen that the load came from.</summary>
    void refuseDamagedSlot(int slotNo)
    {
        Log.Error(globals == null ? $"Failed to load GameGlobals in slot {slotNo}" : $"Slot {slotNo} is damaged.");
        // Closes the please-wait dialog before the message opens, and clears isStarting so that
        // another slot can be tried.
        endWaiting();
        GenericDialog.showDialog(Localize.text("save_damaged"), Localize.text("OK"));
    }

    /// <summary>The day is not taken over: the first tick of the clock sets it, and shows its banner.</summary>
    void loadGlobals(GameGlobals saved)
    {
        player.avatarType = saved.avatarType ?? AvatarType.allSorted[0];
        difficulty = saved.difficulty;
        rescuedDay = saved.rescuedDay;

        player.nutrition = saved.hunger;
        player.hydration = saved.thirst;
        player.health = saved.health;
        player.starveCount = saved.starveCount;
        player.moveDir = Direction.isValid(saved.moveDir) ? saved.moveDir : Direction.SOUTH;
        player.bowSkill = saved.bowSkill;
        storm.load(saved);

        energyEndTime = saved.energyEndTime;
        // A negative time would give a negative timeOfDay, as -10 % 1440 is -10, so it is raised
        // to 0. startGame derives the time of day from this value.
        gameTime = Math.Max(0, saved.gameTime);
        Log.Info($"Loaded save game version {saved.saveVersion}");
    }
}
