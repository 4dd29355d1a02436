/*
 * Checks the animals where their lives meet the game's: the populating of a new island, sleep,
 * saving, loading and the return to the menu. Most tests arrange a scene, leave and resume the
 * game, and compare what comes back, including how odd stored values are mended. Others make sure
 * that sounds, views and pending attacks end with the game they belong to. The gulls' flight in
 * rain and through a sleep is covered too.
 */
using System.Text.RegularExpressions;

namespace Tarnwright.Tests;

/// <summary>All of the animals together: through a new game, a save, a sleep and the way out.</summary>
public sealed class WildlifeTests
{
    [Fact]
    public void ABrutalIslandIsPeopledAndKeepsUpWithSleepAfterSleep()
    {
        using var game = TestGame.NewGame(Difficulty.BRUTAL);
        Assert.Equal((3, 5), (Animal.all.Count, Seagull.all.Count));
        Assert.Equal((Dog.Mode.WILD, Creature.Mode.HIDDEN), (game.Dog.objective, game.World.creature!.mode));

        var modes = new HashSet<Creature.Mode>();
        // Each sleep moves the clock on, and that is what ends the loop. The modes are gathered
        // after each one, because the creature's night out is over by the time the day is.
        while (game.World.gameTime < InGame.TIME_UNITS_PER_DAY)
        {
            game.Player.sleep(isInHut: false);
            game.Frames();
            modes.Add(game.World.creature.mode);
        }
        Assert.Contains(Creature.Mode.NORMAL, modes);
        Assert.Equal(Creature.Mode.HIDDEN, game.World.creature.mode);
    }

    [Fact]
    public void TheAnimalsOfAFreshlyLoadedGameWaitByItsClockAndNotByTheLastGames()
    {
        using var game = TestGame.OnMeadow(Difficulty.BRUTAL);
        game.PutDog(game.Offset(0, 4));
        game.QuitAndResume();
        // The short limit is the point: a waiting time carried over from the earlier game's clock
        // could hold the dog still for longer.
        game.Until(() => game.Dog.isWalking, withinSeconds: 2);
    }

    /// <summary>
    /// A mode that runs as a routine is loaded as the state it leads to or came from: HIDING as
    /// HIDDEN, REVEALING and ATTACKING as NORMAL. RETREATING is kept, and the undefined 17 becomes
    /// HIDDEN.
    /// </summary>
    [Theory]
    [InlineData(Creature.Mode.HIDING, Creature.Mode.HIDDEN)]
    [InlineData(Creature.Mode.REVEALING, Creature.Mode.NORMAL)]
    [InlineData(Creature.Mode.ATTACKING, Creature.Mode.NORMAL)]
    [InlineData(Creature.Mode.RETREATING, Creature.Mode.RETREATING)]
    [InlineData((Creature.Mode)17, Creature.Mode.HIDDEN)]
    public void EveryAnimalAndWhatItCarriesSurvivesASave(Creature.Mode saved, Creature.Mode loaded)
    {
        using var game = TestGame.OnMeadow();
        game.PutBoar(game.Offset(7, 7)).kill(isInTrap: true, isByCreature: false);
        game.PutBoar(game.Offset(6, 0));
        game.PutOnGround("Stick").setLocation(game.PutDog(game.Offset(0, 4), Dog.Mode.STAYING, 80.5f, nutrition: 61));
        game.PutOnGround("Headphones").setLocation(game.PutCreature(game.Offset(-8, -8)));
        game.World.creature!.mode = saved;
        game.QuitAndResume();

        Assert.Equal(game.Offset(6, 0), Assert.Single(Animal.all).tile);
        // The trapped boar survives as one kill and one spawn day, the second.
        Assert.Equal((1, 2), (Animal.animalsKilled, Assert.Single(Animal.spawnDays).day));
        Assert.True(game.Dog is { objective: Dog.Mode.STAYING, nutrition: 61, loyalty: > 80 and < 81, isSeen: true });
        Assert.True(game.Dog.stickObject.Active && game.Dog.tile == game.Offset(0, 4));
        Assert.Equal(loaded, game.World.creature!.mode);
        Assert.True(game.World.creature.hasItemOfType("Headphones"));
    }

