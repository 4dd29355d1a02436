/*
 * Writes the running game to its slot, as items first, then animals, then one globals row that
 * gathers the state of the player, creature, dog, storm, clock, tasks and current craft. save()
 * forces the whole sequence, while update() reaches the last two steps through saveBesideItems
 * when Item.saveAll reports a write. The row goes to saveSlot, and it is skipped while the player
 * has no place on the map.
 */
namespace Tarnwright;

public sealed partial class InGame
{
    /// <summary>The row that the latest load read.</summary>
    public GameGlobals? globals { get; private set; }

    /// <summary>
    /// The slot number alone is not enough: a number left in saveSlot counts only while a game is
    /// starting or in progress.
    /// </summary>
    public bool isUsingSlot(int slotNo) => (isInProgress || isStarting) && saveSlot == slotNo;

    public void save()
    {
        // The result is ignored here, unlike in update(), so the animals and globals are written
        // whatever the items report.
        Item.saveAll(doForce: true);
        saveBesideItems();
    }

    public void saveGlobals()
    {
        // A game whose player has not been placed must not overwrite the slot.
        if (player.tilePosition.x == 0 || player.tilePosition.y == 0)
        {
            // One zero coordinate is enough, so (0, 12) is skipped just like (0, 0), and the slot
            // keeps its earlier row.
            return;
        }
        // Null when nothing is being made: the row then holds NONE for item and tile, and 0 for
        // the set index and start time. A craft without a tile keeps its item id, with NONE for
        // both coordinates.
        PossibleItem? craft = createMeter.createMeterPossibleItem;
        // An absent creature or dog is written as zeros and false, so the row has the same columns
        // in every game.
        var row = new Dictionary<string, object?>
        {
            ["Timestamp"] = ServerTime.getTimestampOrDeviceTime(),
            ["SaveVersion"] = Game.VERSION,
            ["AvatarId"] = (int)player.avatarType.typeId,
            ["Difficulty"] = difficulty,
            ["RescuedDay"] = rescuedDay,
            ["GameTime"] = gameTime,
            ["Hunger"] = player.nutrition,
            ["Thirst"] = player.hydration,
            ["Health"] = player.health,
            ["StarveCount"] = player.starveCount,
            ["TileX"] = player.tilePosition.x,
            ["TileY"] = player.tilePosition.y,
            ["CreatureTileX"] = creature?.tilePosition.x ?? 0,
            ["CreatureTileY"] = creature?.tilePosition.y ?? 0,
            ["CreatureMode"] = (int)(creature?.mode ?? 0),
            ["DogTileX"] = dog?.tilePosition.x ?? 0,
            ["DogTileY"] = dog?.tilePosition.y ?? 0,
            ["DogObjective"] = (int)(dog?.objective ?? 0),
            ["DogNutrition"] = dog?.nutrition ?? 0,
            ["DogLoyalty"] = dog?.loyalty ?? 0,
            ["IsDogSeen"] = dog?.isSeen ?? false,
            ["MoveDir"] = player.moveDir,
            ["BowSkill"] = player.bowSkill,
            ["StormTime"] = storm.time,
            ["StormLevel"] = storm.level,
            ["StormReceding"] = storm.isReceding,
            ["NextStormTime"] = storm.nextTime,
            ["EnergyEndTime"] = energyEndTime,
            ["CreatingItemId"] = craft?.type.itemId ?? GameGlobals.NONE,
            ["CreatingItemBOM"] = craft?.bomSetIndex ?? 0,
            ["CreatingItemTileX"] = craft?.tile?.tileCoord.x ?? GameGlobals.NONE,
            ["CreatingItemTileY"] = craft?.tile?.tileCoord.y ?? GameGlobals.NONE,
            ["CreatingItemTime"] = craft == null ? 0 : createMeter.createMeterStartTime,
            ["AnimalsKilled"] = Animal.animalsKilled,
            ["Tasks"] = ui.tasks.getTasksToSave(),
            ["IsTutorialsEnabled"] = Tutorial.instance.isEnabled,
            ["SeenTutorials"] = Tutorial.instance.getSeen(),
            ["FishDefinitions"] = FishDefinition.getAllDataToSave(),
            ["FishCatches"] = FishingMode.allCatches,
        };
        SaveDB.saveTable(SaveDB.GLOBALS, saveSlot, SaveDB.tableOf([row]));
    }

    /// <summary>Always follows a write of the items, so that no boar is saved both alive and as a carcass.</summary>
    void saveBesideItems()
    {
        Animal.save();
        saveGlobals();
    }
}
