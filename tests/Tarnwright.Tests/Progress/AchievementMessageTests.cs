/*
 * Checks the instruction text of sample achievements, looked up by title in the booted game's
 * table, covering single items, larger counts, injuries, discoveries, fishing and wins.
 */
namespace Tarnwright.Tests;

/// <summary>What each kind of achievement tells the player to do.</summary>
public sealed class AchievementMessageTests
{
    [Fact]
    public void Each_row_says_what_it_asks_for()
    {
        // The thousands separator in "1,000 Logs" depends on the culture.
        using var culture = Cultures.Use("en-US");
        using var game = TestGame.Boot();
        (string Title, string Message)[] rows =
        [
            ("Smells Amazing!", "Create an Axe."),
            ("Firestarter", "Create a Small Fire."),
            ("Choppy McChopperson", "Create 100 Logs"),
            ("Treebeard's Nightmare", "Create 1,000 Logs"),
            ("Thank You For This Gift", "Kill a boar."),
            ("A Healthy Feast", "Kill 10 boars."),
            ("It's A Keeper", "Catch a fish."),
            ("Catch Of The Day", "Catch 20 fish."),
            ("Sizzle!", "Sustain a Burn injury."),
            ("Watch Your Back", "Discover a Hatched Pod."),
            ("Stick Together", "Catch a Grouper with a fishing pole."),
            ("New Discoveries", "Win a game on Medium difficulty."),
        ];

        // Single throws if a title is missing or used twice, so this also guards the titles
        // themselves.
        Assert.Equal(rows, rows.Select(row => (row.Title, Achievements.all.Single(a => a.name == row.Title).message)));
    }
}
