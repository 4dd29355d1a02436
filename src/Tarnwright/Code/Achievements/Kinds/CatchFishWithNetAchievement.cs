/*
 * Met once the statistic of fish caught by net is above zero.
 */
namespace Tarnwright;

/// <summary>The first fish netted.</summary>
public sealed class CatchFishWithNetAchievement()
    : Achievement("Better Than Gross", Localize.text("Catch a fish with a net."))
{
    public override bool isMet => Stat.getValue(StatType.FISH_CAUGHT_NET) > 0;
}
