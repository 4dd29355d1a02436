/*
 * Checks the shared helpers for random draws, rounding, colours, text, versions, trigonometry,
 * timers, geometry and layout rows against fixed results. xUnit builds a new instance of the class
 * for each test case, so each case boots its own game and Dispose ends it. Timer tests move time
 * by hand through the game's clock, so no real waiting is involved. Where a helper falls back on
 * bad input and logs it, the test names the expected line with ExpectLog after the call.
 */
namespace Tarnwright.Tests;

public sealed class CommonTests : IDisposable
{
    private readonly TestGame _game = TestGame.Boot();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void RandomChoicesStayWithinTheirBoundsAndWeights()
    {
        // Both bounds can be drawn. The 200 draws are reduced to their sorted distinct values, and
        // the chance of missing one of three is negligible.
        Assert.Equal([1, 2, 3], Outcomes(() => Common.random(1, 3)));
        // An index with weight 0 is never drawn, so only 1 and 3 remain; when the weights add up
        // to nothing the answer is -1.
        Assert.Equal([1, 3], Outcomes(() => Common.getWeightedRandomIndex([0, 1, 0, 2])));
        Assert.Equal([-1], Outcomes(() => Common.getWeightedRandomIndex([0, 0])));

        static IEnumerable<int> Outcomes(Func<int> draw) => new int[200].Select(_ => draw()).Distinct().Order();
    }

    /// <summary>
    /// round sends a half to the even neighbour, roundToInt to the greater one: 2.5 gives 2 and 3,
    /// while -3.5 gives -4 and -3.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2, 3)]
    [InlineData(3.5f, 4, 4)]
    [InlineData(-2.5f, -2, -2)]
    [InlineData(-3.5f, -4, -3)]
    public void TheTwoRoundingsDifferOnHalves(float value, float toEven, int upward) =>
        Assert.Equal((toEven, upward), (Common.round(value), Common.roundToInt(value)));

    /// <summary>
    /// The built-in string.GetHashCode differs from one process to the next, so a hash that is
    /// stored needs its own fixed algorithm. Any change to that algorithm breaks these exact
    /// numbers.
    /// </summary>
    [Theory]
    [InlineData("", 757602046)]
    [InlineData("a", -842352705)]
    [InlineData("abc", 536991770)]
    public void TheStoredHashNeverChanges(string text, int hash) => Assert.Equal(hash, Common.GetHashCode32(text));

