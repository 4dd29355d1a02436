/*
 * Reads the single row of general state in a saved game and brings older forms of it up to date.
 * load takes the row from a slot and fromJson from a table object; both hand it to fromRow, which
 * fills the properties, converts old time units, and then repairs a missing position and an old
 * energy bar. After that nothing changes, as the setters are private. Callers still have to ask
 * isPlayable, because reading does not reject bad coordinates or an invalid difficulty.
 */
namespace Tarnwright;

/// <summary>Everything of a saved game that is not a tile, an item or a boar: the one row of "Globals".</summary>
public sealed class GameGlobals
{
    /// <summary>Stored in place of the craft, or of its tile's coordinates, when there is none.</summary>
    public const int NONE = -1;

    /// <summary>Saves before this version counted time in units of ten minutes.</summary>
    const float FIRST_VERSION_IN_MINUTES = 2.5f;

    /// <summary>
    /// An old time of 12.5 becomes minute 125.
    /// </summary>
    const int MINUTES_PER_OLD_UNIT = 10;

    public long timestamp { get; private init; }
    public float saveVersion { get; private init; }
    public AvatarType? avatarType { get; private init; }
    public int difficulty { get; private init; }
    public int rescuedDay { get; private init; }
    public int gameTime { get; private init; }
    /// <summary>
    /// Derived from the converted time, so it holds for old saves too and is not read from the row.
    /// </summary>
    public int day => InGame.dayOf(gameTime);
    /// <summary>
    /// This and the other properties with a plain private setter are those that fromRow may replace
    /// after the first reading.
    /// </summary>
    public int hunger { get; private set; }
    public int thirst { get; private set; }
    public int health { get; private set; }
    public int starveCount { get; private init; }
    /// <summary>
    /// Never has a zero coordinate straight from the row: fromRow puts the start tile there
    /// instead, before isPlayable can judge it.
    /// </summary>
    public Vector2int tile { get; private set; }
    public Vector2int creatureTile { get; private init; }
    public Creature.Mode creatureMode { get; private init; }
    public Vector2int dogTile { get; private init; }
    public Dog.Mode dogObjective { get; private init; }
    public int dogNutrition { get; private init; }
    public float dogLoyalty { get; private init; }
    public bool isDogSeen { get; private init; }
    public int moveDir { get; private set; }
    public int bowSkill { get; private init; }
    public int stormTime { get; private init; }
    public float stormLevel { get; private init; }
    public bool isStormReceding { get; private init; }
    public int nextStormTime { get; private init; }
    /// <summary>
    /// The game minute at which the energy runs out; zero makes fromRow look for the older key.
    /// </summary>
    public int energyEndTime { get; private set; }
    /// <summary>
    /// NONE when the row names no craft, so that an id of zero stays distinct from no craft.
    /// </summary>
    public int creatingItemId { get; private init; }
    public int creatingItemBOM { get; private init; }
    /// <summary>
    /// A missing coordinate reads as NONE, giving (-1, -1), since zero is a coordinate that a tile
    /// can have.
    /// </summary>
    public Vector2int creatingTile { get; private init; }
    public int creatingItemTime { get; private init; }
    public int animalsKilled { get; private init; }
    /// <summary>
    /// Null entries are dropped in reading, so each element can be used unchecked; the fish
    /// definitions are treated alike.
    /// </summary>
    public JSON[] tasks { get; private init; } = [];
    public bool isTutorialsEnabled { get; private init; }
    public string[] seenTutorials { get; private init; } = [];
    public JSON[] fishDefinitions { get; private init; } = [];
    public JSON? fishCatches { get; private init; }

    public bool isOldVersion => saveVersion < FIRST_VERSION_IN_MINUTES;

    /// <summary>Whether a game can be built from this row. Lesser flaws are mended as the game loads.</summary>
    public bool isPlayable =>
        Difficulty.isValid(difficulty) && Map.contains(tile) && Map.contains(creatureTile) && Map.contains(dogTile);

    /// <summary>
    /// Takes the first row and ignores any others; a table without rows gives null, where fromJson
    /// gives a fresh game.
    /// </summary>
    public static GameGlobals? load(int slotNo) =>
        SaveDB.getTable(SaveDB.GLOBALS, slotNo) is [var row, ..] ? fromRow(row) : null;

