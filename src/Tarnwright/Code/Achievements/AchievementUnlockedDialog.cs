namespace Tarnwright;

/// <summary>The pop-up that announces one achievement, until a click anywhere or for ten seconds.</summary>
public sealed class AchievementUnlockedDialog : Dialog
{
    const float CLOSE_AFTER_SECONDS = 10;

    public static bool isShowing { get; private set; }

    public required Label nameLabel { get; init; }
    public required Label messageLabel { get; init; }

    public static void showDialog(Achievement achievement) =>
        Dialogs.instance.show("Achievement Unlocked", new() { ["achievement"] = achievement });

    public override void init()
    {
        isShowing = true;
        var achievement = (Achievement)args["achievement"]!;
        nameLabel.Text = achievement.name;
        messageLabel.Text = achievement.message;
        Sound.play("Achievement Unlocked");
    }

    public override void closeCleanup() => isShowing = false;

    public void touchToClose() => Dialogs.instance.close(this);

    // A dialog stacked over the pop-up ends this wait, which starts afresh when the pop-up is uncovered.
    protected override void OnEnabled() => StartRoutine(closeLater());

    IEnumerable<Wait> closeLater()
    {
        yield return Wait.Seconds(CLOSE_AFTER_SECONDS);
        touchToClose();
    }
}
