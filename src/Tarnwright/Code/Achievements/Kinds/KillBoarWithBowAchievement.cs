/*
 * Met once the statistic of boars killed by bow is above zero.
 */
namespace Tarnwright;

/// <summary>The first boar shot.</summary>
public sealed class KillBoarWithBowAchievement()
    : Achievement("The Hunter", Localize.text("Kill a boar with a bow and arrow."))
{
    public override bool isMet => Stat.getValue(StatType.BOARS_KILLED_BOW) > 0;
}
