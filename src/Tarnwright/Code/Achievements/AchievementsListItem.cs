/*
 * Fills one row from an achievement, with its colours and its age depending on whether it is
 * unlocked.
 */
namespace Tarnwright;

/// <summary>One row of the list of achievements.</summary>
public sealed class AchievementsListItem : ProgressListItem
{
    public required Label messageLabel { get; init; }
    public required Label daysAgoLabel { get; init; }
    public required Image icon { get; init; }

    public void init(Achievement ach)
    {
        nameLabel.Text = ach.name;
        messageLabel.Text = ach.message;
        showEarned(ach.isUnlocked, nameLabel);
        icon.Color = ach.isUnlocked ? Color.White : Common.colorFromHex("87878772");
        daysAgoLabel.Text =
            ach.isUnlocked ? describeAge(ServerTime.getTimestampOrDeviceTime() - ach.unlockedTime) : "";
    }

    /// <summary>
    /// Counts full days elapsed, not calendar dates: an unlock two hours ago is Today even across
    /// midnight. The negative case comes first because division rounds towards zero, and would make
    /// -50 seconds Today.
    /// </summary>
    static string describeAge(int seconds) => (seconds / Common.SECONDS_PER_DAY) switch
    {
        _ when seconds < 0 => Localize.text("Unlocked"),
        0 => Localize.text("Unlocked Today"),
        1 => Localize.text("Unlocked Yesterday"),
        var days => Localize.text("Unlocked {0} Days Ago", days),
    };
}
