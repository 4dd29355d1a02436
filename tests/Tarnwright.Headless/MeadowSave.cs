using Row = System.Collections.Generic.Dictionary<string, object?>;

namespace Tarnwright.Headless;

/// <summary>Writes the small, plain world that most tests play in, as a saved game in slot 0.</summary>
internal static class MeadowSave
{
    public const AvatarTypeId PlainAvatar = AvatarTypeId.MAYA;

    private const int NoStormBefore = 1_000_000;

    /// <summary>No land is in sight from here, so the dog stays out of every test that is not about it.</summary>
    private const int FarOutAtSea = 63;

    /// <summary>From this row north lie thick grass and dirt, so that everything that turns up has a place.</summary>
    private const int RoughGroundRow = 38;

    public static void Write(int difficulty)
    {
        foreach (var table in SaveDB.tableNames)
            SaveDB.saveTable(table, 0, SaveDB.tableOf([]));
        SaveDB.saveTable(SaveDB.MAP, 0, SaveDB.tableOf(Enumerable.Range(0, Map.MAPHEIGHT).Select(MapRow)));
        SaveDB.saveTable(SaveDB.GLOBALS, 0, SaveDB.tableOf([Globals(difficulty)]));
    }

    private static Row Globals(int difficulty) => new()
    {
        ["SaveVersion"] = Game.VERSION,
        ["AvatarId"] = (int)PlainAvatar,
        ["Difficulty"] = difficulty,
        ["Hunger"] = PlayerCharacter.FULL_METER,
        ["Thirst"] = PlayerCharacter.FULL_METER,
        ["Health"] = PlayerCharacter.FULL_METER,
        ["TileX"] = Map.startTile.x,
        ["TileY"] = Map.startTile.y,
        ["DogTileX"] = FarOutAtSea,
        ["DogTileY"] = FarOutAtSea,
        ["MoveDir"] = Direction.SOUTH,
        ["BowSkill"] = 5,
        ["NextStormTime"] = NoStormBefore,
    };

    private static Row MapRow(int y) => new()
    {
        ["RowNo"] = y,
        ["MapRow"] = string.Concat(Enumerable.Range(0, Map.MAPWIDTH).Select(x => (int)TerrainAt(x, y))),
    };

    private static TileTerrain TerrainAt(int x, int y)
    {
        var fromEdge = Math.Min(Math.Min(x, Map.MAPWIDTH - 1 - x), Math.Min(y, Map.MAPHEIGHT - 1 - y));
        return (fromEdge - TestGame.BeachRow) switch
        {
            > 0 when y >= RoughGroundRow => x < Map.MAPWIDTH / 2 ? TileTerrain.THICK_GRASS : TileTerrain.DIRT,
            > 0 => TileTerrain.GRASS,
            0 => TileTerrain.SAND,
            >= -2 => TileTerrain.SHALLOW_WATER,
            _ => TileTerrain.DEEP_WATER,
        };
    }
}
