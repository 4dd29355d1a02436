/*
 * Walks through the menus from a fresh start or from prepared slots, and checks which screen,
 * question or game each choice leads to. New Game leads by way of the slots, where there is
 * something to choose, to the avatar screen, then to the difficulty and tutorial questions, and
 * only then starts a game. FillSlot writes saved games straight into the tables and shows the main
 * menu again, so it has to run before the menus are used.
 */
namespace Tarnwright.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// Compared with whole texts on screen, so a change of wording in the game has to be made here
    /// too.
    /// </summary>
    private const string Overwrite = "Are you sure you want to overwrite this slot with a new game?";

    [Fact]
    public void A_new_player_goes_from_the_menu_to_the_island_and_can_resume_there()
    {
        using var game = TestGame.Boot();
        Assert.DoesNotContain("Resume", game.Texts);
        game.Choose("New Game", "Back Button", "New Game");
        game.Seconds(1);

        game.Choose("Mei", "Start Game", "No");
        game.FinishStarting();

        Assert.Equal("Mei", game.Player.avatarType.name);
        Assert.Equal((Difficulty.EASY, 0), (game.World.difficulty, game.World.saveSlot));
        Assert.False(Game.instance.avatarScreen.isShowing);

        game.PassMinutes(1);
        game.Restart();
        Assert.Same(AvatarType.find(AvatarTypeId.MEI)!.portrait, Game.instance.mainMenu.avatarImage.Sprite);
        // Slot 1 is empty, so choosing it under Resume must start nothing; slot 0 holds the game
        // just played.
        game.Choose("Resume", "Slot 1");
        Assert.False(game.World.isStarting);
        game.Choose("Slot 0");
        game.FinishStarting();
        Assert.Equal("Mei", game.Player.avatarType.name);
        Assert.False(Game.instance.saveSlotScreen.isShowing);
    }

    [Fact]
    public void A_second_click_does_not_ask_twice_or_start_a_second_game()
    {
        using var game = TestGame.Boot();
        game.Choose("New Game");

        DoubleClick("Start Game");
        DoubleClick("No");
        game.FinishStarting();

        Assert.False(Dialogs.instance.isShowing);
        // Each new game writes one such line, so a second start would show here even if the island
        // looked right.
        Assert.Single(game.InfoLines, line => line.Contains("newGame"));

        void DoubleClick(string text)
        {
            // Both clicks come before anything settles, so the second arrives while the first is
            // still being carried out.
            game.Click(text);
            game.Click(text);
            game.SettleDialogs();
        }
    }

    [Fact]
    public void A_dialog_that_never_closes_cannot_hold_up_the_tutorial_question()
    {
        using var game = TestGame.Boot();
        game.Choose("New Game");
        // Nothing in the test closes this dialog, so the tutorial question has to come up in spite
        // of it.
        PleaseWaitDialog.showDialog("Stuck");
        game.SettleDialogs();

        Game.instance.avatarScreen.chooseButtonClicked();
        game.Seconds(2);

        game.ExpectLog("currentDialog: Please Wait");
        game.Choose("No");
        Assert.True(game.World.isStarting);
    }

    [Fact]
    public void Only_a_started_game_is_asked_about_before_it_is_overwritten()
    {
        using var game = TestGame.Boot();
        game.FillSlot(1, Difficulty.MEDIUM, day: 12, rescuedDay: 9);
        // Day 0 makes a game time of 0: the slot has tables but its game has not begun, so it is
        // taken without a question.
        game.FillSlot(2, day: 0);

        game.Choose("New Game", "Slot 1");
        Assert.Contains("Day 12\nRescued on Day 9\n", game.Texts);
        Assert.Contains(Overwrite, game.Texts);
        game.Choose("No", "Slot 2");
        Assert.True(Game.instance.avatarScreen.isShowing);

        // The two steps back lead to the slots again. Hard can be chosen because slot 1 holds a
        // rescue on MEDIUM, which opens the difficulty above it.
        game.Choose("Start Game", "Back Button", "Back Button", "Slot 1", "Yes", "Start Game", "Hard");
        game.FinishStarting();
        Assert.Equal((1, Difficulty.HARD), (game.World.saveSlot, game.World.difficulty));
    }

    [Theory]
    [InlineData(Difficulty.NONE, Difficulty.EASY, 0, Difficulty.EASY)]
    [InlineData(Difficulty.NONE, Difficulty.MEDIUM, 5, Difficulty.HARD)]
    [InlineData(Difficulty.NONE, Difficulty.HARD, 0, Difficulty.HARD)]
    [InlineData(Difficulty.MEDIUM, Difficulty.EASY, 5, Difficulty.HARD)]
    [InlineData(Difficulty.NONE, 99, 5, Difficulty.EASY)]
    public void A_difficulty_opens_once_the_one_below_is_finished(int record, int saved, int rescuedDay, int topOpen)
    {
        // The highest of several sources counts. A rescue saved on MEDIUM opens HARD, a game on
        // HARD without a rescue opens HARD itself, and MEDIUM on record opens HARD whatever the
        // slot says. The unknown difficulty 99 opens nothing, so only EASY is left.
        using var game = TestGame.Boot();
        Preferences.SetInt(Prefs.HIGHEST_FINISHED_DIFFICULTY, record);
        game.FillSlot(3, saved, rescuedDay: rescuedDay);

        // Picks the first difficulty above the open ones, so topOpen can be HARD at most in the
        // rows.
        game.Choose("New Game", "Slot 0", "Start Game", SaveSlot.difficultyNames[topOpen + 1]);

        Assert.Equal(topOpen + 1, Game.instance.avatarScreen.difficultyLocks.Count(mark => !mark.Active));
        Assert.Contains(game.Texts, text => text.StartsWith("This difficulty level is locked"));
        Assert.False(game.World.isStarting);
    }

    [Fact]
    public void An_unreadable_slot_is_explained_and_never_silently_overwritten()
    {
        using var game = TestGame.Boot();
        game.FillSlot(0);
        var key = SaveDB.getKey(SaveDB.GLOBALS, 0);
        // Cut off in the middle, so the table is there but cannot be parsed; an empty slot would
        // be treated differently.
        Preferences.SetString(key, "{\"rows\": [{");
        Game.instance.mainMenu.show();

        game.Choose("Resume", "Damaged");
        game.Until(() => Dialogs.instance.currentDialog is GenericDialog);
        game.SettleDialogs();
        game.ExpectLog("slot 0");
        game.Choose("OK", "Back Button", "New Game", "Damaged");

        Assert.Contains(Overwrite, game.Texts);
        // Asking is not enough: the damaged text must stay as it is until the player agrees to
        // overwrite it.
        Assert.Equal("{\"rows\": [{", Preferences.GetString(key));
    }

    /// <summary>
    /// The limit itself is enough: 768 passes and 767 does not. A refused player stays on the main
    /// menu.
    /// </summary>
    [Theory]
    [InlineData(767, true)]
    [InlineData(768, false)]
    public void Too_little_memory_is_refused(int megabytes, bool isRefused)
    {
        using var game = TestGame.Boot(new TestOptions
        {
            AdjustHost = host => host with { Device = new DeviceFacts { MemoryMegabytes = megabytes } },
        });
        game.SettleDialogs();

        game.Choose("New Game");

        Assert.Equal(isRefused, game.Texts.Any(text => text.Contains("768 MB")));
        Assert.Equal(isRefused, Game.instance.mainMenu.isShowing);
    }
}
