/*
 * Holds a boar at a chosen distance from a staying dog and looks for the aggressive bark among the
 * sounds played, at four steps and at five.
 */
namespace Tarnwright.Tests;

/// <summary>How near a boar must come before the dog barks it away.</summary>
public sealed class DogBarkTests
{
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void TheDogBarksAtABoarFourStepsAwayAndNoFarther(int steps, bool barks)
    {
        using var game = TestGame.OnMeadow();
        var dog = game.PutDog(game.Offset(0, 1), Dog.Mode.STAYING);
        game.Seconds(10);
        var pen = dog.tile.surroundingTiles(steps)
            .First(tile => tile.isEmptyAndDry && tile.tileCoord.y == dog.tile.tileCoord.y);
        var boar = game.PutBoar(pen);

        // The boar is put back each second, as its own wandering would change the distance under
        // test.
        for (var second = 0; second < 8 && boar.mood == Animal.Mood.NORMAL; second++)
        {
            boar.tilePosition = pen.tileCoord;
            game.Seconds(1);
        }

        Assert.Equal(barks, game.Sounds.Played.Contains("Dog Bark Aggressive"));
    }
}
