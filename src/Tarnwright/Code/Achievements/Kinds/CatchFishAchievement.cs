/*
 * Met once the count of raw fish created reaches this row's count, which also starts the id, as in
 * 20CatchFish.
 */
namespace Tarnwright;

/// <summary>So many fish landed with the pole.</summary>
public sealed class CatchFishAchievement(string name, int count) : Achievement(
    name, count == 1 ? Localize.text("Catch a fish.") : Localize.text("Catch {0} fish.", Common.commaInt(count)))
{
    public override bool isMet => Stat.getValue(StatType.CREATE_ITEM, (int)ItemTypeId.RAW_FISH) >= count;

    protected override FormattableString idPrefix => $"{count}";
}
