/*
 * Met once the wins counted under Easy are above zero; worth 5 points.
 */
namespace Tarnwright;

/// <summary>A rescue on Easy.</summary>
public sealed class WinGameEasyAchievement() : Achievement(
    "Rescued!", Localize.text("Win a game on {0} difficulty.", Localize.text("Easy")), points: 5)
{
    public override bool isMet => Stat.getValue(StatType.WINS, Difficulty.EASY) > 0;
}
