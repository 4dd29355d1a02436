namespace Tarnwright;

/// <summary>The island as a whole: how it is generated, stored and kept in view.</summary>
public static partial class Map
{
    public const int MAPWIDTH = 64;
    public const int MAPHEIGHT = 64;
    const string ROW_NO = "RowNo";
    const string MAP_ROW = "MapRow";

    /// <summary>Where the player of a new game stands.</summary>
    public static Vector2int startTile => new(30, 30);

    public static Vector2int center => new(MAPWIDTH / 2, MAPHEIGHT / 2);

    public static bool contains(Vector2int point) => point is { x: >= 0 and < MAPWIDTH, y: >= 0 and < MAPHEIGHT };

    /// <summary>Whether a map table's rows name every row once and a terrain for every tile.</summary>
    public static bool isIntact(JSON?[] rows) =>
        rows.Select(row => row?.getInt(ROW_NO, -1)).Order().SequenceEqual(Enumerable.Range(0, MAPHEIGHT).Cast<int?>())
        && Array.TrueForAll(rows, row => row?.getString(MAP_ROW) is { Length: MAPWIDTH } digits
            && digits.All(digit => Enum.IsDefined(terrainOf(digit))));

    /// <summary>Builds the grid from the game's slot, whose table must be intact.</summary>
    public static void load()
    {
        foreach (JSON row in SaveDB.getTable(SaveDB.MAP, InGame.instance.saveSlot))
        {
            string digits = row.getString(MAP_ROW);
            int y = row.getInt(ROW_NO, -1);
            for (int x = 0; x < digits.Length; x++)
            {
                Tile.create(x, y, terrainOf(digits[x]));
            }
        }
        createCullingGroup();
        setMainOceanAndBeach();
    }

    public static void setMainOceanAndBeach()
    {
        Tile.all.ForEach(tile => tile.setIsMainBeach());
        Tile.all.ForEach(tile => tile.setIsMainOcean());
    }

    static void save()
    {
        var rows = Enumerable.Range(0, MAPHEIGHT).Select(y => new Dictionary<string, object?>
        {
            [ROW_NO] = y,
            [MAP_ROW] = string.Concat(Enumerable.Range(0, MAPWIDTH).Select(x => digitOf(Tile.getAt(x, y)!.terrain))),
        });
        SaveDB.saveTable(SaveDB.MAP, InGame.instance.saveSlot, SaveDB.tableOf(rows));
    }

    static TileTerrain terrainOf(char digit) => (TileTerrain)(digit - '0');

    static char digitOf(TileTerrain terrain) => (char)('0' + (int)terrain);
}
