namespace Tarnwright.Tests;

/// <summary>How the creature roams, and where it breaks the surface.</summary>
public sealed class CreatureRuleTests
{
    // With no food, salvage or animal within eight steps, and no hunt off Brutal, it strolls six steps away.
    [Fact]
    public void WithNothingToGoForItStrollsSixSteps()
    {
        using var game = TestGame.OnMeadow();
        var start = game.Offset(6, 6);
        var creature = game.PutCreature(start);

        game.Until(() => creature.isWalking);
        game.Until(() => !creature.isWalking);

        Assert.Equal(6, creature.tile.hexDistanceToTile(start));
    }

    // Only Hard hatches the pod; Brutal has its creature from the start, and the easier two have none.
    [Theory]
    [InlineData(Difficulty.EASY)]
    [InlineData(Difficulty.MEDIUM)]
    public void BelowHardThePodNeverHatches(int difficulty)
    {
        using var game = TestGame.OnMeadow(difficulty);
        var nest = game.PutOnGround("Strange Pod", game.Offset(8, 8)).tile!;

        game.PassMinutes(8 * InGame.TIME_UNITS_PER_DAY);

        Assert.Null(game.World.creature);
        Assert.Equal("Strange Pod", nest.obstacle!.type.name);
    }

    // Half health or less is spared; one point more is not.
    [Fact]
    public void OnBrutalAPlayerWithJustOverHalfTheirHealthIsHunted()
    {
        using var game = TestGame.OnMeadow(Difficulty.BRUTAL);
        game.Player.health = 51;
        game.PutCreature(game.Offset(8, 0));
        game.Seconds(6.5f);
        Assert.True(game.Player.health < 41);
    }

    // The dog is scented first, so a player farther off within the same eight rings is left for another night.
    [Fact]
    public void OnBrutalItHuntsTheDogOverAPlayerFartherOff()
    {
        using var game = TestGame.OnMeadow(Difficulty.BRUTAL);
        var dog = game.PutDog(game.Offset(3, 6), Dog.Mode.STAYING);
        var creature = game.PutCreature(game.Offset(0, 6));

        game.Until(() => creature.mode == Creature.Mode.RETREATING);

        Assert.Equal((74, 100), ((int)Math.Round(dog.loyalty), game.Player.health));
    }

    // The blow lands three quarters of a second after the creature rears up, sooner on a faster clock.
    [Theory]
    [InlineData(1, 0.75f)]
    [InlineData(2, 0.375f)]
    public void ItsBlowLandsThreeQuartersOfASecondAfterItRearsUp(float clockSpeed, float seconds)
    {
        using var game = TestGame.OnMeadow(Difficulty.BRUTAL);
        game.World.timeThrottle = InGame.NORMAL_TIME_THROTTLE / clockSpeed;
        var creature = game.PutCreature(game.Offset(4, 0));
        game.Until(() => creature.mode == Creature.Mode.ATTACKING);
        var rearedUp = game.Clock.GetUtcNow();

        game.Until(() => game.Player.health < 100);

        Assert.Equal(seconds, (game.Clock.GetUtcNow() - rearedUp).TotalSeconds, 0.04);
    }

    [Fact]
    public void HalfwayIntoTheSeaAndHalfwayOutOfItItOnlyGlows()
    {
        using var game = TestGame.OnMeadow();
        var beach = Tile.getAt(22, TestGame.BeachRow)!;
        var creature = game.PutCreature(beach);
        game.Frames(2);

        foreach (var tile in new[] { beach.adjacentTile(Direction.SOUTH)!, beach })
        {
            creature.tilePosition = tile.tileCoord;
            // A swim in or out takes 0.7 seconds at this clock speed.
            game.Seconds(0.35f);
            Assert.InRange(creature.threeDParent.Position.Y, -120, -70);
            Assert.False(creature.surfaceRing.Active);
            Assert.InRange(creature.lightSprite.Alpha, 0.9f, 1);
            game.Seconds(0.5f);
        }
    }
}
