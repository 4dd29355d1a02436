/*
 * Follows a storm from its first drop to its end, with its effects on light, sound, fires, dew
 * catchers and fireflies. StartStorm brings a storm to the point where its level has just left 0,
 * and most timings are taken from there. SecondsUntil and Until step frames until the storm
 * reaches a state, while PassMinutes moves the game clock, which decides when the rain has lasted
 * long enough.
 */
namespace Tarnwright.Tests;

/// <summary>How a storm comes and goes, timed by the frames that show it.</summary>
public sealed class StormTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private RainStorm Storm => _game.World.storm;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AStormRisesInFourSecondsRainsForSixHoursAndDiesAwayInTwo()
    {
        StartStorm();
        var storm = Storm.time;

        // From 0.01 the level climbs a quarter a second: rain shows above 0.35 and is full at 1.
        Assert.Equal(1.36f, SecondsUntil(() => Storm.particles.IsEmitting), tolerance: 0.02f);
        // The climb from 0.01 takes 0.34 / 0.25 = 1.36 seconds to 0.35 and 0.99 / 0.25 = 3.96 to
        // 1. Timing restarts with each call, so only the difference is left here.
        Assert.Equal(3.96f - 1.36f, SecondsUntil(() => Storm.isFullRain), tolerance: 0.02f);

        // The storm must still hold at 360 minutes from its start and recede at 361. The frame
        // after each step lets the storm act on the new time.
        _game.PassMinutes(storm + 360 - _game.World.gameTime);
        _game.Frames();
        Assert.False(Storm.isReceding);
        _game.PassMinutes(1);
        _game.Frames();
        Assert.True(Storm.isReceding);

        // Falling half a level a second, the rain stops below 0.35 and the storm is over at 0.
        Assert.Equal(1.3f, SecondsUntil(() => !Storm.particles.IsEmitting), tolerance: 0.02f);
        // From 1 to 0.35 at half a level a second takes 1.3 seconds, and the rest 0.35 / 0.5 =
        // 0.7, two seconds in all.
        Assert.Equal(0.7f, SecondsUntil(() => Storm.level == 0), tolerance: 0.02f);
        Assert.Equal(1f, _game.World.daylightColor.R);
        Assert.Equal(1, Stat.getValue(StatType.STORMS));
    }

    [Fact]
    public void TheSkyDarkensWithTheRain()
    {
        StartStorm();
        _game.Until(() => Storm.level >= 0.5f);
        // Half the level is taken from the daylight, so a level of 0.5 leaves 0.75.
        Assert.Equal(1 - Storm.level / 2, _game.World.daylightColor.G, tolerance: 0.001f);
    }

    [Fact]
    public void LightningFlashesAboutOnceInOneHundredAndFiftyFramesOfHeavyRainAndThundersOnceInThree()
    {
        StartStorm();
        List<int> blinksOfFlashes = [];
        var darkFrames = 0;
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            _game.Frames();
            // Rain keeps red below 1, so a red of 1 marks a frame lit by a flash.
            if (_game.World.daylightColor.R < 1)
            {
                darkFrames++;
                continue;
            }
            Assert.True(Storm.level > 0.5f);
            Assert.Equal(1, _game.World.daylightColor.B);
            // A flash is lit on every other frame of its tenth of a second.
            if (darkFrames > 1 || blinksOfFlashes.Count == 0)
                blinksOfFlashes.Add(0);
            // A single dark frame lies within a flash, so this lit frame adds to the last count; a
            // longer gap has just opened a new one.
            blinksOfFlashes[^1]++;
            darkFrames = 0;
        }

        // 3600 frames at one flash in about 150 make some 24; the wide range leaves room for
        // chance.
        Assert.InRange(blinksOfFlashes.Count, 12, 40);
        Assert.All(blinksOfFlashes, blinks => Assert.InRange(blinks, 3, 4));
        var thunders = _game.Sounds.Played.Count(key => key == "Thunder");
        Assert.InRange(thunders, 1, blinksOfFlashes.Count * 0.6);
    }

    [Fact]
    public void InFullRainAFireBurnsDownAStepAndADewCatcherFillsEveryTwoMinutes()
    {
        StartStorm();
        _game.Until(() => Storm.isFullRain);
        Tile camp = _game.Offset(0, 2), trap = _game.Offset(2, 0);
        _game.PutOnGround("Large Fire", camp);
        _game.PutOnGround("Dew Catcher", trap);

        // One minute must change nothing, the second brings the first step, and two more bring the
        // next.
        _game.PassMinutes(1);
        Assert.Equal(("Large Fire", "Dew Catcher"), (camp.obstacle!.type.name, trap.obstacle!.type.name));
        _game.PassMinutes(1);
        Assert.Equal(("Medium Fire", "Wet Dew Catcher"), (camp.obstacle!.type.name, trap.obstacle!.type.name));
        _game.PassMinutes(2);
        Assert.Equal("Small Fire", camp.obstacle!.type.name);
    }

    [Fact]
    public void WhileTheClockRunsAtCraftingSpeedTheStormRisesAsMuchFaster()
    {
        // On Easy a minute takes 5 seconds, and a quarter of a second while crafting: twenty times as fast.
        _game.Give("Twine", 3);
        StartStorm();

        _game.StartCraft("Rope");
        // Read after crafting has begun, so that any rise before it is left out. From about 0.01
        // the wait is 0.99 / 0.25 / 20, roughly 0.2 seconds.
        var remaining = 1 - Storm.level;
        Assert.Equal(remaining / 0.25f / 20, SecondsUntil(() => Storm.isFullRain), tolerance: 0.02f);
        _game.FinishCrafting();
    }

    /// <summary>
    /// The grace is given in minutes: 2880 is two days, 1440 one day and 0 none.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.EASY, 2880)]
    [InlineData(Difficulty.MEDIUM, 2880)]
    [InlineData(Difficulty.HARD, 1440)]
    [InlineData(Difficulty.BRUTAL, 0)]
    public void ANewIslandsFirstStormComesWithinTheDayAfterItsDaysOfGrace(int difficulty, int soonest)
    {
        using var game = TestGame.NewGame(difficulty);
        Assert.InRange(game.World.storm.nextTime, soonest, soonest + 575);
    }

    [Fact]
    public void RainAtNightSoundsAsRainAndPutsTheFirefliesOut()
    {
        var ambience = AmbientSound.instance;
        _game.PassMinutes(800 - _game.World.gameTime);
        // A new loop waits for the old one to fade out, which takes some twenty seconds.
        _game.Seconds(25);
        Assert.Equal(ambience.ambienceNight, ambience.fadingAudioSource.Clip);
        Assert.Equal(InGame.FIREFLIES_EMIT_RATE, _game.World.fireflies.Rate);

        StartStorm();
        _game.Until(() => Storm.shouldRain);
        // The fireflies need a frame to take notice of the rain.
        _game.Frames();
        Assert.Equal(0, _game.World.fireflies.Rate);
        _game.Seconds(25);
        Assert.Equal(ambience.ambienceRain, ambience.fadingAudioSource.Clip);
    }

    [Fact]
    public void LightningBeginsOnceTheRainIsHalfWayUp()
    {
        List<float> levelsAtFlashes = [];
        for (var storm = 0; storm < 15; storm++)
        {
            StartStorm();
            var start = Storm.time;
            // A level is noted on each change from dark to lit, so a flash that blinks several
            // times adds several levels.
            for (var wasLit = false; !Storm.isFullRain;)
            {
                _game.Frames();
                var isLit = _game.World.daylightColor.R == 1;
                if (isLit && !wasLit)
                    levelsAtFlashes.Add(Storm.level);
                wasLit = isLit;
            }
            _game.PassMinutes(start + 361 - _game.World.gameTime);
            // The level must be back at 0, or the next StartStorm would take the dying storm for a
            // new one and return at once.
            _game.Until(() => Storm.level == 0);
        }

        // The level takes 1.6 seconds to climb from 0.5 to 0.9: about ten flashes in fifteen storms.
        Assert.All(levelsAtFlashes, level => Assert.True(level > 0.5f));
        Assert.Contains(levelsAtFlashes, level => level < 0.9f);
    }

    /// <summary>
    /// The minute that passes lets the requested rain begin, and the wait ends on the first frame
    /// with a level above 0. Callers can thus time the rise almost from its start.
    /// </summary>
    private void StartStorm()
    {
        _game.World.startRain();
        _game.PassMinutes(1);
        _game.Until(() => Storm.level > 0);
    }

    /// <summary>
    /// Counts frames and turns them into seconds, so a result is rounded up to a whole frame, which
    /// the callers' tolerance of 0.02 allows for. A condition that already holds gives 0. It has to
    /// come true at some point, as the loop has no limit.
    /// </summary>
    private float SecondsUntil(Func<bool> condition)
    {
        var frames = 0;
        for (; !condition(); frames++)
            _game.Frames();
        return frames * TestGame.FrameSeconds;
    }
}
