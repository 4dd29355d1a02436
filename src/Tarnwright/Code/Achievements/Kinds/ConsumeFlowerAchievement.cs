/*
 * Met once the consumed count of at least one herb is above zero; null entries in the list are
 * passed over.
 */
namespace Tarnwright;

/// <summary>Any of the herbs eaten.</summary>
public sealed class ConsumeFlowerAchievement()
    : Achievement("Medicine Man", Localize.text("Consume any kind of flower."))
{
    public override bool isMet =>
        ItemType.herbItems.Exists(herb => herb != null && Stat.getValue(StatType.CONSUME_ITEM, herb.itemId) > 0);
}
