namespace Tarnwright.Tests;

/// <summary>What a row of the crafting list shows of its ingredients, and what a click on it does.</summary>
public sealed class CraftingRowTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private CreateList List => _game.World.createList;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, "1/3")]
    [InlineData(3, "3/3")]
    [InlineData(5, "3/3")]
    public void AnIngredientNeededThriceShowsHowManyOfThreeAreAtHand(int twine, string count)
    {
        _game.Give("Twine", twine);
        var ingredient = Assert.Single(Ingredients(Row("Rope")));
        Assert.Equal((true, count), (ingredient.countLabel.Node.Active, ingredient.countLabel.Text));
    }

    [Fact]
    public void AMissingIngredientOffersATaskOnlyWhenItCanBeMadeAndASingleOneShowsNoCount()
    {
        _game.Give("Stick");
        _game.Give("Twine");
        var knife = Row("Knife");
        var sandFlea = Row("Sand Flea");

        Assert.Equal(
            [("Sharp Stone", true, false), ("Twine", false, false)],
            Ingredients(knife).Select(item => (item.type.name, item.isTaskable, item.countLabel.Node.Active)));
        Assert.Equal(
            [("Ocean", false), ("Stick", false)],
            Ingredients(sandFlea).Select(item => (item.type.name, item.isTaskable)));
    }

    // Sharp stone is made of two stones, or of one and a hammer; a stone is broken off a boulder, or off one with a
    // hammer, which also gives the stone back: a line that gives back needs nothing and counts for nothing.
    [Theory]
    [InlineData("Twine,Stone", "Knife", "Sharp Stone", 1)]
    [InlineData("Twine,Stone,Stone", "Knife", "Sharp Stone", 0)]
    [InlineData("Stone", "Fire Pit", "Stone", 0)]
    public void TappingAMissingIngredientPinsTheRecipeForItThatIsNearestToDone(
        string held, string rowType, string ingredient, int recipe)
    {
        foreach (var name in held.Split(','))
            _game.Give(name);
        var row = Row(rowType);
        var icon = Assert.Single(Ingredients(row), item => item.type.name == ingredient);
        _game.World.createList.scroller.Reveal(row.Node);
        _game.Frames();

        _game.Click(icon.Node);

        var task = Assert.Single(_game.World.ui.tasks.getTasksToSave());
        Assert.Equal((ItemType.find(ingredient)!.itemId, recipe), ((int)task["itemTypeId"], (int)task["bomIndex"]));
        Assert.False(List.isShowing);
    }

    [Fact]
    public void ClickingARowThatIsNotReadyPinsATaskForItsOwnRecipe()
    {
        _game.PutOnGround("Bare Palm Tree", _game.Player.lookTile);
        var row = Row("Log");
        Assert.Equal(2, row.possibleItem.bomSetIndex);

        _game.ClickRow(row);

        var task = Assert.Single(_game.World.ui.tasks.getTasksToSave());
        Assert.Equal((ItemType.find("Log")!.itemId, 2), ((int)task["itemTypeId"], (int)task["bomIndex"]));
    }

    [Fact]
    public void OfTwoRowsEquallyFarOffTheOneWithMoreAtHandComesFirst()
    {
        // A knife has one of its two ingredients at hand, a shovel two of its four.
        _game.Give("Twine");
        _game.Give("Stick");
        List.show();
        _game.Frames();

        var names = List.possibleItemIcons.Select(row => row.possibleItem.type.name).ToList();
        Assert.Equal(["Shovel", "Knife"], names.Where(name => name is "Shovel" or "Knife"));
    }

    private PossibleItemScript Row(string typeName)
    {
        if (!List.isShowing)
            List.show();
        _game.Frames();
        return Assert.Single(List.possibleItemIcons, row => row.possibleItem.type.name == typeName);
    }

    private static IEnumerable<Item> Ingredients(PossibleItemScript row) =>
        row.bomItemsParent.Children.Select(child => child.Find<Item>()).OfType<Item>();
}
