/*
 * Met once the statistic of energy bursts is above zero.
 */
namespace Tarnwright;

/// <summary>The first burst of energy.</summary>
public sealed class EnergizedAchievement()
    : Achievement("Energize!", Localize.text("Consume an item that provides extra energy."))
{
    public override bool isMet => Stat.getValue(StatType.ENERGIZED) > 0;
}
