/*
 * Opens generic dialogs in different states of the stack and checks which text is on screen after
 * each close. The timing of the calls carries the meaning: after SettleDialogs a new dialog covers
 * the open one, while a request made before that has to wait. CloseTop clicks the close button of
 * the current dialog and settles again, so a check after it sees the next dialog at rest.
 */
namespace Tarnwright.Tests;

/// <summary>Which dialog the player sees while others are stacked under it or wait for their turn.</summary>
public sealed class DialogStackTests
{
    private static Dialogs Manager => Dialogs.instance;

    [Fact]
    public void A_stacked_dialog_hides_the_one_below_until_it_closes()
    {
        using var game = TestGame.Boot();
        GenericDialog.showDialog("below");
        game.SettleDialogs();
        GenericDialog.showDialog("above");
        game.SettleDialogs();
        // Both texts are checked as a pair, since the lower dialog must be hidden and not merely
        // covered.
        Assert.Equal((true, false), (game.Texts.Contains("above"), game.Texts.Contains("below")));

        CloseTop(game);
        Assert.Equal((false, true), (game.Texts.Contains("above"), game.Texts.Contains("below")));
    }

    [Fact]
    public void A_request_made_during_a_slide_in_waits_for_the_next_close_and_then_covers_what_is_left()
    {
        using var game = TestGame.Boot();
        GenericDialog.showDialog("bottom");
        game.SettleDialogs();
        GenericDialog.showDialog("middle");
        // Five frames are too few for the slide to end, so the next request comes while the
        // manager is busy.
        game.Frames(5);
        GenericDialog.showDialog("late");
        game.SettleDialogs();
        // The extra second shows that the late request waits for a close and not just for the
        // slide to finish.
        game.Seconds(1);
        Assert.Equal(["middle"], Shown(game));

        CloseTop(game);
        Assert.Equal(["late"], Shown(game));

        CloseTop(game);
        Assert.Equal(["bottom"], Shown(game));
    }

    [Fact]
    public void Killing_every_dialog_also_forgets_the_ones_that_were_waiting()
    {
        using var game = TestGame.Boot();
        GenericDialog.showDialog("open");
        game.SettleDialogs();
        // Not added to the stack, this request waits for its turn instead of covering the open
        // dialog.
        GenericDialog.showDialog("waiting", shouldAddToStack: false);
        Manager.killAllDialogs();

        // The fresh dialog shows that the manager still works after the kill. Its close button
        // must report -1, where null would mean that the callback never ran.
        int? choice = null;
        GenericDialog.showDialog("fresh", callback: args => choice = (int)args["choice"]!);
        game.SettleDialogs();
        CloseTop(game);
        // Time for the forgotten request to appear, had it survived.
        game.Seconds(1);

        Assert.Equal(-1, choice);
        Assert.False(Manager.isShowingOrAboutTo);
        Assert.DoesNotContain("waiting", game.Texts);
    }

    [Fact]
    public void Of_two_stacking_requests_made_while_busy_the_later_shows_first()
    {
        using var game = TestGame.Boot();
        GenericDialog.showDialog("first");
        game.SettleDialogs();
        // No settling between these three calls: the first is still sliding in when the other two
        // are made.
        GenericDialog.showDialog("sliding");
        GenericDialog.showDialog("earlier");
        GenericDialog.showDialog("later");

        var seen = new List<string>();
        // Settles, notes the text on top and closes it until no dialog is left, so the list holds
        // the order in which a player meets them. Four closes must also give four closing sounds.
        for (game.SettleDialogs(); Manager.currentDialog is GenericDialog dialog; CloseTop(game))
            seen.Add(dialog.label.Text);
        Assert.Equal(["sliding", "later", "earlier", "first"], seen);
        Assert.Equal(4, game.Sounds.Played.Count(key => key == "Close Menu"));
    }

    [Fact]
    public void A_message_box_with_one_button_offers_no_close_button()
    {
        using var game = TestGame.Boot();
        GenericDialog.showDialog("One way out", "", "OK");
        game.SettleDialogs();
        var box = (GenericDialog)Manager.currentDialog!;
        Assert.False(box.closeButton.Active);
        Assert.Contains("OK", game.Texts);
    }

    [Theory]
    [InlineData("Yes", "")]
    [InlineData("No", "")]
    [InlineData("Later", "")]
    [InlineData("Yes", "No")]
    [InlineData("No", "Yes")]
    [InlineData("Later", "No")]
    public void Each_answer_wears_the_colour_of_its_word_wherever_it_stands(string first, string second)
    {
        using var game = TestGame.Boot();
        GenericDialog.showDialog("Leave the island?", first, second);
        game.SettleDialogs();

        // An empty answer has no word to look for and is skipped, so "Later" with an empty second
        // answer checks one button only.
        foreach (var word in new[] { first, second }.Where(word => word.Length > 0))
            Assert.Equal(ColourOf(word), BackgroundOf(word));
    }

    /// <summary>Yes green, no red, anything else wood.</summary>
    private static Color ColourOf(string word) => word switch
    {
        "Yes" => Common.colorFromHex("54FFA3"),
        "No" => Common.colorFromHex("FF5454"),
        _ => Common.colorFromHex("A57B51"),
    };

    /// <summary>
    /// Last and First both throw when nothing matches, so a missing button fails the test instead
    /// of passing unseen.
    /// </summary>
    private static Color BackgroundOf(string word) =>
        Scene.Root.SelfAndDescendants(activeOnly: true).Select(node => node.Find<Label>()).OfType<Label>()
            .Last(label => label.PlainText == word).Node.Parent!
            .SelfAndDescendants(activeOnly: true).Select(node => node.Find<Image>()).OfType<Image>().First().Color;

    /// <summary>
    /// The result follows the order of this array and not that of the stack, and knows only these
    /// three texts. Two visible dialogs would give two entries and fail the comparison.
    /// </summary>
    private static string[] Shown(TestGame game) =>
        [.. new[] { "bottom", "middle", "late" }.Where(game.Texts.Contains)];

    /// <summary>
    /// Needs a generic dialog on top; with none open it throws.
    /// </summary>
    private static void CloseTop(TestGame game)
    {
        game.Click(((GenericDialog)Manager.currentDialog!).closeButton);
        game.SettleDialogs();
    }
}
