/*
 * Met once the statistic of fish caught by spear is above zero.
 */
namespace Tarnwright;

/// <summary>The first fish speared.</summary>
public sealed class CatchFishWithSpearAchievement()
    : Achievement("Spearhead That Effort", Localize.text("Catch a fish with a spear."))
{
    public override bool isMet => Stat.getValue(StatType.FISH_CAUGHT_SPEAR) > 0;
}
