/*
 * Fills one row from a StatValue, with its name, its value as text and an earned look unless the
 * value is 0.
 */
namespace Tarnwright;

/// <summary>One row of the list of statistics.</summary>
public sealed class StatsListItem : ProgressListItem
{
    public required Label valueLabel { get; init; }

    public void init(StatValue statVal)
    {
        nameLabel.Text = statVal.getDisplayName(false);
        valueLabel.Text = statVal.getDisplayValue();
        showEarned(statVal.val != 0, valueLabel);
    }
}
