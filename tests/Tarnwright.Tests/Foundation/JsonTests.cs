/*
 * Checks how JSON text is parsed, read through typed getters and written back. The getters convert
 * leniently and return the caller's default when a path leads nowhere or to an unusable value,
 * whereas text that is no single object makes the constructor throw. Writing must give the same
 * text under each tested culture, or saved data could not be read on another device.
 */
namespace Tarnwright.Tests;

public sealed class JsonTests : IDisposable
{
    private readonly TestGame _game = TestGame.Boot();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// An array, a bare word, two objects in a row and a cut-off object all fail, and the message
    /// carries the whole text.
    /// </summary>
    [Theory]
    [InlineData("[1,2]")]
    [InlineData("hello")]
    [InlineData("""{"a":1} {"b":2}""")]
    [InlineData("""{"a":""")]
    public void TextThatIsNoObjectIsRefused(string text) =>
        Assert.Equal("Invalid JSON: " + text, Assert.Throws<FormatException>(() => new JSON(text)).Message);

    /// <summary>
    /// Blank text is the exception to refusal: it is logged and leaves an invalid object whose
    /// getters still answer with their defaults.
    /// </summary>
    [Fact]
    public void BlankTextGivesDefaults()
    {
        var json = new JSON("   ");
        _game.ExpectLog("Null or empty JSON sent.");
        Assert.Equal((false, 7, ""), (json.isValid, json.getInt("a", 7), json.ToString()));
    }

    /// <summary>
    /// Dots step into nested objects, and numbers in text form are read, with brackets meaning
    /// negative. Values pass through a float: 16777217 has no exact float and comes back one lower,
    /// and 1e39 exceeds the float range and gives the default.
    /// </summary>
    [Theory]
    [InlineData("a.b", 7)]
    [InlineData("a", -1)]
    [InlineData("a.b.c", -1)]
    [InlineData("word", -1)]
    [InlineData("nothing", -1)]
    [InlineData("half", 2)]
    [InlineData("owed", -5)]
    [InlineData("big", 16777216)]
    [InlineData("beyond", -1)]
    public void IntegersFollowPathsAndFallBack(string path, int expected)
    {
        var json = new JSON(
            """{"a":{"b":"7"},"word":"x","nothing":null,"half":2.5,"owed":"(5)","big":16777217,"beyond":1e39}""");
        Assert.Equal(expected, json.getInt(path, -1));
    }

    /// <summary>
    /// Floats of this size are 128 apart, so an odd timestamp survives only if getLong does not go
    /// through one.
    /// </summary>
    [Fact]
    public void TimestampsAreReadExactly() => Assert.Equal(1797724801, new JSON("""{"t":1797724801}""").getLong("t"));

    [Theory]
    [InlineData("true", true)]
    [InlineData("\"T\"", true)]
    [InlineData("1", true)]
    [InlineData("\"0\"", false)]
    [InlineData("\"yes\"", null)]
    public void BooleansAreReadFromTheirFirstLetter(string value, bool? expected)
    {
        var json = new JSON($$"""{"b":{{value}}}""");
        // Asking with both defaults tells a value that was read from one that was not: for "yes"
        // the answer follows the default each time.
        Assert.Equal((expected ?? true, expected ?? false), (json.getBool("b", true), json.getBool("b", false)));
    }

    /// <summary>
    /// Elements that do not fit hold their place as null, an empty text or 0, so indexes match
    /// across the three arrays. Here 2.5 becomes 0, unlike in getInt.
    /// </summary>
    [Fact]
    public void MixedArraysKeepOneEntryPerElement()
    {
        var json = new JSON("""{"a":[{"k":"1"},"s",3,2.5,true]}""");
        Assert.Equal([true, false, false, false, false], json.getJsonArray("a").Select(element => element != null));
        Assert.Equal(["", "s", "3", "2.5", "True"], json.getStringArray("a"));
        Assert.Equal([0, 0, 3, 0, 1], json.getIntArray("a"));
    }

