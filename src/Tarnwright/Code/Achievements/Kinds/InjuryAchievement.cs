/*
 * Met once the statistic for this injury is above zero.
 */
namespace Tarnwright;

/// <summary>One kind of injury suffered.</summary>
public sealed class InjuryAchievement(string name, string injuryType)
    : Achievement(name, withArticle(Localize.text(injuryType), "Sustain a {0} injury.", "Sustain an {0} injury."))
{
    /// <summary>
    /// Hashed from the untranslated name, so rewording it changes both statistic and id.
    /// </summary>
    readonly int trackId = Common.GetHashCode32(injuryType);

    public override bool isMet => Stat.getValue(StatType.INJURY, trackId) > 0;

    protected override FormattableString idPrefix => $"{trackId}";
}
