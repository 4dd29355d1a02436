/*
 * Settles what a win earns and shows the rescue screen. showDialog packs its two values into the
 * dialog's arguments; init reads them back, records the win and stores any unlock;
 * finishedAnimatingIn lifts the black cover; closeClicked returns to the main menu and pays the
 * reward. The flag shouldGrantZirconium, decided once in init, ties the promise made there to the
 * award at closing.
 */
namespace Tarnwright;

/// <summary>The rescue. The first one on each difficulty unlocks the next and earns a zirconium.</summary>
public sealed class WinScreenDialog : Dialog
{
    const float BLACK_DURATION = 1;
    const float FADE_DURATION = 1;
    const int ZIRCONIUM_REWARD = 1;
    const string PREVIOUS_HIGHEST = "previousHighestFinishedDifficulty";
    const string ANALYTICS_DATA = "analyticsData";

    int difficulty;
    bool shouldGrantZirconium;

    public required Image blackForeground { get; init; }
    public required Label label { get; init; }
    public required SpriteRenderer castaway { get; init; }

    public static void showDialog(int previousHighestFinishedDifficulty, Dictionary<string, object> analyticsData) =>
        Dialogs.instance.show("Win Screen", new()
        {
            [PREVIOUS_HIGHEST] = previousHighestFinishedDifficulty,
            [ANALYTICS_DATA] = analyticsData,
        });

    public override void init()
    {
        Analytics.Record("win", Common.getValueWithDefault<Dictionary<string, object>>(args, ANALYTICS_DATA, null));
        difficulty = InGame.instance.difficulty;
        label.Text = Localize.text("win_message", InGame.instance.day);
        castaway.Sprite = AvatarFrames.standing(InGame.instance.player.avatarType, Direction.SOUTH);
        Stat.adjust(StatType.WINS, difficulty, 1);

        // Compares with the value handed to showDialog, because the stored preference is about to
        // be overwritten. A missing argument counts as Difficulty.NONE, and a repeat win on the
        // same or a lower difficulty earns nothing.
        shouldGrantZirconium = Common.getValueWithDefault(args, PREVIOUS_HIGHEST, Difficulty.NONE) < difficulty;
        if (shouldGrantZirconium)
        {
            // The unlock is stored now, so the reward must outlast a run that ends on this screen.
            PlayerData.promiseZirconium(ZIRCONIUM_REWARD);
            Preferences.SetInt(Prefs.HIGHEST_FINISHED_DIFFICULTY, difficulty);
            // A win on BRUTAL has nothing further to unlock, so the level written here never goes
            // past BRUTAL.
            if (difficulty < Difficulty.BRUTAL)
            {
                Preferences.SetInt(Prefs.DIFFICULTY_LEVEL_UNLOCKED, difficulty + 1);
            }
            Preferences.Save();
        }
        setForegroundAlpha(1);
    }

    public override void finishedAnimatingIn()
    {
        base.finishedAnimatingIn();
        Tween.Value(Node, 1, 0, FADE_DURATION, setForegroundAlpha, Ease.Linear).After(BLACK_DURATION);
        AmbientSound.play(AmbientSound.instance.ambience);
        Sound.play("Win Music");
    }

    public override void closeClicked()
    {
        base.closeClicked();
        InGame.instance.returnToMainMenu();
        if (shouldGrantZirconium)
        {
            PlayerData.awardZirconium(ZIRCONIUM_REWARD, $"win difficulty {difficulty}");
            Message.show(Localize.text("You have been awarded {0} zirconium!", ZIRCONIUM_REWARD));
        }
    }

    void setForegroundAlpha(float alpha)
    {
        blackForeground.Alpha = alpha;
        // At 0 the node is switched off instead of staying as an invisible layer over the screen.
        blackForeground.Node.Active = alpha > 0;
    }
}
