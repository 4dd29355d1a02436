/*
 * Checks what hangs on the game clock: its text, the day count, night, light, fireflies, the dial,
 * saving and the rating request. xUnit builds a new instance for each test case, so each gets a
 * fresh game in _game, which Dispose ends. Tests bring World.gameTime to a wanted minute by
 * passing the difference to jumpAheadTime or PassMinutes, or let frames run where the real pace
 * matters, and then read the results from World.
 */
namespace Tarnwright.Tests;

public sealed class ClockTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private InGame World => _game.World;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// gameTime counts minutes from 07:00, so 689 is 11 hours 29 minutes on, 18:29. Night holds
    /// from 690 to 1350 and its darkest part from 720 to 1320, both ends included. The day number
    /// changes at 1441, a minute after the clock shows 07:00 again.
    /// </summary>
    [Fact]
    public void TheDayRunsFromSevenToSeven()
    {
        (int Minute, string Clock, int Day, bool IsNight, bool IsDarkest)[] moments =
        [
            (689, "18:29", 1, false, false), (690, "18:30", 1, true, false),
            (719, "18:59", 1, true, false), (720, "19:00", 1, true, true),
            (1019, "23:59", 1, true, true), (1320, "05:00", 1, true, true),
            (1321, "05:01", 1, true, false), (1350, "05:30", 1, true, false),
            (1351, "05:31", 1, false, false), (1440, "07:00", 1, false, false),
            (1441, "07:01", 2, false, false),
        ];
        foreach (var moment in moments)
        {
            // The jump is relative, so the moments stand in rising order and each jump leads
            // forward from the last.
            World.jumpAheadTime(moment.Minute - World.gameTime);
            Assert.Equal(
                moment, (World.gameTime, World.getClockText(), World.day, World.isNight, World.isDarkestNight));
        }
    }

    [Fact]
    public void TheClockKeepsTheDifficultysPaceAndRestsWhilePaused()
    {
        var start = World.gameTime;
        // At 5 real seconds a minute, 16 seconds hold three whole minutes and a part of the
        // fourth.
        _game.Seconds(16);
        Assert.Equal(3, World.gameTime - start);

        _game.Runtime.SetFocus(false);
        _game.Seconds(16);
        Assert.Equal(3, World.gameTime - start);
    }

    [Fact]
    public void FirefliesThatOutliveTheNightOrMeetTheRainGoOut()
    {
        var fireflies = World.fireflies;
        World.jumpAheadTime(1300 - World.gameTime);
        _game.Seconds(3);
        Assert.Equal((true, 1), (fireflies.IsAlive, fireflies.Alpha));

        // Minute 1360 is ten past the end of night. Emission has stopped, and particles still
        // alive must have faded to alpha 0.
        World.jumpAheadTime(1360 - World.gameTime);
        _game.Seconds(2);
        Assert.Equal((0, true, 0), (fireflies.Rate, fireflies.IsAlive, fireflies.Alpha));

        // Minute 800 of the second day is 20:20, well into the night, so it is the rain that must
        // put the fireflies out.
        World.jumpAheadTime(1440 + 800 - World.gameTime);
        _game.Seconds(3);
        World.startRain();
        _game.Until(() => World.storm.shouldRain);
        _game.Seconds(2);
        Assert.Equal((0, 0), (fireflies.Rate, fireflies.Alpha));
    }

    [Theory]
    [InlineData("Hut")]
    [InlineData("Sleep")]
    [InlineData("Crafting Meter")]
    public void AtSunsetThePanelsTintedByTheTimeOfDayAreInTheIslandsLight(string panel)
    {
        _game.PassMinutes(650 - World.gameTime);
        // Each helper sets up its scene at once but returns a function, so the background is
        // looked up only after the frames below have run.
        Func<Image> background = panel switch
        {
            "Hut" => OpenHut(),
            "Sleep" => Sleep(),
            _ => Craft(),
        };
        _game.Frames(2);

        Color tint = background().Color, island = World.worldCamera.Ambient;
        // Without this gap between ambient light and daylight colour, the comparison below could
        // not tell which of the two a panel follows.
        Assert.True(island.B - World.daylightColor.B > 0.1f, $"a softened sunset: {island}");
        float apart = new[] { tint.R - island.R, tint.G - island.G, tint.B - island.B }.Max(Math.Abs);
        Assert.True(apart < 0.02f, $"{panel} in {tint}, the island in {island}");

        Func<Image> OpenHut()
        {
            _game.PutOnGround("Hut", _game.Player.lookTile);
            HutDialog.showDialog();
            _game.SettleDialogs();
            return () => Scene.Root.FindAll<HutDialog>().Single().hutBackground;
        }

        Func<Image> Sleep()
        {
            // A sleep runs the clock fast, so the dialog is read before it has finished sliding in.
            _game.Player.sleep(isInHut: false);
            return () => Scene.Root.FindAll<SleepDialog>().Single().background;
        }

        Func<Image> Craft()
        {
            _game.PutOnGround("Dry Grass");
            _game.PutOnGround("Dry Grass");
            World.createMeter.createItem(new PossibleItem(ItemType.find("Twine")!, 0));
            _game.Frames(2);
            return () => World.createMeter.background;
        }
    }

    [Fact]
    public void NightDarkensTheWorldAndANewDayIsSavedAndAnnounced()
    {
        _game.PassMinutes(660 - World.gameTime);
        _game.Frames(2);
        var sunset = World.worldCamera.Ambient;
        Assert.Equal(0.17f, World.daylightColor.B, 0.001f);
        Assert.True(sunset.R > sunset.G && sunset.G > sunset.B && sunset.B > 0.45f, $"a heavy sunset: {sunset}");

        _game.PassMinutes(800 - World.gameTime);
        _game.Frames(2);
        Assert.Equal(new Color(0.2f, 0.2f, 0.8f), World.worldCamera.Ambient);
        Assert.Equal(InGame.FIREFLIES_EMIT_RATE, World.fireflies.Rate);

        _game.PassMinutes(1441 - World.gameTime);
        Assert.Equal("Day 2", World.dayCountLabel.Text);
        // This reads the stored game. The test asks for no save, so the change of day must have
        // written it.
        Assert.Equal(2, GameGlobals.load(World.saveSlot)!.day);
    }

    [Theory]
    [InlineData(Difficulty.EASY, 5)]
    [InlineData(Difficulty.MEDIUM, 1)]
    [InlineData(Difficulty.HARD, 0.5f)]
    [InlineData(Difficulty.BRUTAL, 0.33f)]
    public void AGameMinuteTakesTheDifficultysRealSeconds(int difficulty, float seconds)
    {
        using var game = TestGame.OnMeadow(difficulty);
        var start = game.World.gameTime;
        // Starting the count at a fresh tick keeps a part-used minute out of it.
        game.Until(() => game.World.gameTime > start);
        start = game.World.gameTime;

        var frames = 0;
        for (; game.World.gameTime < start + 6; frames++)
            game.Frames();

        // A tick comes with the first frame after its time, so each minute may run a frame long.
        Assert.InRange(frames * TestGame.FrameSeconds / 6, seconds, seconds + 0.02f);
    }

    [Fact]
    public void ANewDayIsReportedButTheFirstMinuteOfAGameIsNot()
    {
        Assert.DoesNotContain(_game.InfoLines, line => line.StartsWith("Analytics: newDay", StringComparison.Ordinal));
        _game.PassMinutes(1441 - World.gameTime);
        Assert.Single(_game.InfoLines, line => line.StartsWith("Analytics: newDay", StringComparison.Ordinal));
        Assert.Equal(2, Stat.getValue(StatType.MOST_DAYS));
    }

    /// <summary>
    /// The dial turns a quarter of a degree a minute, counted from noon at 300: (660 - 300) / 4 =
    /// 90 and (1440 - 300) / 4 = 285.
    /// </summary>
    [Theory]
    [InlineData(300, 0)]
    [InlineData(660, 90)]
    [InlineData(1440, 285)]
    public void TheDialPointsUpAtNoonAndTurnsOnceADay(int minute, float degrees)
    {
        _game.PassMinutes(minute - World.gameTime);
        Assert.Equal(degrees, World.ui.dayNightClock.Node.Rotation.Z, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheFourthDaysBannerAsksForARatingButNotWhenItFollowsALoad(bool isLoaded, bool isAsked)
    {
        // Three full days end on the last minute of day 3, so the next tick brings day 4 and its
        // banner.
        _game.PassMinutes(3 * InGame.TIME_UNITS_PER_DAY - World.gameTime);
        Assert.Equal(3, World.day);
        if (isLoaded)
            _game.QuitAndResume();

        _game.Until(() => World.day == 4);
        Assert.Equal("Day 4", World.dayCountLabel.Text);
        // The wait matters when no request is expected too: one that came late would otherwise be
        // missed.
        _game.Seconds(6);
        Assert.Equal(isAsked, _game.Texts.Contains("Rate Tarnwright"));
    }
}

