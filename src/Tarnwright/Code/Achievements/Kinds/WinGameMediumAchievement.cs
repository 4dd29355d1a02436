/*
 * Met once the wins counted under Medium are above zero; worth 10 points.
 */
namespace Tarnwright;

/// <summary>A rescue on Medium.</summary>
public sealed class WinGameMediumAchievement() : Achievement(
    "New Discoveries", Localize.text("Win a game on {0} difficulty.", Localize.text("Medium")), points: 10)
{
    public override bool isMet => Stat.getValue(StatType.WINS, Difficulty.MEDIUM) > 0;
}