    /// <summary>Reads a whole table object; one without rows reads as a game that has not begun.</summary>
    public static GameGlobals fromJson(JSON json) =>
        fromRow(json.getJsonArray(SaveDB.ROWS).FirstOrDefault() ?? new JSON("{}"));

    static GameGlobals fromRow(JSON row)
    {
        // For rows without the key, so that a dog from such a save does not start out starved.
        const int DEFAULT_DOG_NUTRITION = 100;
        // Read ahead of the rest because the minutes function below chooses its unit by it.
        float version = row.getFloat("SaveVersion");
        var globals = new GameGlobals
        {
            timestamp = row.getLong("Timestamp"),
            saveVersion = version,
            avatarType = AvatarType.find(row.getInt("AvatarId", (int)AvatarTypeId.UNKNOWN)),
            difficulty = row.getInt("Difficulty"),
            rescuedDay = row.getInt("RescuedDay"),
            gameTime = minutes("GameTime"),
            hunger = row.getInt("Hunger"),
            thirst = row.getInt("Thirst"),
            health = row.getInt("Health"),
            starveCount = row.getInt("StarveCount"),
            tile = point("Tile"),
            creatureTile = point("CreatureTile"),
            creatureMode = (Creature.Mode)row.getInt("CreatureMode"),
            dogTile = point("DogTile"),
            dogObjective = (Dog.Mode)row.getInt("DogObjective"),
            dogNutrition = row.getInt("DogNutrition", DEFAULT_DOG_NUTRITION),
            dogLoyalty = row.getFloat("DogLoyalty"),
            isDogSeen = row.getBool("IsDogSeen"),
            moveDir = row.getInt("MoveDir"),
            bowSkill = row.getInt("BowSkill"),
            stormTime = minutes("StormTime"),
            stormLevel = row.getFloat("StormLevel"),
            isStormReceding = row.getBool("StormReceding"),
            nextStormTime = minutes("NextStormTime"),
            energyEndTime = row.getInt("EnergyEndTime"),
            creatingItemId = row.getInt("CreatingItemId", NONE),
            creatingItemBOM = row.getInt("CreatingItemBOM"),
            creatingTile = point("CreatingItemTile", NONE),
            creatingItemTime = row.getInt("CreatingItemTime"),
            animalsKilled = row.getInt("AnimalsKilled"),
            tasks = [.. row.getJsonArray("Tasks").OfType<JSON>()],
            isTutorialsEnabled = row.getBool("IsTutorialsEnabled"),
            seenTutorials = row.getStringArray("SeenTutorials"),
            fishDefinitions = [.. row.getJsonArray("FishDefinitions").OfType<JSON>()],
            fishCatches = row.getJSON("FishCatches"),
        };

        // A zero in either coordinate marks a game that has not begun, and missing keys read as
        // zero too. So (0, 12) also goes to the start tile, facing north with full meters, while
        // the row's other values, such as the difficulty, are kept.
        if (globals.tile.x == 0 || globals.tile.y == 0)
        {
            globals.tile = Map.startTile;
            globals.moveDir = Direction.NORTH;
            globals.hunger = globals.thirst = globals.health = PlayerCharacter.FULL_METER;
        }
        // Older versions stored when an energy bar was eaten, and it lasted a day.
        if (globals.energyEndTime == 0 && minutes("EnergyBarTime") is > 0 and var energyBarTime)
        {
            // Both parts are in minutes by now, as the old key went through the conversion. The
            // sum may already lie in the past, which simply means that the energy is spent.
            globals.energyEndTime = energyBarTime + InGame.TIME_UNITS_PER_DAY;
        }
        return globals;

        // Old values are read as fractions and multiplied before the cast, since cutting 12.5 to
        // 12 first would lose five minutes.
        int minutes(string key) =>
            version < FIRST_VERSION_IN_MINUTES ? (int)(row.getFloat(key) * MINUTES_PER_OLD_UNIT) : row.getInt(key);

        // The fallback applies to each coordinate by itself, so a row with only the X key keeps
        // that and takes the fallback for Y.
        Vector2int point(string key, int fallback = 0) =>
            new(row.getInt(key + "X", fallback), row.getInt(key + "Y", fallback));
    }
}
