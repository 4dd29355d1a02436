/*
 * Exercises the modal dialogs and the sliding notice: each test boots its own game, asks for
 * dialogs or notices through static show calls, and reads back the texts, sounds and manager
 * state. Dialogs and notices are reached through static instances, so a test touches them only
 * after its own boot. Opening and closing take time, so SettleDialogs, Frames or Seconds has to
 * run between a request and the check that rests on it.
 */
namespace Tarnwright.Tests;

public sealed class DialogTests
{
    private const string Grey = "#888888";

    /// <summary>
    /// Looked up at each use rather than stored, so a test works with the instance that stands
    /// after its own boot.
    /// </summary>
    private static Dialogs Manager => Dialogs.instance;

    [Fact]
    public void A_double_click_answers_once_and_the_callback_follows_the_slide()
    {
        using var game = TestGame.Boot();
        var calls = new List<string>();
        GenericDialog.showDialog(
            "Sure?", "Yes", "No", args => calls.Add($"after {args["choice"]}"), _ => calls.Add("before"));
        game.SettleDialogs();

        // The second click lands after the dialog has its answer and before the slide is over.
        // "No" is the second button and is reported as choice 1, so the later "after 1" also shows
        // that "Yes" did not overwrite it.
        game.Click("No");
        game.Click("Yes");
        Assert.Equal(["before"], calls);

        game.Seconds(1);
        Assert.Equal(["before", "after 1"], calls);
        Assert.False(Manager.isShowing || Manager.mask.Node.Active);
    }

    [Fact]
    public void Stacked_requests_cover_the_open_dialog_and_others_wait_their_turn()
    {
        using var game = TestGame.Boot();
        GenericDialog.showDialog("first");
        GenericDialog.showDialog("queued 1", shouldAddToStack: false);
        GenericDialog.showDialog("queued 2", shouldAddToStack: false);
        game.SettleDialogs();
        // Leaves shouldAddToStack at its default, so it goes on top of "first" instead of behind
        // the two queued requests.
        GenericDialog.showDialog("stacked");

        var seen = new List<string>();
        // Settles before each look at the top dialog; the loop ends once no GenericDialog is
        // current, which includes null.
        for (game.SettleDialogs(); Manager.currentDialog is GenericDialog dialog; game.SettleDialogs())
        {
            seen.Add(dialog.label.Text);
            Assert.True(Manager.mask.Node.Active);
            game.Click(dialog.closeButton);
        }
        Assert.Equal(["stacked", "first", "queued 1", "queued 2"], seen);
    }

    [Fact]
    public void Closing_a_dialog_that_has_gone_warns_and_leaves_the_open_one_be()
    {
        using var game = TestGame.Boot();
        GenericDialog.showDialog("open");
        game.SettleDialogs();
        GenericDialog.showDialog("gone");
        game.SettleDialogs();
        var gone = Manager.currentDialog!;
        // Taken before the close, so the expected warning does not depend on a node that has gone.
        var name = gone.Node.Name;
        Manager.close(gone);
        game.SettleDialogs();

        Manager.close(gone);
        game.ExpectLog($"Cound not find dialog {name} in the stack.");
        game.SettleDialogs();

        Assert.Contains("open", game.Texts);
        // Shows that the failed close has not blocked the manager for later requests.
        GenericDialog.showDialog("next");
        game.SettleDialogs();
        Assert.Contains("next", game.Texts);
    }

    [Fact]
    public void A_covered_dialog_closes_at_once_and_in_silence_and_leaves_the_top_one()
    {
        using var game = TestGame.Boot();
        GenericDialog.showDialog("covered");
        game.SettleDialogs();
        var covered = Manager.currentDialog!;
        GenericDialog.showDialog("top");
        game.SettleDialogs();

        Manager.close(covered);
        // Plain frames, not SettleDialogs: the covered dialog has to be gone without a slide to
        // wait for.
        game.Frames();

        Assert.True(covered.Node.IsDestroyed);
        Assert.Contains("top", game.Texts);
        Assert.DoesNotContain("Close Menu", game.Sounds.Played);
    }

    [Fact]
    public void Killing_drops_open_opening_and_waiting_dialogs_without_a_callback()
    {
        using var game = TestGame.Boot();
        var wasCalled = false;
        GenericDialog.showDialog("open", callback: _ => wasCalled = true);
        game.SettleDialogs();
        // Nothing settles between these two requests and the kill, so it meets one dialog open,
        // one opening and one waiting.
        PleaseWaitDialog.showDialog("opening");
        GenericDialog.showDialog("waiting");

        Manager.killAllDialogs();
        game.Seconds(1);

        Assert.False(wasCalled || Manager.isShowing || Manager.isClosingOrOpening || Manager.mask.Node.Active);
    }

    [Fact]
    public void A_second_notice_replaces_the_first_and_stays_its_own_two_seconds()
    {
        using var game = TestGame.Boot();
        Message.show("one");
        game.Seconds(1.5f);
        Message.show("two");
        // This is 3.4 seconds after "one", whose two seconds ran out 0.5 into "two". If the old
        // timer still counted, the notice would be gone here. Another 0.5 makes 2.4 for "two",
        // past its own limit.
        game.Seconds(1.9f);
        Assert.Equal("two", game.Notice);

        game.Seconds(0.5f);
        Assert.Null(game.Notice);
        Assert.False(Message.instance.edgeSlider.Node.WorldRect.Overlaps(Display.SafeArea));
    }

    [Theory]
    [InlineData(false, "yellow", Grey, Grey)]
    [InlineData(true, Grey, Grey, "yellow")]
    public void AFireNearbyHelpsOnlyASleepOutdoors(bool isInHut, string fire, string leanTo, string hut)
    {
        using var game = TestGame.OnMeadow();
        game.PutOnGround("Small Fire", game.Player.tile.adjacentTile(Direction.NORTH));
        // The hut's dialog and the large map both have a sleep button.
        if (isInHut)
            game.TapTile(game.PutOnGround("Hut", game.Player.lookTile).tile!);
        else
            game.Click("Mini Map");
        game.SettleDialogs();
        game.Click("Sleep");
        game.Until(() => Dialogs.instance.currentDialog is SleepDialog);

        var dialog = (SleepDialog)Dialogs.instance.currentDialog!;
        // The fire burns beside the castaway in both cases, yet its line turns grey in the hut. No
        // lean-to is put down, so that line is grey in both.
        Assert.Equal(
            $"<color={fire}>Next to Fire: +1 Health</color>\n<color={leanTo}>Next to Lean-To: +1 Health</color>\n"
                + $"<color={hut}>Inside Hut: +3 Health</color>",
            dialog.bonusLabel.Text);
    }
}
