/*
 * Met once the total of boars killed reaches this row's count, which also starts the id, as in
 * 25KillBoars.
 */
namespace Tarnwright;

/// <summary>So many boars dead, by any means.</summary>
public sealed class KillBoarsAchievement(string name, int count) : Achievement(
    name, count == 1 ? Localize.text("Kill a boar.") : Localize.text("Kill {0} boars.", Common.commaInt(count)))
{
    public override bool isMet => Stat.getValue(StatType.BOARS_KILLED) >= count;

    protected override FormattableString idPrefix => $"{count}";
}