    [Fact]
    public void ColoursGoToHexAndBackAndBadHexIsGrey()
    {
        Assert.Equal("FFEB0480", Common.colorToHex(Common.colorFromHex("FFEB0480"), doIncludeAlpha: true));
        // Half of 255 is 127.5, which is written as 80 (128) and not 7F. Alpha is left out unless
        // asked for.
        Assert.Equal("FF8000", Common.colorToHex(new Color(1, 0.5f, 0)));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), Common.colorFromHex("GGGGGG"));
        _game.ExpectLog("Invalid hex string for color: GGGGGG");
    }

    /// <summary>
    /// The ending is matched in either case, but most added letters are lower case, as in TORCHes;
    /// only HALF turns into HALVES in capitals. A y after a vowel just takes an s, a word already
    /// ending in a single s stays as it is, and Raw Fish is kept while Starfish is not.
    /// </summary>
    [Theory]
    [InlineData("Stick", "Sticks")]
    [InlineData("Torch", "Torches")]
    [InlineData("Glass", "Glasses")]
    [InlineData("Berry", "Berries")]
    [InlineData("Key", "Keys")]
    [InlineData("Cookies", "Cookies")]
    [InlineData("Raw Fish", "Raw Fish")]
    [InlineData("Coconut Half", "Coconut Halves")]
    [InlineData("Starfish", "Starfishes")]
    [InlineData("Toy", "Toys")]
    [InlineData("TORCH", "TORCHes")]
    [InlineData("BERRY", "BERRies")]
    [InlineData("COCONUT HALF", "COCONUT HALVES")]
    public void Plurals(string one, string many) => Assert.Equal(many, Common.pluralize(one));

    /// <summary>
    /// The largest unit shown is not padded once hours appear: 3725 is 1 hour, 2 minutes and 5
    /// seconds. 90061 is 86400 + 3600 + 60 + 1, one of each unit.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3725, "1:02:05")]
    [InlineData(90061, "1d:1:01:01")]
    public void Durations(int seconds, string text) => Assert.Equal(text, Common.secondsFormatted(seconds));

    /// <summary>
    /// Dots after the first are dropped and the rest is read as a decimal, so 1.2.3 becomes 1.23
    /// and 1.10 is less than 1.9. Text that is no number counts as 0.
    /// </summary>
    [Fact]
    public void VersionsCompareAsOneDecimalNumber()
    {
        Assert.True(new VersionNumber("1.10") < new VersionNumber("1.9"));
        Assert.True(new VersionNumber("2.5.0") == new VersionNumber("2.50"));
        // These two are different floats, yet the first does not count as less: the comparison
        // forgives a very small gap.
        Assert.False(new VersionNumber("1000.0") < new VersionNumber("1000.0001"));
        Assert.Equal(0, new VersionNumber("beta").version);
        Assert.Equal(1.23f, new VersionNumber("1.2.3").version);

        VersionNumber older = new("2.4"), newer = new("2.5"), same = new("2.5.0");
        VersionNumber? none = null;
        Assert.Equal(
            [false, true, false, true, false, true, true],
            new[]
            {
                older > newer, newer > older, same > newer, same >= newer,
                older >= newer, older <= newer, same <= newer,
            });
        // A missing version is neither less nor greater than a real one, so ordering against it is
        // false both ways. Two missing ones are equal, which also satisfies >=.
        Assert.Equal(
            [false, false, false, false, true, true],
            new[] { newer == none, none < newer, newer > none, none <= newer, none == null, none >= null });
    }

    [Fact]
    public void TheTableSineFollowsTheRealOne()
    {
        // The range from -10 to 10 covers a little more than three full turns, so negative angles
        // and wrapping round the table are both tried.
        for (var radians = -10f; radians < 10; radians += 0.01f)
        {
            Assert.Equal(MathF.Sin(radians), FastTrig.sin(radians), tolerance: 0.01f);
            Assert.Equal(MathF.Cos(radians), FastTrig.cos(radians), tolerance: 0.01f);
            // Near a cosine of zero the tangent grows without limit and would magnify a small
            // table error past the tolerance.
            if (MathF.Abs(MathF.Cos(radians)) > 0.5f)
                Assert.Equal(MathF.Tan(radians), FastTrig.tan(radians), tolerance: 0.05f);
        }
    }

    [Fact]
    public void AColourCurveBlendsItsSortedKeysAndIsRedBeforeTheFirst()
    {
        var curve = new ColorCurve();
        curve.addKeyFrame(20, Color.White);
        Assert.Equal(new Color(1, 0, 0), curve.getColorAtNormalizedTime(1));
        _game.ExpectLog("ColorCurve has less than 2 keyframes.");
        // This key is added after the one at 20 but lies before it, so the curve has to sort its
        // keys.
        curve.addKeyFrame(10, Color.Black);

        // Normalised time runs from 0 to the last key: 0.75 of 20 is frame 15, halfway between
        // black at 10 and white at 20. Past the end the last colour holds, but frame 0 lies before
        // the first key and gives red.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), curve.getColorAtNormalizedTime(0.75f));
        Assert.Equal(Color.White, curve.getColorAtNormalizedTime(2));
        Assert.Equal(new Color(1, 0, 0), curve.getColorAtNormalizedTime(0));
        _game.ExpectLog("Did not find keyframes surrounding the frame 0");
    }

    /// <summary>
    /// Three of ten seconds pass, then the hour spent paused must not count. Of the 7 seconds left,
    /// 6.9 leave 0.1, and 0.2 more go past the end. Staying off the exact boundary keeps float
    /// error out of the result.
    /// </summary>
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

    /// <summary>
    /// The missing key itself serves as the format. Without arguments no formatting takes place, so
    /// the braces stay in the text.
    /// </summary>
    [Fact]
    public void AMissingTextStandsForItself()
    {
        Assert.Equal("2 of 5", Localize.text("{0} of {1}", 2, 5));
        Assert.Equal("{0} of {1}", Localize.text("{0} of {1}"));
        _game.ExpectLog("Localization key missing: {0} of {1}");
    }

    /// <summary>
    /// Each pair of digits is divided by 255: EB is 235 and gives 0.922, 80 is 128 and gives 0.502.
    /// Lower-case digits are read too.
    /// </summary>
    [Theory]
    [InlineData("FFEB04", 1, 0.922f, 0.016f, 1)]
    [InlineData("ffeb0480", 1, 0.922f, 0.016f, 0.502f)]
    [InlineData("00000000", 0, 0, 0, 0)]
    public void SixDigitsOfHexAreOpaqueAndEightCarryTheirAlpha(string hex, float r, float g, float b, float a)
    {
        var color = Common.colorFromHex(hex);
        var channels = new[] { color.R, color.G, color.B, color.A };
        Assert.Equal([r, g, b, a], channels.Select(channel => MathF.Round(channel, 3)));
    }

    [Fact]
    public void AColourWithItsAlphaIsWrittenInEightDigitsAndAnAlphaReplacesTheOldOne()
    {
        Assert.Equal("FF8000FF", Common.colorToHex(new Color(1, 0.5f, 0), doIncludeAlpha: true));
        // The new alpha takes the place of the old 0.5 and is not multiplied with it, which would
        // give 0.125.
        Assert.Equal(new Color(1, 0.5f, 0, 0.25f), Common.setAlpha(new Color(1, 0.5f, 0, 0.5f), 0.25f));
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(5, "+5")]
    [InlineData(1234567, "+1,234,567")]
    [InlineData(-1234, "-1,234")]
    public void SignedNumbersCarryAPlusOnlyAboveZero(int number, string text)
    {
        // The group separator comes from the current culture, so it is fixed here to keep the
        // commas on any machine.
        using var _ = Cultures.Use("en-US");
        Assert.Equal(text, Common.signedInt(number));
    }

    /// <summary>
    /// A length beyond the text returns the whole text, and null returns an empty one instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData("abcdef", 2, "ef")]
    [InlineData("ab", 5, "ab")]
    [InlineData(null, 2, "")]
    public void TheRightEndOfAText(string? text, int length, string right) =>
        Assert.Equal(right, Common.stringRight(text, length));

    /// <summary>
    /// Slashes of both kinds become hyphens, colons become commas, a double quote becomes a single
    /// one, and the other characters that file names may not hold become underscores.
    /// </summary>
    [Fact]
    public void ADateBecomesASafeFileName()
    {
        Assert.Equal("12-20-2026 4,05,09 PM", Common.filenameSafe("12/20/2026 4:05:09 PM"));
        Assert.Equal("a_b_c_d_e_f'g-h", Common.filenameSafe("a<b>c?d*e|f\"g\\h"));
    }

    /// <summary>
    /// 2.5 + 0.5 is 3 and 7.49 + 0.5 is cut to 7. For negatives the cut goes upward: -2.7 + 0.5 is
    /// -2.2, which becomes -2.
    /// </summary>
    [Theory]
    [InlineData(2.5, 3)]
    [InlineData(-2.7, -2)]
    [InlineData(7.49, 7)]
    public void LongRoundingAddsAHalfAndCutsTowardZero(double value, long rounded) =>
        Assert.Equal(rounded, Common.roundToLong(value));

    /// <summary>
    /// 12.5 is a quarter of the way from 10 to 20; values outside the range are clamped to the
    /// nearer end.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 0.25f)]
    [InlineData(25, 1)]
    [InlineData(5, 0)]
    public void ANormalisedValueStaysBetweenZeroAndOne(float value, float normalised) =>
        Assert.Equal(normalised, Common.normalizedValue(10, 20, value));

    /// <summary>
    /// The value is doubled before the cast because 0.5 would otherwise be cut to 0, and the int
    /// overload would not see the sign.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(-0.5f, -1)]
    [InlineData(0f, 0)]
    public void TheSignOfNothingIsNothing(float value, int sign) =>
        Assert.Equal((sign, sign), (Common.sign(value), Common.sign((int)(value * 2))));

    [Fact]
    public void APulseSwingsBetweenItsEndsAndNoFurther()
    {
        List<float> pulse = [];
        for (var frame = 0; frame < 60; frame++)
        {
            // A frame has to pass before each sample, as the pulse depends on the time.
            _game.Frames();
            pulse.Add(Common.pulsateBetween(0.75f, 1, speed: 5));
        }

        // A second at five radians a second is most of a turn, so both ends come near.
        Assert.InRange(pulse.Min(), 0.75f, 0.76f);
        Assert.InRange(pulse.Max(), 0.99f, 1);
    }

    /// <summary>
    /// With steepness 1 the draws are uniform and reach almost to both ends. The mean of 12 draws
    /// has a deviation of about 0.083, so 0.15 and 0.85 lie more than four deviations from the
    /// middle.
    /// </summary>
    [Theory]
    [InlineData(1, 0.02f, 0.98f)]
    [InlineData(12, 0.3f, 0.7f)]
    public void ABellCurveIsTheMeanOfItsDrawsAndCloserToTheMiddleTheSteeperItIs(
        int steepness, float lowest, float highest)
    {
        var draws = new float[500].Select(_ => Common.getRandomBellCurveValue(steepness)).ToList();

        Assert.InRange(draws.Average(), 0.45f, 0.55f);
        Assert.InRange(draws.Min(), 0, lowest);
        Assert.InRange(draws.Max(), highest, 1);
        if (steepness > 1)
            Assert.All(draws, draw => Assert.InRange(draw, 0.15f, 0.85f));
    }

    [Fact]
    public void OnlyASingleLowerCaseVowelIsAVowel()
    {
        Assert.Equal([true, true, false, false, false], new[] { "a", "u", "A", "b", "y" }.Select(Common.isVowel));
        Assert.False(Common.isVowel("ab"));
        _game.ExpectLog("Passed in more than one letter to isVowel: ab");
    }

    /// <summary>
    /// Names must match in case, so "sand" gives the fallback and a warning, while a number in text
    /// form is taken as the member's value. With warnIfNotFound off the fallback comes without the
    /// log line.
    /// </summary>
    [Fact]
    public void EnumerationNamesAreReadExactlyOrByNumber()
    {
        Assert.Equal(TileTerrain.SAND, Common.parseEnum("SAND", TileTerrain.GRASS));
        Assert.Equal(TileTerrain.DEEP_WATER, Common.parseEnum("4", TileTerrain.GRASS));
        Assert.Equal(TileTerrain.GRASS, Common.parseEnum("sand", TileTerrain.GRASS));
        _game.ExpectLog("Invalid TileTerrain enum: sand");
        Assert.Equal(TileTerrain.GRASS, Common.parseEnum("clay", TileTerrain.GRASS, warnIfNotFound: false));
    }

    [Fact]
    public void TheTimestampCountsWholeSecondsSince1970()
    {
        // The extra 900 milliseconds show that the fraction is dropped and not rounded up.
        _game.Clock.SetUtcNow(new DateTimeOffset(2026, 12, 20, 0, 0, 0, 900, TimeSpan.Zero));
        Assert.Equal(1797724800, Common.getClientTimestamp());
    }

    [Fact]
    public void ATimerShowsItsSecondsRoundedUpAndNeverBelowZero()
    {
        var timer = new GameTimer(10);
        // 4.2 seconds are left, which are shown as 5.
        _game.Clock.Advance(TimeSpan.FromSeconds(5.8));
        Assert.Equal("00:05", timer.timeRemainingFormatted);

        timer.removeSeconds(5);
        Assert.Equal((0f, true, "00:00"), (timer.timeRemaining, timer.isExpired, timer.timeRemainingFormatted));

        // The timer remembers how far it was overdrawn although it reports 0: 4.2 - 5 is -0.8, and
        // 3 more seconds make 2.2, not 3.
        timer.addSeconds(3);
        Assert.Equal(2.2f, timer.timeRemaining, tolerance: 0.001f);

        // Expired means nothing left at all, and a timer of nothing is expired from the start.
        _game.Clock.Advance(TimeSpan.FromSeconds(2.1995));
        Assert.False(timer.isExpired);
        Assert.True(new GameTimer(0).isExpired);
    }

    [Fact]
    public void AForcedExpiryLastsUntilTheTimerIsReset()
    {
        var timer = new GameTimer(10);
        _game.Clock.Advance(TimeSpan.FromSeconds(4));
        timer.forceExpire();
        Assert.True(timer.isExpired);

        // reset lifts the forced expiry and starts the full ten seconds from now, not the six that
        // were left.
        timer.reset();
        _game.Clock.Advance(TimeSpan.FromSeconds(9.9));
        Assert.False(timer.isExpired);
        _game.Clock.Advance(TimeSpan.FromSeconds(0.2));
        Assert.True(timer.isExpired);
    }

    /// <summary>
    /// reset also clears the pause; were it kept, the clock could advance without the remaining
    /// time falling to 0.1.
    /// </summary>
    [Fact]
    public void AResetTimerRunsAgainEvenFromAPause()
    {
        var timer = new GameTimer(10);
        _game.Clock.Advance(TimeSpan.FromSeconds(4));
        timer.isPaused = true;

        timer.reset();
        _game.Clock.Advance(TimeSpan.FromSeconds(9.9));

        Assert.Equal((false, 0.1f), (timer.isPaused, MathF.Round(timer.timeRemaining, 3)));
    }

    /// <summary>
    /// Clearing a pause that was never set must not shift the end time, so 7 of 10 seconds remain.
    /// </summary>
    [Fact]
    public void ResumingARunningTimerChangesNothing()
    {
        var timer = new GameTimer(10);
        _game.Clock.Advance(TimeSpan.FromSeconds(3));
        timer.isPaused = false;
        Assert.Equal(7, timer.timeRemaining, tolerance: 0.001f);
    }

    /// <summary>
    /// The missing key is used as the format, and its number follows the current culture: German
    /// swaps the comma and the dot.
    /// </summary>
    [Theory]
    [InlineData("en-US", "1,234.5 kg")]
    [InlineData("de-DE", "1.234,5 kg")]
    public void TextsFormatTheirNumbersAsTheDeviceDoes(string culture, string text)
    {
        using var _ = Cultures.Use(culture);
        Assert.Equal(text, Localize.text("{0:N1} kg", 1234.5));
        _game.ExpectLog("Localization key missing: {0:N1} kg");
    }

    /// <summary>
    /// At a million the allowed gap is about 1, so 0.5 passes; at 1 it is a millionth, so 0.0001
    /// does not. Next to zero the relative limit vanishes and only the floor lets 1e-44 through.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0001f, false)]
    [InlineData(1e6f, 1000000.5f, true)]
    [InlineData(0f, 1e-44f, true)]
    [InlineData(0f, 1e-40f, false)]
    public void NearlyEqualMeansWithinAMillionthOfTheLargerOrATinyFloor(float a, float b, bool equal) =>
        Assert.Equal(equal, Common.approximately(a, b));

    /// <summary>
    /// The z values differ on purpose and must not count: 3 across and 4 up make 5. Angles are in
    /// degrees from the positive x axis, positive toward positive y, with -90 rather than 270.
    /// </summary>
    [Fact]
    public void DistancesAndDirectionsLieInThePlane()
    {
        Assert.Equal(5, Common.distance(new Vector3(1, 2, 0), new Vector3(4, 6, 12)));
        Assert.Equal(
            [0f, 90f, 180f, -90f, 135f],
            new[] { (1, 0), (0, 1), (-1, 0), (0, -1), (-1, 1) }
                .Select(to => Common.angleFromPoint(new Vector3(0, 0, 7), new Vector3(to.Item1, to.Item2, -7))));
    }

    /// <summary>
    /// At speed 0 only the offset sets the phase: a quarter turn is the top and three quarters the
    /// bottom. Offsets are clamped to 0 and 1, where the sine is zero, so 1.25 gives the middle and
    /// not the top.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1)]
    [InlineData(0.75f, 0)]
    [InlineData(1.25f, 0.5f)]
    [InlineData(-0.25f, 0.5f)]
    public void APulsesOffsetIsAShareOfOneTurnAndGoesNoFurther(float offset, float level) =>
        Assert.Equal(level, Common.pulsateBetween(0, 1, speed: 0, offset), tolerance: 0.01f);

    /// <summary>
    /// The canvas origin is taken off first, leaving 10.5 and 11.5, which round to 10 and 12.
    /// Offsets join before the rounding: 10.5 + 3 is 13.5 and gives 14, 11.5 - 2 is 9.5 and gives
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 12)]
    [InlineData(3, -2, 14, 10)]
    public void AScreenPointLandsOnTheNearestEvenUnitOfTheRectangleAfterItsOffsets(
        int offsetX, int offsetY, float x, float y)
    {
        var canvas = Scene.Root.Add(new Node("Canvas").At(100, 50));
        var point = Common.uiPositionOfScreen(new Vector2(110.5f, 61.5f), canvas, offsetX, offsetY);
        Assert.Equal(new Vector2(x, y), point);
    }

    [Fact]
    public void AnArgumentIsTakenOnlyWhenItIsThereAndOfTheRightType()
    {
        var args = new Dictionary<string, object?> { ["count"] = 7, ["big"] = 7L, ["text"] = "7", ["none"] = null };

        // Nothing is converted: a long or a text holding 7 still gives the default for an int, and
        // so does null.
        Assert.Equal(
            [7, -1, -1, -1, -1],
            new[] { "count", "big", "text", "none", "absent" }
                .Select(key => Common.getValueWithDefault(args, key, -1)));
        // For a reference type a stored null is a value in its own right and is returned; only an
        // absent key gives the default.
        Assert.Equal(
            ["7", null, "default"],
            new[] { "text", "none", "absent" }.Select(key => Common.getValueWithDefault(args, key, "default")));
    }

    [Fact]
    public void ARowIsAddedToItsLayoutAndItsListAndACopyWithoutTheComponentIsThrownAway()
    {
        var layout = Scene.Root.Add(new Node("Layout"));
        List<Label> rows = [];
        var row = Common.createItemForLayout(() => new Node("Row") { new Label() }, layout, rows);
        Assert.Equal([row], rows);

        Assert.Null(Common.instantiateWithComponent<Label>(() => new Node("Plain"), layout));
        _game.ExpectLog("Component Label not found on prefab Plain. Created object has been destroyed.");
        // A frame passes before the children are compared, so a removal that waits for the frame
        // to end has happened too.
        _game.Frames();
        Assert.Equal([row.Node], layout.Children);
    }
}