    [Theory]
    [MemberData(nameof(Cultures.All), MemberType = typeof(Cultures))]
    public void NumbersIgnoreTheCulture(string culture)
    {
        using var _ = Cultures.Use(culture);
        // Some cultures write another minus sign, decimal mark or digit grouping, and these values
        // would show each of them.
        var map = new Dictionary<string, object?> { ["n"] = -3000, ["f"] = new List<float> { 0.1f, 1234.5f } };

        var text = JSON.createJsonString(map);

        Assert.Equal("""{"n":-3000,"f":[0.100,1234.500]}""", text);
        Assert.Equal([0.1f, 1234.5f], new JSON(text).getFloatArray("f"));
        Assert.Equal(2.5f, new VersionNumber("2.5").version);
    }

    /// <summary>
    /// Digits beyond about seven are lost before the three places are cut, a tiny negative loses
    /// its sign, and NaN, which JSON cannot express, becomes null.
    /// </summary>
    [Theory]
    [InlineData(2.0005f, "2.001")]
    [InlineData(-0.0001f, "0.000")]
    [InlineData(float.NaN, "null")]
    [InlineData(12345678900f, "12345680000.000")]
    public void DecimalsAreWrittenToThreePlaces(float value, string text) =>
        Assert.Equal(text, JSON.createJsonString(value));

    [Fact]
    public void EveryControlCharacterSurvivesInNamesAndValues()
    {
        var awkward = string.Concat(Enumerable.Range(0, 32).Select(code => (char)code)) + "\"\\";
        var json = new JSON(JSON.createJsonString(new Dictionary<string, object?> { [awkward] = awkward }));
        Assert.Equal(awkward, json.getString(awkward));
        Assert.Equal("\"a\\nb\\u0009\"", JSON.createJsonString("a\nb\t"));
    }

    [Fact]
    public void NumbersThatWereReadAreWrittenBackAsTexts() =>
        Assert.Equal("""{"a":"5","b":["1.5",true,null]}""", new JSON("""{"a":5,"b":[1.5,true,null]}""").ToString());

    /// <summary>
    /// getInt rounds halves to even, so 2.5 gives 2 and 7.5 gives 8. getLong adds a half and cuts
    /// toward zero, so (5) becomes -4.5 and then -4. getFloat keeps the fraction.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2, 3, 2.5f)]
    [InlineData("-2.7", -3, -2, -2.7f)]
    [InlineData("1,234.5", 1234, 1235, 1234.5f)]
    [InlineData("(5)", -5, -4, -5)]
    [InlineData("$7.5", 8, 8, 7.5f)]
    public void EachNumberGetterRoundsItsOwnWay(string text, int asInt, long asLong, float asFloat)
    {
        var json = new JSON($$"""{"n":"{{text}}"}""");
        Assert.Equal((asInt, asLong, asFloat), (json.getInt("n"), json.getLong("n"), json.getFloat("n")));
    }

    /// <summary>
    /// An empty text counts as a value only when useDefaultIfEmpty is off; an object is no text and
    /// gives the default.
    /// </summary>
    [Theory]
    [InlineData("\"\"", true, "none")]
    [InlineData("\"\"", false, "")]
    [InlineData("true", true, "True")]
    [InlineData("false", true, "False")]
    [InlineData("3", true, "3")]
    [InlineData("{}", true, "none")]
    public void TextsAreReadAsWrittenAndEmptyOnesMayFallBack(string value, bool useDefaultIfEmpty, string expected) =>
        Assert.Equal(expected, new JSON($$"""{"s":{{value}}}""").getString("s", "none", useDefaultIfEmpty));

    [Theory]
    [InlineData("\"F\"")]
    [InlineData("\"false\"")]
    [InlineData("false")]
    public void FalseIsReadFromEitherCase(string value) =>
        Assert.False(new JSON($$"""{"b":{{value}}}""").getBool("b", true));
}
