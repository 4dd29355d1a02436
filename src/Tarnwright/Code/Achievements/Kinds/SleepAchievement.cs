/*
 * Met once any minutes of sleep have been counted.
 */
namespace Tarnwright;

/// <summary>The first sleep.</summary>
public sealed class SleepAchievement()
    : Achievement("ZZZZZZZZZZ", Localize.text("Go to sleep."))
{
    public override bool isMet => Stat.getValue(StatType.MINUTES_SLEPT) > 0;
}
