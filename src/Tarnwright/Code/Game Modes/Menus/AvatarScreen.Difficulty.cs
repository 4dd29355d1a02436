/*
 * Takes the player from a chosen avatar to a running game: it works out which difficulties are
 * open, records the chosen one in InGame, may ask about tutorials, and starts the game in the new
 * slot. refreshDifficultyLocks must run before a choice is judged, since it loads the record that
 * isDifficultyUnlocked compares with. Every accepted choice ends in the static startNewGame,
 * either directly or through the answer to the tutorial dialog.
 */
namespace Tarnwright;

// The difficulty, the question about tutorials, and the start of the game.
public sealed partial class AvatarScreen
{
    const float DIALOG_PATIENCE_SECONDS = 1;

    /// <summary>
    /// Only a copy of the stored record, renewed by refreshDifficultyLocks each time the screen is
    /// shown.
    /// </summary>
    int highestFinishedDifficulty = Difficulty.NONE;

    public required Node difficultyChoice { get; init; }

    /// <summary>By difficulty.</summary>
    public required Node[] difficultyLocks { get; init; }

    /// <summary>The stored record, raised to what the slots prove: they may have come from another device.</summary>
    public static int getHighestFinishedDifficulty()
    {
        int highest = Preferences.GetInt(Prefs.HIGHEST_FINISHED_DIFFICULTY, Difficulty.NONE);
        foreach (int slotNo in SaveSlotScreen.slotNumbers)
        {
            // An empty slot, or one with an invalid difficulty, proves nothing and is passed over.
            if (GameGlobals.load(slotNo) is { } globals && Difficulty.isValid(globals.difficulty))
            {
                // A game could only be started with the difficulty below it finished.
                highest = Math.Max(highest, globals.rescuedDay > 0 ? globals.difficulty : globals.difficulty - 1);
            }
        }
        // The raised value is written back, so the record outlasts the slots that proved it.
        Preferences.SetInt(Prefs.HIGHEST_FINISHED_DIFFICULTY, highest);
        Preferences.Save();
        return highest;
    }

    /// <summary>
    /// With level n finished, everything up to n + 1 is open.
    /// </summary>
    public bool isDifficultyUnlocked(int difficulty) => highestFinishedDifficulty + 1 >= difficulty;

    /// <param name="difficulty"><see cref="Difficulty.NONE"/> is Easy, for a player who was not asked.</param>
    public void chooseDifficulty(int difficulty)
    {
        if (difficulty == Difficulty.NONE)
        {
            difficulty = Difficulty.EASY;
        }
        else
        {
            Sound.play("Button");
        }
        // Set before the new game starts, because startNewGame is not given the difficulty.
        InGame.instance.difficulty = difficulty;

        if (!isDifficultyUnlocked(difficulty))
        {
            GenericDialog.showDialog(Localize.text(
                "This difficulty level is locked until you complete the game in the previous difficulty level."));
        }
        else if (difficulty == Difficulty.EASY && Localize.language == Localize.DEFAULT_LANGUAGE)
        {
            Game.instance.StartRoutine(showTutorialDialog());
        }
        else
        {
            // Tutorials are offered on Easy alone, as showTutorials also checks, so other levels
            // start without the question. So does Easy in any language but the default.
            startNewGame(isTutorialEnabled: false);
        }
    }

    static IEnumerable<Wait> showTutorialDialog()
    {
        var patience = new GameTimer(DIALOG_PATIENCE_SECONDS);
        // Waits for an open dialog to close before asking. One that is still there after a second
        // is logged and killed, so that it cannot hold up the start for good.
        while (Dialogs.instance.currentDialog is { } dialog)
        {
            if (patience.isExpired)
            {
                Log.Error("AvatarScreen.showTutorialDialog: Manually breaking out of while loop. "
                    + $"currentDialog: {dialog.Node.Name}");
                Dialogs.instance.killAllDialogs();
                yield return Wait.Frame;
                break;
            }
            yield return Wait.Frame;
            yield return Wait.Frame;
        }
        GenericDialog.showDialog(
            Localize.text("Would you like to enable the tutorial? This is highly recommended for first-time players."),
            Localize.text("No"),
            Localize.text("Yes"),
            tutorialCallback);
    }

    /// <summary>
    /// Only the integer 1 turns tutorials on; any other value, null included, starts without them.
    /// The key itself must be present, or the lookup throws.
    /// </summary>
    static void tutorialCallback(Dictionary<string, object?> args) => startNewGame(args["choice"] is 1);

    static void startNewGame(bool isTutorialEnabled) =>
        Game.instance.StartRoutine(InGame.instance.startNewGame(isTutorialEnabled, SaveSlotScreen.newGameSlot));

    void refreshDifficultyLocks()
    {
        highestFinishedDifficulty = getHighestFinishedDifficulty();
        // The position in the array is the difficulty itself, so the order of the marks matters.
        foreach ((int difficulty, Node mark) in difficultyLocks.Index())
        {
            mark.Active = !isDifficultyUnlocked(difficulty);
        }
    }

    void showDifficultyChoice()
    {
        if (!SaveSlotScreen.hasSaveGame)
        {
            // With no saved game there is no choice to show: NONE becomes Easy, without a button
            // sound.
            chooseDifficulty(Difficulty.NONE);
            return;
        }
        characterChoice.Active = false;
        difficultyChoice.Active = true;
    }
}
