/*
 * Met once the wins counted under Hard are above zero; worth 15 points.
 */
namespace Tarnwright;

/// <summary>A rescue on Hard.</summary>
public sealed class WinGameHardAchievement() : Achievement(
    "Get Away", Localize.text("Win a game on {0} difficulty.", Localize.text("Hard")), points: 15)
{
    public override bool isMet => Stat.getValue(StatType.WINS, Difficulty.HARD) > 0;
}
