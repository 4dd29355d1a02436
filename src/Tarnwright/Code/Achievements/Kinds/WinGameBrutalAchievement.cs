/*
 * Met once the wins counted under Brutal are above zero; worth 20 points.
 */
namespace Tarnwright;

/// <summary>A rescue on Brutal.</summary>
public sealed class WinGameBrutalAchievement() : Achievement(
    "Surviving the Monsoon", Localize.text("Win a game on {0} difficulty.", Localize.text("Brutal")), points: 20)
{
    public override bool isMet => Stat.getValue(StatType.WINS, Difficulty.BRUTAL) > 0;
}
