/*
 * Checks the pinned crafting tasks and the thought bubble that suggests what to make next. Tests
 * pin tasks through Pin or the create list, hand out items with the game helper and then read the
 * task's label, its rows or the notice. Saving is checked by quitting and resuming, or by passing
 * entries straight to loadTasks.
 */
namespace Tarnwright.Tests;

public sealed class TaskTests
{
    /// <summary>
    /// Looked up on each use, so after a quit and resume the tests read the tasks of the game now
    /// running.
    /// </summary>
    private static TasksUI Tasks => InGame.instance.ui.tasks;

    [Fact]
    public void ATaskCountsItsIngredientsAndCraftsWhenItHasThemAll()
    {
        using var game = TestGame.OnMeadow();
        game.Give("Stone");
        game.Click("Create Button");
        game.ClickRow(game.World.createList.possibleItemIcons.Single(row => row.possibleItem.type == ItemType.firePit));
        Assert.Equal("New Task Started", game.Notice);
        Assert.Contains("Items needed for\nFire Pit:", game.Texts);
        Assert.Contains("1/3", game.Texts);

        // One stone was given before, so two more make the three needed and the task turns into a
        // button that crafts.
        game.Give("Stone", 2);
        Assert.Contains("Ready to create\nFire Pit", game.Texts);
        game.Click("Task: Fire Pit");
        game.FinishCrafting();
        Assert.Equal((1, 0), (game.CountOf("Fire Pit"), Tasks.activeTaskCount));
    }

    [Fact]
    public void AThirdTaskIsRefusedUntilOneIsCancelled()
    {
        using var game = TestGame.OnMeadow();
        var log = Pin("Log");
        Assert.Equal(["Ironwood Tree", "Axe"], log!.items.Select(item => item.itemType.name));
        Pin("Net");
        // An item that already has a task gives back that same task, even with another recipe and
        // with both places taken.
        Assert.Same(log, Pin("Log", recipe: 1));
        Assert.Null(Pin("Axe"));
        Assert.Equal("You already have 2 active tasks.", game.Notice);

        game.Frames();
        game.Click("Task: Log");
        // Clicking a task opens the create list with its item alone, and cancelling there frees
        // the place for Axe.
        Assert.Single(game.World.createList.possibleItemIcons);
        game.Click("Cancel Task");
        Assert.Equal("Task Cancelled", game.Notice);
        Assert.NotNull(Pin("Axe"));
    }

    /// <summary>
    /// Recipe index 0 is a real choice and must come back from the save like any other.
    /// </summary>
    [Fact]
    public void ATaskForTheFirstRecipeOfItsItemIsKeptAcrossAQuit()
    {
        using var game = TestGame.OnMeadow();
        Pin("Axe");
        game.QuitAndResume();
        var task = Assert.Single(Tasks.getTasksToSave());
        Assert.Equal((ItemType.axe!.itemId, 0), ((int)task["itemTypeId"], (int)task["bomIndex"]));
    }

    [Fact]
    public void TasksAreSavedAndOneWhoseItemOrRecipeIsGoneIsSkipped()
    {
        using var game = TestGame.OnMeadow();
        Pin("Twine", recipe: 1);
        game.QuitAndResume();
        // Tasks restored from a save appear without the notice that a newly pinned one shows.
        Assert.Null(game.Notice);
        // Recipe 7, recipe -1 and item 9999 do not exist. Such entries are passed over without an
        // exception, and the task already there stays.
        Tasks.loadTasks(
        [
            new JSON("""{"itemTypeId": 14, "bomIndex": 7}"""),
            new JSON("""{"itemTypeId": 14, "bomIndex": -1}"""),
            new JSON("""{"itemTypeId": 9999}"""),
        ]);
        Assert.Equal(1, Assert.Single(Tasks.getTasksToSave())["bomIndex"]);

        game.LeaveGame();
        Assert.Equal(0, Tasks.activeTaskCount);
    }

    [Fact]
    public void TheStepsOfATaskComeUpOneAfterAnother()
    {
        using var game = TestGame.OnMeadow();
        var axe = Pin("Axe")!;
        // Steps with a parent are accepted although three tasks would exceed the limit of two.
        var twine = Pin("Twine", parent: axe)!;
        var edge = Pin("Sharp Stone", parent: axe)!;
        Tasks.destroyTask(twine);
        Assert.True(Tasks.hasActiveTaskForItem(edge.itemType));
        Assert.Equal("Items needed for\nAxe:", edge.label.Text);

        // With doAllDependencies the Axe task goes along with its step, so nothing is left to
        // save.
        Tasks.destroyTaskForItem(edge.itemType, doAllDependencies: true);
        Assert.Empty(Tasks.getTasksToSave());
    }

