/*
 * Plays the dialogs around the main game: the rescue and its reward, the options and the request
 * for a rating. The tests drive them as a player would, by choosing controls by name, and then
 * check both the texts on screen and what was stored in Preferences and PlayerData. Choose waits
 * for dialogs to settle after each click, but timed steps such as the end of a run need seconds of
 * their own. Several tests restart the game to see what survives.
 */
namespace Tarnwright.Tests;

public sealed class MenuDialogTests
{
    [Theory]
    [InlineData(Difficulty.EASY, "Medium Difficulty Level Unlocked!")]
    [InlineData(Difficulty.BRUTAL, null)]
    public void Only_the_first_rescue_on_a_difficulty_is_rewarded(int difficulty, string? unlockNote)
    {
        using var game = TestGame.OnMeadow(difficulty);

        Win();
        Assert.Equal("You have been awarded 1 zirconium!", game.Notice);
        // SingleOrDefault gives null when no such text is there, which is what a win on BRUTAL
        // expects, and throws if the note appears twice.
        Assert.Equal(unlockNote, game.Texts.SingleOrDefault(text => text.EndsWith("Unlocked!")));
        Assert.Equal(difficulty, Preferences.GetInt(Prefs.HIGHEST_FINISHED_DIFFICULTY, Difficulty.NONE));

        // The finished run is taken up again and won a second time; the zirconium has to stay at
        // 1.
        game.Choose("Resume", "Slot 0");
        game.FinishStarting();
        game.PassMinutes(1);
        Win();
        Assert.Equal(1, PlayerData.zirconium);

        game.Choose("New Game", "Back Button");
        // The note belongs to the win and must not still be there after a visit to the new-game
        // screens.
        Assert.DoesNotContain(game.Texts, text => text.EndsWith("Unlocked!"));

        void Win()
        {
            game.World.winGame();
            game.Seconds(3);
            // Shows that the closing dialog has really come up before Continue is clicked.
            Assert.Contains(game.Texts, text => text.StartsWith("On day 1,"));
            game.Choose("Continue");
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_rescue_reward_is_neither_lost_nor_doubled_by_the_end_of_the_run(bool isClosed, bool asAfterCrash)
    {
        using var game = TestGame.OnMeadow();
        game.World.winGame();
        game.Seconds(3);
        // In the other cases the run ends with the dialog still open, once by an ordinary restart
        // and once as after a crash.
        if (isClosed)
            game.Choose("Continue");

        game.Restart(asAfterCrash);

        // Offline, a credit is kept on the device, to go up before the next start-up request.
        Assert.Equal((1, 1), (PlayerData.zirconium, Preferences.GetInt(Prefs.UNSYNCED_ZIRCONIUM)));
        // The credit is still waiting on the device, so a start that added it to the stored amount
        // again would give 2 here.
        game.Restart();
        Assert.Equal(1, PlayerData.zirconium);
    }

    [Fact]
    public void The_options_are_kept_over_a_restart()
    {
        using var game = TestGame.Boot();
        game.Choose("Options", "Footsteps/Slider", "Sound/Toggle");

        game.Restart();
        game.Choose("Options");

        var options = Assert.IsType<OptionsDialog>(Dialogs.instance.currentDialog);
        Assert.False(options.soundToggle.IsOn);
        Assert.Equal(0.5f, options.footstepsSlider.Value, 0.01f);
        Assert.Equal(0.5f, Sound.getGroupVolume(Sound.VolumeGroup.MUSIC), 0.01f);
        // A slider that was not touched keeps its full value, so saving one option must not
        // disturb another.
        Assert.Equal(1, options.dogSlider.Value);
    }

    [Theory]
    [InlineData(Difficulty.MEDIUM, Difficulty.NONE, Difficulty.NONE, Difficulty.MEDIUM, Difficulty.HARD, 1, "Hard")]
    [InlineData(Difficulty.HARD, Difficulty.NONE, Difficulty.NONE, Difficulty.HARD, Difficulty.BRUTAL, 1, "Brutal")]
    [InlineData(Difficulty.MEDIUM, Difficulty.EASY, 1, Difficulty.MEDIUM, 2, 1, "Hard")]
    [InlineData(Difficulty.MEDIUM, Difficulty.MEDIUM, 2, Difficulty.MEDIUM, 2, 0, "Hard")]
    [InlineData(Difficulty.BRUTAL, Difficulty.HARD, 3, Difficulty.BRUTAL, 3, 1, "Brutal")]
    public void A_first_win_raises_the_record_and_opens_the_next_difficulty_but_nothing_beyond_brutal(
        int difficulty, int highestBefore, int unlockedBefore, int highest, int unlocked, int zirconium, string note)
    {
        // The device may have seen rescues up to the highest difficulty before.
        using var game = TestGame.OnMeadow(difficulty);
        // Set after the start but before the win, which compares itself with both records. With
        // MEDIUM already on record, another win on MEDIUM pays 0 and leaves both as they were;
        // with EASY on record, it pays 1 and raises them to MEDIUM and 2.
        Preferences.SetInt(Prefs.HIGHEST_FINISHED_DIFFICULTY, highestBefore);
        Preferences.SetInt(Prefs.DIFFICULTY_LEVEL_UNLOCKED, unlockedBefore);

        game.World.winGame();
        game.Seconds(3);
        Assert.Contains("Win Music", game.Sounds.Played);
        Assert.Contains(game.InfoLines, line => line.StartsWith("Analytics: win ", StringComparison.Ordinal));
        game.Choose("Continue");
        game.SettleDialogs();

        Assert.Equal($"{note} Difficulty Level Unlocked!", game.Texts.SingleOrDefault(text => text.EndsWith("Unlocked!")));
        Assert.Equal(highest, Preferences.GetInt(Prefs.HIGHEST_FINISHED_DIFFICULTY, Difficulty.NONE));
        // NONE as the default keeps a missing entry from passing for a real difficulty.
        Assert.Equal(unlocked, Preferences.GetInt(Prefs.DIFFICULTY_LEVEL_UNLOCKED, Difficulty.NONE));
        Assert.Equal(zirconium, PlayerData.zirconium);
    }

    [Fact]
    public void A_poor_rating_is_asked_for_again_and_a_good_one_is_not()
    {
        using var game = TestGame.OnMeadow();
        Url.init(new JSON("""
            {"system": {"urls": {"facebook": "https://example.org/page", "google_rating": "https://example.org/rate"}}}
            """));
        // The dialog has to come up by itself once three days of game time have passed, so
        // showDialog is not called for this first one.
        game.PassMinutes(3 * InGame.TIME_UNITS_PER_DAY);
        game.Until(() => Dialogs.instance.currentDialog is RatingDialog);

        Rate("Star 3", "Tell us on Facebook");
        // After three stars the dialog must open again, or the next Rate would find no star to
        // click.
        RatingDialog.showDialog();
        Rate("Star 4", "Close Button");
        // Four stars count as a good rating, so this call must show nothing.
        RatingDialog.showDialog();
        game.SettleDialogs();

        Assert.IsNotType<RatingDialog>(Dialogs.instance.currentDialog);
        // Three stars lead to the page for feedback and four to the rating page, in that order and
        // once each.
        Assert.Equal(["https://example.org/page", "https://example.org/rate"], game.OpenedUrls);

        void Rate(string star, string wayOut)
        {
            game.SettleDialogs();
            game.Choose(star);
            game.Seconds(1);
            game.Choose("Submit", wayOut);
        }
    }

    [Fact]
    public void AGoodRatingIsKeptForThisVersionOnlySoAnUpdateMayAskAgain()
    {
        using var game = TestGame.OnMeadow();
        Url.init(new JSON("""{"system": {"urls": {"google_rating": "https://example.org/rate"}}}"""));
        // A rating stored under another version's key must not keep the dialog away. The test
        // relies on Game.VERSION not being 0.9.
        Preferences.SetInt("did_submit_rating_0.9", 1);

        RatingDialog.showDialog();
        game.SettleDialogs();
        game.Choose("Star 5");
        game.Seconds(1);
        game.Choose("Submit");

        Assert.Equal(1, Preferences.GetInt($"did_submit_rating_{Game.VERSION}"));
        Assert.Equal(["https://example.org/rate"], game.OpenedUrls);
    }
}
