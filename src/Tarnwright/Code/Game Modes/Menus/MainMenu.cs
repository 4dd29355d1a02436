/*
 * Draws the main menu and routes its buttons. Each time it is shown, it works out afresh whether a
 * game can be resumed, whether to announce an unlocked difficulty and whose portrait to display,
 * and then asks for the start-up data. New game and resume both hide the menu and open the same
 * save slot screen in a different mode, while the other buttons put a dialog on top.
 */
namespace Tarnwright;

/// <summary>The first screen, and the one that every game returns to.</summary>
public sealed partial class MainMenu : GameMode
{
    public const int MIN_MB_REQUIRED = 768;

    public required Label versionLabel { get; init; }
    public required Label testEnvironmentLabel { get; init; }
    public required Node resumeButton { get; init; }
    public required Node difficultyLevelUnlockedParent { get; init; }
    public required Label difficultyLevelsLabel { get; init; }
    public required Image avatarImage { get; init; }

    public override void show()
    {
        base.show();
        // On a device below the minimum, the dialog goes up and the rest is skipped: no refresh
        // and no request for start-up data.
        if (Device.MemoryMegabytes < MIN_MB_REQUIRED)
        {
            PleaseWaitDialog.showDialog(Localize.text(
                "unsupported_device_message_{0}_{1}",
                Common.commaInt(MIN_MB_REQUIRED),
                Common.commaInt(Device.MemoryMegabytes)));
            return;
        }
        refreshResumeButton();
        refreshUnlockNote();
        setMainMenuAvatar();
        getStartupData();
    }

    /// <summary>
    /// A damaged slot counts as a game here, so the button also appears when that is all there is.
    /// </summary>
    public void refreshResumeButton() => resumeButton.Active = SaveSlotScreen.slotNumbers.Any(SaveSlot.holdsGame);

    public void newGameClicked()
    {
        Sound.play("Button");
        // Starting a new game uses up the unlock note, which then stays hidden on later visits
        // until the preference is stored again. Resuming leaves it in place.
        Preferences.Delete(Prefs.DIFFICULTY_LEVEL_UNLOCKED);
        hide();
        Game.instance.saveSlotScreen.show(isLoadMode: false);
    }

    public void resumeClicked()
    {
        Sound.play("Button");
        hide();
        Game.instance.saveSlotScreen.show(isLoadMode: true);
    }

    public void aboutClicked()
    {
        Sound.play("Button");
        AboutScreenDialog.showDialog();
    }

    public void achievementsClicked()
    {
        Sound.play("Button");
        AchievementsDialog.showDialog();
    }

    public void optionsClicked()
    {
        Sound.play("Button");
        OptionsDialog.showDialog();
    }

    protected override void OnWake()
    {
        testEnvironmentLabel.Text = $"{GameEnv.envString.ToUpperInvariant()} Server\nEnvironment";
        testEnvironmentLabel.Node.Parent!.Active = !GameEnv.isProd;
        versionLabel.Text = $"v{Game.VERSION}";
        Log.Info("MainMenu.OnWake");
    }

    void refreshUnlockNote()
    {
        int difficulty = Preferences.GetInt(Prefs.DIFFICULTY_LEVEL_UNLOCKED, Difficulty.NONE);
        // NONE is -1 and so hides the note. Passing this check also keeps the index into
        // difficultyNames within 0 to 3.
        difficultyLevelUnlockedParent.Active = Difficulty.isValid(difficulty);
        if (difficultyLevelUnlockedParent.Active)
        {
            difficultyLevelsLabel.Text = Localize.text(
                "<#ffff00>{0}</color> Difficulty Level Unlocked!", Localize.text(SaveSlot.difficultyNames[difficulty]));
        }
    }

    void setMainMenuAvatar()
    {
        int lastUsed = Preferences.GetInt(Prefs.LAST_USED_AVATAR_TYPE_ID, (int)AvatarTypeId.UNKNOWN);
        // The first match wins: the avatar last used, then the one saved in slot 0, then type 0.
        // If none is found, the portrait is cleared.
        AvatarType? avatar = AvatarType.find(lastUsed) ?? GameGlobals.load(0)?.avatarType ?? AvatarType.find(0);
        avatarImage.Sprite = avatar?.portrait;

        // It is most likely the one to be played next.
        if (avatar != null)
        {
            AvatarFrames.readAhead(avatar);
        }
    }
}
