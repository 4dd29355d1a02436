namespace Tarnwright.Tests;

/// <summary>A new game starts with most types unknown, and the list hides the recipes that need them.</summary>
public sealed class UnseenIngredientTests
{
    [Fact]
    public void AnIngredientOnceAtHandStaysKnownAfterAQuit()
    {
        using var game = TestGame.NewGame();
        game.Give("Knife");
        Assert.DoesNotContain("Raw Fish Fillet", Offered(game));
        game.Give("Grouper").free();
        game.Frames();

        game.QuitAndResume();

        Assert.Contains("Raw Fish Fillet", Offered(game));
    }

    private static List<string> Offered(TestGame game)
    {
        game.World.createList.makePossibleBOMList();
        return game.World.createList.possibleItems.ConvertAll(entry => entry.type.name);
    }
}
