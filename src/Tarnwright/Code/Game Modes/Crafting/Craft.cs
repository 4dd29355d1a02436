/*
 * Carries out one craft in two steps: consumeIngredients first, then makeProducts. The first
 * matches the recipe's lines against the create list's available items, makes by-products and
 * notes an injury and the fish being filleted; the second needs that fish to decide how many
 * products to make. Both steps add what they create to newItems, which the caller reads
 * afterwards.
 */
namespace Tarnwright;

/// <summary>The moment at which one craft turns its ingredients into its products.</summary>
sealed class Craft(PossibleItem entry)
{
    const string RAW_FISH_OUNCES = "6";
    const float FLESH_PER_OUNCE = 0.75f;
    const float FILLETS_PER_OUNCE_OF_FLESH = 0.25f;

    Item? fishToFillet;

    /// <summary>Everything made so far, by-products included.</summary>
    public List<Item> newItems { get; } = [];

    /// <summary>The ingredient that hurt the player, if one did.</summary>
    public ItemType? injuryCause { get; private set; }

    static PlayerCharacter player => InGame.instance.player;

    /// <summary>Takes the recipe's lines in order. What vanished while the meter ran is skipped.</summary>
    public void consumeIngredients(bool doWearItems)
    {
        List<Item> available = InGame.instance.createList.availableItems;
        foreach (BOMItem line in entry.recipe == null ? [] : entry.type.copyBomList(entry.bomSetIndex)!)
        {
            // A dummy line gives its yield up front, whether or not a unit is found for it below.
            if (line.isDummy)
            {
                makeYield(line);
            }
            while (line.tempQuantity > 0 && available.Find(item => item.type == line.type) is { } unit)
            {
                // This is the create list's own list, so removing the unit keeps a later pass or
                // line from taking the same item twice.
                available.Remove(unit);
                line.tempQuantity--;
                consumeUnit(line, unit, doWearItems);
            }
        }
    }

    public void makeProducts(Tile? tile)
    {
        for (int left = productCount(); left > 0; left--)
        {
            createMainItem(tile);
        }
    }

    void consumeUnit(BOMItem line, Item unit, bool doWearItems)
    {
        if (line.turnsIntoItemId > 0)
        {
            // The unit is used up only if its by-product was made; otherwise it stays in the
            // world.
            if (makeYield(line))
            {
                unit.free();
            }
        }
        else
        {
            if (entry.type.id == ItemTypeId.RAW_FISH_FILLET && unit.type.isFish)
            {
                fishToFillet = unit;
            }
            // False for entries that start an action: their ingredients are not worn, though
            // by-products and the injury roll still apply.
            if (doWearItems)
            {
                unit.deplete(line.deplete);
            }
        }
        // After the first injury no more rolls are made, so one craft hurts the player at most
        // once.
        if (injuryCause == null && player.checkForInjury(line.type.injuryChance))
        {
            injuryCause = line.type;
        }
    }

    /// <summary>False when the line yields an obstacle, which is never made on the side.</summary>
    bool makeYield(BOMItem line)
    {
        if (ItemType.find(line.turnsIntoItemId) is not { isObstacle: false } yield)
        {
            return false;
        }
        for (int i = 0; i < line.turnsIntoQuantity; i++)
        {
            createItemCommon(yield, player.tile);
        }
        return true;
    }

    /// <summary>
    /// A 16-ounce fish gives 16 × 0.75 × 0.25 = 3 products; a 6-ounce one gives 1.125, rounded to
    /// 1. Without a fish, or with a weight that is zero or unreadable, one product is made.
    /// </summary>
    int productCount() =>
        float.TryParse(fishToFillet?.modifierValue, JSON.usCulture, out float ounces)
        && !Common.approximately(ounces, 0)
            ? Common.roundToInt(ounces * FLESH_PER_OUNCE * FILLETS_PER_OUNCE_OF_FLESH)
            : 1;

    void createMainItem(Tile? tile)
    {
        Item item = createItemCommon(entry.type, tile);
        if (!item.isObstacle || tile == null)
        {
            return;
        }
        item.tileItemScript?.popup();
        if (tile != player.tile)
        {
            InGame.instance.tryMoveToTile(tile, doIgnoreAnimal: true);
        }
        item.addToMiniMap();
    }

    Item createItemCommon(ItemType type, Tile? tile)
    {
        // A catch by net or spear is a small fish of any species.
        bool isCatch = type.name == "Raw Fish";
        // If no species can be picked, the generic type is made, without the fixed weight.
        Item item = isCatch && Chance.Pick(ItemType.fishItems) is { } species
            ? Item.create(species, tile, RAW_FISH_OUNCES)
            : Item.create(type, tile);
        newItems.Add(item);
        if (entry.doCountInStats)
        {
            // Counts item.type, not type, so that a catch is credited to its species.
            Stat.adjust(StatType.CREATE_ITEM, item.type.itemId, 1);
            if (isCatch && uses("Net"))
            {
                Stat.adjust(StatType.FISH_CAUGHT_NET, 1);
            }
            if (isCatch && uses("Spear"))
            {
                Stat.adjust(StatType.FISH_CAUGHT_SPEAR, 1);
            }
        }
        return item;
    }

    bool uses(string typeName) => entry.recipe?.countedLines.Any(line => line.type.name == typeName) == true;
}
