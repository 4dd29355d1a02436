/*
 * Met once the pole catches of this species are above zero.
 */
namespace Tarnwright;

/// <summary>One species landed with the pole.</summary>
public sealed class PoleFishingAchievement(string name, Fish.Type fishType) : Achievement(name, describe(fishType))
{
    public override bool isMet => Stat.getValue(StatType.FISH_CAUGHT_POLE, (int)fishType) > 0;

    protected override FormattableString idPrefix => $"{(int)fishType}";

    /// <summary>
    /// Falls back to the name in Fish.itemTypeNames when the species has no item type; the enum's
    /// number indexes both lists.
    /// </summary>
    static string describe(Fish.Type fishType) => withArticle(
        ItemType.fishItems[(int)fishType]?.localizedNameNoBreaks ?? Fish.itemTypeNames[(int)fishType],
        "Catch a {0} with a fishing pole.",
        "Catch an {0} with a fishing pole.");
}
