namespace Tarnwright.Tests;

public sealed class CommonTests : IDisposable
{
    private readonly TestGame _game = TestGame.Boot();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void RandomChoicesStayWithinTheirBoundsAndWeights()
    {
        Assert.Equal([1, 2, 3], Outcomes(() => Common.random(1, 3)));
        Assert.Equal([1, 3], Outcomes(() => Common.getWeightedRandomIndex([0, 1, 0, 2])));
        Assert.Equal([-1], Outcomes(() => Common.getWeightedRandomIndex([0, 0])));

        static IEnumerable<int> Outcomes(Func<int> draw) => new int[200].Select(_ => draw()).Distinct().Order();
    }

    [Theory]
    [InlineData(2.5f, 2, 3)]
    [InlineData(3.5f, 4, 4)]
    [InlineData(-2.5f, -2, -2)]
    [InlineData(-3.5f, -4, -3)]
    public void TheTwoRoundingsDifferOnHalves(float value, float toEven, int upward) =>
        Assert.Equal((toEven, upward), (Common.round(value), Common.roundToInt(value)));

    [Theory]
    [InlineData("", 757602046)]
    [InlineData("a", -842352705)]
    [InlineData("abc", 536991770)]
    public void TheStoredHashNeverChanges(string text, int hash) => Assert.Equal(hash, Common.GetHashCode32(text));

    [Fact]
    public void ColoursGoToHexAndBackAndBadHexIsGrey()
    {
        Assert.Equal("FFEB0480", Common.colorToHex(Common.colorFromHex("FFEB0480"), doIncludeAlpha: true));
        Assert.Equal("FF8000", Common.colorToHex(new Color(1, 0.5f, 0)));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), Common.colorFromHex("GGGGGG"));
        _game.ExpectLog("Invalid hex string for color: GGGGGG");
    }

    [Theory]
    [InlineData("Stick", "Sticks")]
    [InlineData("Torch", "Torches")]
    [InlineData("Glass", "Glasses")]
    [InlineData("Berry", "Berries")]
    [InlineData("Key", "Keys")]
    [InlineData("Cookies", "Cookies")]
    [InlineData("Raw Fish", "Raw Fish")]
    [InlineData("Coconut Half", "Coconut Halves")]
    public void Plurals(string one, string many) => Assert.Equal(many, Common.pluralize(one));

    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3725, "1:02:05")]
    [InlineData(90061, "1d:1:01:01")]
    public void Durations(int seconds, string text) => Assert.Equal(text, Common.secondsFormatted(seconds));

    [Fact]
    public void VersionsCompareAsOneDecimalNumber()
    {
        Assert.True(new VersionNumber("1.10") < new VersionNumber("1.9"));
        Assert.True(new VersionNumber("2.5.0") == new VersionNumber("2.50"));
        Assert.Equal(0, new VersionNumber("beta").version);
    }

    [Fact]
    public void TheTableSineFollowsTheRealOne()
    {
        for (var radians = -10f; radians < 10; radians += 0.01f)
        {
            Assert.Equal(MathF.Sin(radians), FastTrig.sin(radians), tolerance: 0.01f);
        }
    }

    [Fact]
    public void AColourCurveBlendsItsSortedKeysAndIsRedBeforeTheFirst()
    {
        var curve = new ColorCurve();
        curve.addKeyFrame(20, Color.White);
        curve.addKeyFrame(10, Color.Black);

        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), curve.getColorAtNormalizedTime(0.75f));
        Assert.Equal(Color.White, curve.getColorAtNormalizedTime(2));
        Assert.Equal(new Color(1, 0, 0), curve.getColorAtNormalizedTime(0));
        _game.ExpectLog("Did not find keyframes surrounding the frame 0");
    }

    [Fact]
    public void APausedTimerKeepsWhatWasLeft()
    {
        var timer = new GameTimer(10);
        _game.Clock.Advance(TimeSpan.FromSeconds(3));
        timer.isPaused = true;
        _game.Clock.Advance(TimeSpan.FromHours(1));
        timer.isPaused = false;

        _game.Clock.Advance(TimeSpan.FromSeconds(6.9));
        Assert.False(timer.isExpired);
        _game.Clock.Advance(TimeSpan.FromSeconds(0.2));
        Assert.True(timer.isExpired);
    }

    [Fact]
    public void AMissingTextStandsForItself()
    {
        Assert.Equal("2 of 5", Localize.text("{0} of {1}", 2, 5));
        Assert.Equal("{0} of {1}", Localize.text("{0} of {1}"));
        _game.ExpectLog("Localization key missing: {0} of {1}");
    }
}
