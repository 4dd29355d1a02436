namespace Tarnwright;

/// <summary>A recipe, or bill of materials: what making one item takes, in ingredients and in time.</summary>
public sealed class BOM
{
    /// <summary>Every recipe, keyed by its number and the id of what it makes.</summary>
    public static Dictionary<string, BOM> all { get; } = [];

    public readonly int bomNo;
    public readonly int itemId;
    public readonly List<BOMItem> items = [];

    /// <summary>Game minutes at the normal crafting speed; 0 is made at once.</summary>
    public readonly int minutesToCreate;
    public readonly string createSound;
    public readonly string createSoundTerm;

    BOM(JSON json)
    {
        bomNo = json.getInt("BOMNo");
        itemId = json.getInt("ItemID");
        minutesToCreate = json.getInt("MinutesToCreate");
        createSound = json.getString("CreateSound");
        createSoundTerm = json.getString("CreateSoundTerm");
    }

    /// <summary>The lines that need something, which is all but the by-products.</summary>
    public IEnumerable<BOMItem> countedLines => items.Where(line => !line.isDummy);

    public int satisfiedCount => items.Count(line => !line.isDummy && line.playerHasRequirement);

    public bool isSatisfied => items.TrueForAll(line => line.playerHasRequirement);

    string key => keyOf(bomNo, itemId);

    public static BOM? find(int bomNo, int itemId) => all.GetValueOrDefault(keyOf(bomNo, itemId));

    /// <summary>Puts first the recipe of which more lines are satisfied.</summary>
    public static int sortByAvailableItemsDesc(BOM a, BOM b) => b.satisfiedCount.CompareTo(a.satisfiedCount);

    internal static void register(JSON header)
    {
        var recipe = new BOM(header);
        if (!all.TryAdd(recipe.key, recipe))
        {
            Log.Error($"BOM already exists: {recipe.key}");
        }
    }

    internal void addLine(JSON row)
    {
        int ingredientId = row.getInt("BOMItemID");
        if (ItemType.find(ingredientId) is not { } ingredient)
        {
            Log.Error($"BOM.addLine: recipe {key} needs the unknown item type {ingredientId}.");
            return;
        }
        items.Add(new BOMItem(
            ingredient,
            row.getInt("Deplete"),
            row.getInt("Quantity"),
            row.getInt("TurnsInto"),
            row.getInt("TurnsIntoQuantity")));
    }

    static string keyOf(int bomNo, int itemId) => FormattableString.Invariant($"{bomNo}-{itemId}");
}
