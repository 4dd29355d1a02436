/*
 * Resets saves, account links, achievements and stored display marks, and opens the log and the
 * player picker. The methods keep no state of their own: they read the text fields and pass the
 * work on to the classes that own the data. resetPlayer builds on the smaller clearing methods, so
 * a change to one of those changes it too.
 */
namespace Tarnwright;

/// <summary>Shortcuts for developers, outside production. These act on the account and on the device.</summary>
public sealed partial class DevPanel : GameMode
{
    public required Label jumpAheadLabel { get; init; }
    public required Label tutorialsEnabledLabel { get; init; }
    public required DevLog log { get; init; }
    public required TextField createItemInput { get; init; }
    public required TextField showTutorialInput { get; init; }
    public required TextField playerIdInput { get; init; }
    public required TextField achievementInput { get; init; }
    public required DevPanelPlayerIdPicker playerIdPicker { get; init; }

    public void clearLocalSaveData()
    {
        foreach (string key in Enumerable.Range(0, SaveDB.SLOT_COUNT).SelectMany(SaveDB.keysOf))
        {
            Preferences.Delete(key);
            // A save key has a sync key beside it, and both must go or the sync entry would
            // outlive its save.
            Preferences.Delete(SaveDB.getSyncKey(key));
        }
        Preferences.Delete(Prefs.HIGHEST_FINISHED_DIFFICULTY);
        Preferences.Save();
        Game.instance.mainMenu.refreshResumeButton();
        hide();
    }

    public void resetPlayer()
    {
        clearLocalSaveData();
        // The id and the account links are cleared before verifyPlayerId runs, so that it does not
        // see the old ones.
        PlayerData.playerId = "";
        PlayerData.disconnectFacebook();
        PlayerData.disconnectApple();
        Game.instance.mainMenu.facebookDisconnected();
        PlayerData.verifyPlayerId();
        clearAchievements();
        clearStatValues();
    }

    public void clearAchievements() => Achievements.clearAll();

    public void clearStatValues() => Stat.clearValues();

    public void addAchievement()
    {
        // The panel closes only if the unlock returns more than 0; otherwise it stays open with
        // the text still in the field.
        if (Achievements.unlockAchievement(achievementInput.Text, isSingle: true) > 0)
        {
            hide();
        }
    }

    /// <summary>
    /// Game runs the routine, so it does not depend on the panel staying open.
    /// </summary>
    public void addZirconium() => Game.instance.StartRoutine(PlayerData.addZirconium(1, "dev panel"));

    public void showRatingDialog()
    {
        RatingDialog.showDialog();
        hide();
    }

    public void clearRatingDialogPrefs()
    {
        RatingDialog.clearPrefs();
        hide();
    }

    public void clearMOTDViewInfo()
    {
        MOTDInfo.all.ForEach(info => info.clearMarkAsShown());
        // One save after the loop covers all the cleared marks.
        Preferences.Save();
    }

    /// <summary>
    /// Activating the node also makes the log scroll to its newest row.
    /// </summary>
    public void showLog() => log.Node.Active = true;

    public void hideLog() => log.Node.Active = false;

    public void showPlayerPicker() => playerIdPicker.show();

    public void debugOutStats() => Stat.debugOutputAllValues();

    public void debugOutDialogs() => Dialogs.instance.debugAll();
}
