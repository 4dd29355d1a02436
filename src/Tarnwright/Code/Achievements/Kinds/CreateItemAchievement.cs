/*
 * Met once the created count of the item type reaches this row's count.
 */
namespace Tarnwright;

/// <summary>So many items of one type made.</summary>
public sealed class CreateItemAchievement(string name, ItemType itemType, int count)
    : Achievement(name, describe(itemType, count))
{
    public override bool isMet => Stat.getValue(StatType.CREATE_ITEM, itemType.itemId) >= count;

    /// <summary>
    /// The dash keeps item 1 at a count of 110 apart from item 11 at 10.
    /// </summary>
    protected override FormattableString idPrefix => $"{itemType.itemId}-{count}";

    static string describe(ItemType type, int count) => count == 1
        ? withArticle(type.localizedNameNoBreaks, "Create a {0}.", "Create an {0}.")
        : Localize.text("Create {0} {1}", Common.commaInt(count), type.localizedNameNoBreaksPlural);
}
