/*
 * Drives the developer panel as a user would, with F12, clicks and typed text, and checks the
 * effect on the log, the running game, the tutorials and the player. Most tests run in an
 * OnlineWorld, whose default environment lets the panel open, while the production test boots a
 * game without one. Press opens the panel, clicks a button and waits for what follows, so it can
 * be called repeatedly in one test.
 */
namespace Tarnwright.Tests;

public sealed class DevPanelTests
{
    private static DevPanel Panel => Game.instance.devPanel;

    [Fact]
    public void In_production_the_panel_never_opens_and_its_log_stays_empty()
    {
        using var game = TestGame.Boot();

        game.PressKey(Key.F12);

        Assert.False(Panel.isShowing);
        Assert.Empty(Panel.log.all);
    }

    [Fact]
    public void The_log_counts_repeats_and_keeps_the_newest_hundred_lines()
    {
        using var world = new OnlineWorld();
        var game = world.Start();
        for (var i = 0; i < 130; i++)
            Log.Info($"line {Math.Min(i, 120)}");

        Press(game, "Show Log");
        game.Frames(5);
        Assert.Equal((100, "line 21"), (Panel.log.all.Count, Panel.log.all[0].logText));
        game.Click("(x10)line 120");

        // The line's own text does not contain this class name, so the click must have added where
        // the line was logged from.
        Assert.Contains(nameof(DevPanelTests), Panel.log.all[^1].label.PlainText);
    }

    [Fact]
    public void Every_button_can_be_pressed_in_the_menu_and_in_a_game()
    {
        using var world = new OnlineWorld();
        foreach (var isInGame in new[] { false, true })
        {
            var game = world.Start();
            if (isInGame)
                game.StartNewGame();
            game.PressKey(Key.F12);
            var buttons = game.Find("Developer Panel").SelfAndDescendants().Where(node => node.Find<Button>() != null);
            // ToList fixes the set of buttons before any is clicked, since the clicks change the
            // tree that the query walks.
            foreach (var button in buttons.ToList())
            {
                game.PressKey(Key.F12);
                game.Click(button);
                game.Settle();
                // Some buttons close the panel themselves, so it is closed here only if it is
                // still open.
                if (Panel.isShowing)
                    game.Click("Developer Panel/Close Button");
                // A dialog left open by one button must not stand in the way of the next.
                Dialogs.instance.killAllDialogs();
            }

            // Both were pressed with nothing typed.
            game.ExpectLog("Invalid achievement id");
            // Leaves out the first letter, so the match does not depend on its case.
            game.ExpectLog("utorial");
        }
    }

    [Fact]
    public void The_island_buttons_act_on_the_running_game()
    {
        using var world = new OnlineWorld();
        var game = world.Start();
        game.StartNewGame();
        (game.Player.nutrition, game.Player.health) = (20, 20);
        var start = game.World.gameTime;

        // Time moves first and the refills follow, so nothing that the jump uses up can spoil the
        // exact values of 100.
        Press(game, "Jump Ahead");
        Press(game, "Max Health");
        Press(game, "Max Food and Water");
        Assert.Equal((start + 60, 100, 100), (game.World.gameTime, game.Player.health, game.Player.nutrition));

        game.PressKey(Key.F12);
        game.Click("Item name");
        game.Type("Axe");
        // Press sends F12 again, and the typed name has to outlast that for the axe to be created.
        Press(game, "Create Item");
        Assert.Equal(1, game.CountOf("Axe"));

        Press(game, "Free Loose Items");
        Press(game, "Free Obstacles");
        // Item.ocean is the one item that may remain, and it may be listed more than once.
        Assert.All(Item.allItems, item => Assert.Same(Item.ocean, item));
    }

    [Fact]
    public void Tutorials_can_be_marked_seen_and_shown_by_force()
    {
        using var world = new OnlineWorld();
        var game = world.Start();
        game.StartNewGame();
        var first = TutorialDef.getSortedList()[0].id;

        Press(game, "List Tutorials");
        // The path matches the first row, which is why the test takes the first id of the sorted
        // list.
        game.Click("Tutorial Row/Toggle");
        Assert.True(Tutorial.hasSeen(first));

        game.Click("Tutorials Seen/Close Button");
        game.Click("Tutorial id");
        game.Type(first);
        Press(game, "Show Tutorial");
        Assert.True(Tutorial.instance.isShowing);
    }

    [Fact]
    public void A_developer_can_start_over_and_then_play_as_the_earlier_player_again()
    {
        using var world = new OnlineWorld();
        var game = world.Start();
        var first = PlayerData.playerId;
        game.StartNewGame();
        game.PassMinutes(30);
        Press(game, "Add Zirconium");
        // Restarting on the same store quits the first game and returns to the menu with its
        // player kept.
        game = world.Start(game.Store);

        Press(game, "Reset Player");
        Assert.DoesNotContain(PlayerData.playerId, new[] { first, "" });
        Assert.DoesNotContain("Resume", game.Texts);

        Press(game, "Pick Player");
        game.Click("Part of a player id");
        // Six characters are enough to search by; the full id then appears as a button.
        game.Type(first[..6]);
        Press(game, "Get Player Ids");
        Press(game, first);
        // The balance of 1 is what Add Zirconium gave this player before the reset.
        Assert.Equal((first, 1), (PlayerData.playerId, PlayerData.zirconium));
        Assert.Contains("Resume", game.Texts);
    }

    private static void Press(TestGame game, string button)
    {
        game.PressKey(Key.F12);
        game.Click(button);
        game.Settle();
    }
}