    [Theory]
    [InlineData(5, Dog.Mode.WILD)]
    [InlineData(-3, Dog.Mode.WILD)]
    [InlineData(11, Dog.Mode.FOLLOWING)]
    public void AStoredObjectiveThatIsNoOrderIsMended(int stored, Dog.Mode objective)
    {
        using var game = TestGame.OnMeadow();
        // C# casts any int to an enum unchecked, so a stored number without a valid order gets as
        // far as create, which has to replace it.
        var dog = Dog.create(game.World.dogTemplate, new Vector2int(33, 33), (Dog.Mode)stored, 15, 50);
        Assert.Equal(objective, dog.objective);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("99")]
    public void ABoarSavedOffTheIslandIsPlacedAnewTheNextDay(string column)
    {
        using var game = TestGame.OnMeadow();
        game.PutBoar(game.Offset(6, 0));
        game.World.save();
        game.World.returnToMainMenu();
        // The boar was saved in column 36, which is swapped for one it cannot stand on. This must
        // happen after the save and before the load; the load then drops the boar, and a day later
        // one is there again.
        Preferences.SetString("Animal_0", Regex.Replace(Preferences.GetString("Animal_0"), "36", column));
        game.Load();
        Assert.Empty(Animal.all);
        game.PassMinutes(InGame.TIME_UNITS_PER_DAY);
        Assert.Single(Animal.all);
    }

    [Fact]
    public void LeavingInTheThickOfThingsLeavesNothingForTheNextGame()
    {
        using var game = TestGame.OnMeadow(Difficulty.BRUTAL);
        // Saved before the dog and the creature arrive, so the load at the end starts from a quiet
        // meadow.
        game.World.save();
        game.PutDog(game.Offset(0, 1));
        var creature = game.PutCreature(game.Offset(0, -3));
        game.Until(() => creature.mode == Creature.Mode.ATTACKING);
        game.Dog.tilePosition = game.Offset(0, 1).tileCoord;
        game.Frames();
        game.Dog.setDogObjective(Dog.Mode.PETTING);
        game.World.returnToMainMenu();
        // Time enough for a blow that had outlived its game to be heard.
        game.Seconds(3);

        Assert.DoesNotContain("Dog Hurt", game.Sounds.Played);
        Assert.Empty(Scene.Root.FindAll<ModelView>());
        Assert.Empty(game.Sounds.Loops);
        game.Load();
        Assert.True(game.World.ui.Node.IsActiveInScene && !game.World.dogPettingModeUI.Active);
    }

    [Fact]
    public void GullsLeaveForTheCornersInRainAndStayNearTheMapThroughASleep()
    {
        using var game = TestGame.OnMeadow();
        var gull = Seagull.all[0];
        var from = gull.Node.XY;
        game.Seconds(0.5f);
        // Half a second covers 100 units, so a gull flies at about 200 a second.
        Assert.Equal(100, Vector2.Distance(from, gull.Node.XY), 2.0);

        gull.Node.XY = Tile.getAt(32, 33)!.Node.XY;
        game.World.storm.level = 0.2f;
        game.Frames();
        Assert.Equal(new Vector2int(0, 63), gull.goalTile!.tileCoord);

        game.World.storm.level = 0;
        game.Player.sleep(isInHut: false);
        game.Until(() => !game.Player.isSleeping);
        var skies = Rect.Between(Vector2.Zero, Tile.getAt(63, 63)!.Node.XY).Grown(1000);
        Assert.All(Seagull.all, each => Assert.True(!each.isHideMode && skies.Contains(each.Node.XY)));
    }

    // Where the gulls wait out the rain.
    [Theory]
    [InlineData(32, 32, 0, 0)]
    [InlineData(33, 33, 63, 63)]
    [InlineData(33, 32, 63, 0)]
    public void InRainAGullMakesForTheCornerOfItsQuarter(int x, int y, int cornerX, int cornerY)
    {
        using var game = TestGame.OnMeadow();
        var gull = Seagull.all[0];
        gull.Node.XY = Tile.getAt(x, y)!.Node.XY;

        game.World.storm.level = 0.01f;
        game.Frames();

        Assert.Equal(new Vector2int(cornerX, cornerY), gull.goalTile!.tileCoord);
    }
}
