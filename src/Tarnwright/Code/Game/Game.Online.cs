namespace Tarnwright;

public sealed partial class Game
{
    /// <summary>When set, the end of the frame is posted as a screenshot.</summary>
    public bool doScreenGrab { get; set; }

    /// <summary>Starts over from the main menu with fresh start-up data, after the account has changed.</summary>
    public void refreshGame()
    {
        Log.Info("Refreshing game");
        lastDataRefreshTime = float.MinValue;
        Dialogs.instance.killAllDialogs();
        if (inGame.isInProgress)
        {
            saveAndSync();
            inGame.returnToMainMenu();
        }
        else
        {
            mainMenu.getStartupData();
        }
    }

    protected override void OnLateFrame()
    {
        if (doScreenGrab)
        {
            doScreenGrab = false;
            StartRoutine(FBFunctions.postScreenshot());
        }
    }
}
