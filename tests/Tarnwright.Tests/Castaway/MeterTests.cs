/*
 * Runs the game clock forward and checks what that does to nutrition, hydration and health, and
 * how sleep and injury act on them. xUnit builds a new instance of the class for each case, so
 * each starts from a fresh meadow game that Dispose closes.
 */
namespace Tarnwright.Tests;

public sealed class MeterTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private PlayerCharacter Player => _game.Player;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A neutral appetite loses 120 / 12 = 10 points. The others scale that by appetite / 100 and
    /// lose a whole point for a half: 125 gives 12.5, so 13 are lost and 87 remain.
    /// </summary>
    [Theory]
    [InlineData(100, 90)]
    [InlineData(125, 87)]
    [InlineData(75, 92)]
    [InlineData(115, 88)]
    [InlineData(110, 89)]
    [InlineData(90, 91)]
    public void HungerAndThirstTickEveryTwelveMinutesOrAsTheAppetiteHasIt(int appetite, int twoHoursLater)
    {
        Player.avatarType = AvatarType.allSorted.First(avatar => avatar.appetite == appetite);
        _game.PassMinutes(120);
        Assert.Equal((twoHoursLater, twoHoursLater, 100), (Player.nutrition, Player.hydration, Player.health));
    }

    [Fact]
    public void AFullStormQuenchesThirstAtEveryHungerTick()
    {
        // Over ten ticks the storm outweighs thirst by 50 points, a net gain of 5 a tick. Starting
        // at 20 leaves room for it to show.
        _game.World.storm.level = 1;
        Player.hydration = 20;
        _game.PassMinutes(120);
        Assert.Equal((90, 70), (Player.nutrition, Player.hydration));
    }

    /// <summary>
    /// In two hours empty nutrition costs 2 and empty hydration 4, so both cost 6. From a health of
    /// 3 that would pass zero, yet 1 is left.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 50, 48)]
    [InlineData(100, 0, 50, 46)]
    [InlineData(0, 0, 50, 44)]
    [InlineData(0, 0, 3, 1)]
    public void EmptyMetersCostHealthButNeverKill(int nutrition, int hydration, int health, int twoHoursLater)
    {
        (Player.nutrition, Player.hydration, Player.health) = (nutrition, hydration, health);
        _game.PassMinutes(120);
        Assert.Equal(twoHoursLater, Player.health);
    }

    [Fact]
    public void InjuriesAreWorseOnAHigherDifficultyAndWakeASleeper()
    {
        _game.World.difficulty = Difficulty.BRUTAL;
        Player.sleep(isInHut: false);
        _game.Seconds(1);

        // On this difficulty the 10 points become 13, hence 87.
        Player.injury("Jellyfish Sting", -10);
        Assert.Equal((87, "Injury! Jellyfish Sting"), (Player.health, _game.Notice));

        // Waking is checked after a frame has run, not straight after the injury.
        _game.Frames();
        Assert.False(Player.isSleeping);
        Assert.Equal(1, _game.World.speedMultiplier);
    }

    [Theory]
    [InlineData(false, 100, 8)]
    [InlineData(false, 0, -8)]
    [InlineData(true, 100, 32)]
    [InlineData(false, 100, 24, "Lean-To", "Large Fire")]
    public void ASleepLastsEightHoursAndHealsTheFed(bool isInHut, int nutrition, int healed, params string[] nearby)
    {
        // Zip stops at the shorter sequence, so each name gets its own neighbouring tile, and
        // cases without names place nothing.
        foreach (var (name, tile) in nearby.Zip(Player.tile.allAdjacentTiles()))
        {
            _game.PutOnGround(name, tile);
        }
        (Player.health, Player.nutrition) = (50, nutrition);
        var bedtime = _game.World.gameTime;

        Player.sleep(isInHut);
        _game.Until(() => !Player.isSleeping);

        Assert.Equal((480, 50 + healed), (_game.World.gameTime - bedtime, Player.health));
    }

    [Fact]
    public void ASleepEndsWithItsGame()
    {
        Player.sleep(isInHut: true);
        _game.Seconds(1);

        // Leaving comes in mid-sleep. The second that follows gives a sleep that outlived its game
        // the time to move the clock, which must still read 0.
        _game.LeaveGame();
        _game.Seconds(1);

        Assert.Equal((false, 0), (Player.isSleeping, _game.World.gameTime));
    }
}
