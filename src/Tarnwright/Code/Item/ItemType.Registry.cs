/*
 * Turns the item data into tables through which types are found by id or by name. loadData clears
 * them and refills them in stages that build on each other: types, recipe headers, recipe lines,
 * then the assembly parts and named shortcuts drawn from the result. The finders give null for
 * anything unknown, so a shortcut or list entry is null when its row is missing.
 */
namespace Tarnwright;

// The table of all types, read from the item data.
public sealed partial class ItemType
{
    /// <summary>
    /// Matched against the untranslated name; a listed type uses its localized name as its plural
    /// instead of going through Common.pluralize.
    /// </summary>
    public static readonly string[] pluralNames =
    [
        "10 Bandages", "3 Bandages", "10 Energy Bars", "3 Energy Bars", "Berries", "Boar Meat", "Bubble Gum",
        "Bundle of Sticks", "Headphones", "Moonlight Mushrooms", "Seagull Nest And Eggs", "Wire Cutters",
    ];

    static readonly string[] herbNames = ["Impatiens Capensis", "Monardella", "Datura Wrightii"];

    static readonly string[] baitNames =
    [
        "Worm", "Sand Flea", "Raw Fish Fillet", "Rotten Fish Fillet", "Cooked Fish Fillet", "Boar Meat",
        "Raw Boar Meat", "Rotten Meat", "Alien Slime", "Feather", "Moonlight Mushroom", "Hyper Mushroom",
    ];

    /// <summary>The first type of each name. Some rules ask by name every frame.</summary>
    static readonly Dictionary<string, ItemType> allByName = [];

    /// <summary>Every type by its id, in row order.</summary>
    public static OrderedDictionary<int, ItemType> all { get; } = [];

    public static ItemType? axe { get; private set; }
    public static ItemType? stick { get; private set; }
    public static ItemType? spear { get; private set; }
    public static ItemType? firePit { get; private set; }
    public static ItemType? smallFire { get; private set; }
    public static ItemType? mediumFire { get; private set; }
    public static ItemType? largeFire { get; private set; }

    public static List<ItemType?> herbItems { get; private set; } = [];
    public static List<ItemType?> baitItems { get; private set; } = [];

    /// <summary>The item type of each species, indexed by <see cref="Fish.Type"/>.</summary>
    public static List<ItemType?> fishItems { get; private set; } = [];

    public static ItemType? getRandomBaitType() => Chance.Pick(baitItems);

    public static ItemType? find(int itemId) => all.GetValueOrDefault(itemId);

    public static ItemType? find(ItemTypeId itemId) => find((int)itemId);

    public static ItemType? find(string name) => allByName.GetValueOrDefault(name);

    public static List<ItemType> getItemTypes() => [.. all.Values];

    /// <summary>Builds the registry from the text of the item data. A faulty row is logged and left out.</summary>
    public static void loadData(string? data)
    {
        var json = new JSON(data);
        all.Clear();
        allByName.Clear();
        BOM.all.Clear();
        foreach (JSON row in rowsOf("Item"))
        {
            register(new ItemType(row));
        }
        foreach (JSON row in rowsOf("BOMInfo"))
        {
            BOM.register(row);
        }
        // Needs both tables above, since a recipe is attached only when its product and its header
        // are found.
        loadRecipeLines(rowsOf("BOM"));
        // Walks the finished recipes, so it has to come after them.
        findAssemblyParts();

        // These take the last row of a name, while find(name) gives the first: with "Stick" at ids
        // 4 and 9, stick is 9 and find gives 4.
        axe = lastNamed("Axe");
        stick = lastNamed("Stick");
        spear = lastNamed("Spear");
        firePit = lastNamed("Fire Pit");
        smallFire = lastNamed("Small Fire");
        mediumFire = lastNamed("Medium Fire");
        largeFire = lastNamed("Large Fire");
        herbItems = [.. herbNames.Select(find)];
        baitItems = [.. baitNames.Select(find)];
        // A name without a type stays in the list as null, which keeps the later species at their
        // index.
        fishItems = [.. Fish.itemTypeNames.Select(find)];

        IEnumerable<JSON> rowsOf(string table) => json.getJsonArray(table).OfType<JSON>();
        static ItemType? lastNamed(string name) => all.Values.LastOrDefault(type => type.name == name);
    }

    /// <summary>Forgets what the last game's player has seen.</summary>
    public static void cleanup()
    {
        foreach (ItemType type in all.Values)
        {
            type.unseen = type.unseenDefault;
        }
    }

    /// <summary>
    /// The first row with an id wins; a later one is logged and does not reach the name table
    /// either. Different ids may share a name, which then keeps leading to the first of them.
    /// </summary>
    static void register(ItemType type)
    {
        if (!all.TryAdd(type.itemId, type))
        {
            Log.Error($"ItemType already exists: {type.itemId}, {type.name}");
            return;
        }
        allByName.TryAdd(type.name, type);
    }

    /// <summary>
    /// Starts a recipe whenever the key differs from the row before, so the rows of one recipe must
    /// be adjacent. Keys (1,5), (1,5), (2,5) give type 5 two recipes; another (1,5) after them
    /// would add the first recipe to bomSet again.
    /// </summary>
    static void loadRecipeLines(IEnumerable<JSON> rows)
    {
        (int bomNo, int itemId) group = (-1, -1);
        BOM? recipe = null;
        foreach (JSON row in rows)
        {
            (int, int) key = (row.getInt("BOMNo"), row.getInt("ItemID"));
            if (key != group)
            {
                // Set even when beginRecipe fails, so an unbroken run of faulty rows is logged
                // once and its lines are skipped.
                group = key;
                recipe = beginRecipe(group.bomNo, group.itemId);
            }
            recipe?.addLine(row);
        }
    }

    static BOM? beginRecipe(int bomNo, int itemId)
    {
        if (find(itemId) is not { } type)
        {
            Log.Error($"ItemType.loadData: recipe {bomNo}-{itemId} makes an unknown item type.");
            return null;
        }
        if (BOM.find(bomNo, itemId) is not { } recipe)
        {
            Log.Error($"ItemType.loadData: recipe {bomNo}-{itemId} ({type.name}) has no BOMInfo row.");
            return null;
        }
        // Row order decides the recipe's index, and deconstruct() pays out index 0.
        type.bomSet.Add(recipe);
        return recipe;
    }
}
