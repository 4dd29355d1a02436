/*
 * Met once the statistic of boars killed by trap is above zero.
 */
namespace Tarnwright;

/// <summary>The first boar trapped.</summary>
public sealed class KillBoarWithTrapAchievement()
    : Achievement("The Trapper", Localize.text("Kill a boar with a trap."))
{
    public override bool isMet => Stat.getValue(StatType.BOARS_KILLED_TRAP) > 0;
}
