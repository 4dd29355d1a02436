namespace Tarnwright;

// How types relate through their recipes, and to what the player has within reach.
public sealed partial class ItemType
{
    public int availableCount => InGame.instance.createList.availableItemsCount.GetValueOrDefault(this);

    /// <summary>The recipe that the player is nearest to having everything for; the earlier of equals.</summary>
    public int mostAvailableBomIndex =>
        bomSet.IndexOf(bomSet.Order(Comparer<BOM>.Create(BOM.sortByAvailableItemsDesc)).First());

    public bool bomHasItemType(int bomIndex, ItemType? bomType) =>
        bomSet.Count > 0 && bomSet[bomIndex].items.Exists(line => !line.isDummy && line.type == bomType);

    public bool bomHasItemType(ItemType bomType) =>
        Enumerable.Range(0, bomSet.Count).Any(bomIndex => bomHasItemType(bomIndex, bomType));

    /// <summary>The types that this one is used to make.</summary>
    public List<ItemType> getPossibleItemTypes() => [.. all.Values.Where(product => product.bomHasItemType(this))];

    /// <summary>The lines of a recipe with their working counts reset; none for a type without recipes.</summary>
    public List<BOMItem>? copyBomList(int bomIndex)
    {
        if (bomSet.Count == 0)
        {
            return null;
        }
        List<BOMItem> lines = [.. bomSet[bomIndex].items];
        lines.ForEach(line => line.tempQuantity = line.quantity);
        return lines;
    }

    public int getReadyBOMCount(int bomSetIndex) => bomSet[bomSetIndex].satisfiedCount;

    public int getBOMCount(int bomSetIndex) => bomSet[bomSetIndex].countedLines.Count();

    /// <summary>Opens the crafting list on what can be done with this type, if anything can.</summary>
    public void showCraftingOptions()
    {
        CreateList createList = InGame.instance.createList;
        createList.forcedPossibleItems = getPossibleItemTypes();
        if (createList.forcedPossibleItems.Count > 0 || canDeconstruct)
        {
            createList.forcedBOMItemType = this;
            createList.show();
        }
    }

    /// <summary>An entry that needs no ingredients, with the tile where it may be made, or none.</summary>
    public PossibleItem createValidatedPossibleItem()
    {
        var entry = new PossibleItem(this, PossibleItem.NO_RECIPE) { tile = InGame.instance.player.tile };
        CreateMeter.validateObstacle(entry);
        return entry;
    }
}
