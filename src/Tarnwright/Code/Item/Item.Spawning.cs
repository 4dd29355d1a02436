namespace Tarnwright;

// The things that turn up on the island by themselves.
public sealed partial class Item
{
    const int SIBLING_TERRAIN_PERCENT = 25;
    const int MIN_SPAWN_DISTANCE = 6;

    /// <summary>Puts a new item where its type belongs, away from the player; none when no tile turns up.</summary>
    public static Item? createItemOnRandomTile(ItemType type)
    {
        Tile? tile = type.isSalvageItem
            ? Tile.randomEmptyMainBeachTile()
            : Tile.randomEmptyTile(drawTerrain(type.randomTerrain), MIN_SPAWN_DISTANCE);
        if (tile == null)
        {
            Log.Warning($"Gave up trying to find tile for random item: {type.name}.");
            return null;
        }
        return create(type, tile);
    }

    /// <summary>Gives every type that turns up at this time of day its tries at turning up.</summary>
    public static void randomCreationCheck(bool isNight)
    {
        foreach (ItemType type in ItemType.getItemTypes().Where(type => type.isRandomAtNight == isNight))
        {
            int chance = type.randomChance + (type.isSalvageItem ? salvageChancePerDay * inGame.day : 0);
            for (int i = 0; i < type.randomTries; i++)
            {
                if (Common.random(0, 99) < chance && isBelowRandomLimit(type))
                {
                    createItemOnRandomTile(type);
                }
            }
        }
    }

    /// <summary>Salvage washes ashore more readily as the days go by, and sooner in an easier game.</summary>
    static int salvageChancePerDay => Math.Max(1, Difficulty.BRUTAL - inGame.difficulty);

    static bool isBelowRandomLimit(ItemType type) => type.randomLimit switch
    {
        0 => true,
        1 => !type.doesExist && !type.doesExistInAssembly(),
        _ => type.existsCount < type.randomLimit,
    };

    /// <summary>Now and then a thing turns up on ground that is only like its own.</summary>
    static TileTerrain drawTerrain(TileTerrain usual) => Common.random(0, 99) >= SIBLING_TERRAIN_PERCENT
        ? usual
        : usual switch
        {
            TileTerrain.GRASS => TileTerrain.THICK_GRASS,
            TileTerrain.THICK_GRASS => TileTerrain.GRASS,
            TileTerrain.SAND => TileTerrain.DIRT,
            TileTerrain.DIRT => TileTerrain.SAND,
            _ => usual,
        };
}