    [Fact]
    public void ATaskIsReadyOnlyWithEveryIngredientAtHandAndNamesItsItemWithTheLineBreaksOfTheName()
    {
        using var game = TestGame.OnMeadow();
        var task = Pin("Bundle of Sticks")!;
        Assert.Contains("Items needed for\nBundle\nof Sticks:", game.Texts);

        // The twine is at hand, and one stick of five is still missing.
        game.Give("Twine");
        game.Give("Stick", 4);
        Assert.Contains("Items needed for\nBundle\nof Sticks:", game.Texts);
        // A row shows held and needed while it falls short, and only the needed number once it is
        // met: six sticks against five read "5".
        Assert.Equal([("4/5", false), ("1", true)], task.items.Select(row => (row.label.Text, row.checkmark.Active)));
        Assert.False(task.readyUI.Active);

        game.Give("Stick", 2);
        Assert.Contains("Ready to create\nBundle\nof Sticks", game.Texts);
        Assert.Equal([("5", true), ("1", true)], task.items.Select(row => (row.label.Text, row.checkmark.Active)));
        Assert.True(task.readyUI.Active);
    }

    /// <summary>
    /// Fire comes first: a pit if there is none, then a small fire in it. Next comes drink, a
    /// coconut and then its half, and food last. Things already on the ground are not suggested
    /// again, and with a fire and both values at 50 there is no suggestion.
    /// </summary>
    [Theory]
    [InlineData("", 50, 50, "Fire Pit")]
    [InlineData("Fire Pit", 0, 0, "Small Fire")]
    [InlineData("Large Fire", 50, 50, null)]
    [InlineData("Small Fire", 0, 50, "Raw Fish")]
    [InlineData("Small Fire", 0, 0, "Coconut")]
    [InlineData("Small Fire,Coconut", 0, 0, "Coconut Half")]
    [InlineData("Small Fire,Coconut,Coconut Half", 0, 0, "Raw Fish")]
    public void TheBubbleSuggestsFireThenDrinkThenFood(string things, int nutrition, int hydration, string? suggestion)
    {
        using var game = TestGame.OnMeadow();
        foreach (var name in things.Split(',', StringSplitOptions.RemoveEmptyEntries))
            game.PutOnGround(name, ItemType.find(name)!.isObstacle ? game.Player.lookTile : null);
        (game.Player.nutrition, game.Player.hydration) = (nutrition, hydration);
        // The bubble stays away for the first 13 seconds and is judged at 16.
        game.Seconds(13);
        Assert.False(game.Player.thoughtBubble.isActive);
        game.Seconds(3);
        Assert.Equal(suggestion, game.Player.thoughtBubble.thoughtItemType?.name);
    }

    [Fact]
    public void TheBubbleOpensTheRecipeWhenTasksAreFullAndGoesAwayAfterDayFive()
    {
        using var game = TestGame.OnMeadow();
        var bubble = game.Player.thoughtBubble;
        Pin("Net");
        Pin("Axe");
        game.Until(() => bubble.isActive);
        game.Click("Thought");
        // With two tasks pinned a click cannot add a third, so it opens the create list on the
        // suggested item instead.
        Assert.Equal([ItemType.firePit!], game.World.createList.forcedPossibleItems);
        game.World.createList.hide();

        game.Until(() => bubble.isActive);
        // Four days are about to pass, and a storm in that time could disturb the scene.
        game.World.storm.nextTime = int.MaxValue;
        game.PassMinutes(4 * InGame.TIME_UNITS_PER_DAY);
        Assert.Equal(5, game.World.day);
        // Six seconds is also the limit for the bubble to vanish below, so its staying on day 5 is
        // not mere delay.
        game.Seconds(6);
        Assert.True(bubble.isActive);

        game.PassMinutes(InGame.TIME_UNITS_PER_DAY);
        game.Until(() => !bubble.isActive, withinSeconds: 6);
    }

    /// <summary>
    /// Returns null when the task is refused. The message is switched on so that tests can read the
    /// notice.
    /// </summary>
    private static Task? Pin(string name, int recipe = 0, Task? parent = null) =>
        Tasks.createTask(ItemType.find(name)!, recipe, parent, doShowMessage: true);
}
