/*
 * Sends requests that the service must turn down, and checks that they get an error and leave the
 * stored state as it was. Raw bodies go through Post, so that broken JSON arrives as written,
 * while ErrorOf wraps single bad arguments in a well-formed command. The last test starts no
 * service: it expects ServiceHost.Build itself to reject the options.
 */
namespace Tarnwright.Service.Tests;

public sealed class RefusalTests : IDisposable
{
    private readonly RunningService _service = new();

    public void Dispose() => _service.Dispose();

    [Fact]
    public void A_wrong_signature_or_an_oversized_body_credits_nothing()
    {
        var player = _service.NewPlayer();
        string Credit(string reason) =>
            RunningService.Body("addZirconium", ("playerId", player), ("amount", "1"), ("reason", reason));

        Assert.Equal("Wrong signature.", (string?)_service.Post(Credit("win"), signingText: "a guess")["error"]);
        // 5 << 20 is 5,242,880 characters, or 5 MiB, for the reason alone.
        Assert.Equal("The request is too large.", (string?)_service.Post(Credit(new string('x', 5 << 20)))["error"]);
        Assert.Equal(0, (int)_service.Startup(player)["player"]!["zirconium"]!);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"command":"getTimest""")]
    [InlineData("""{"command":7}""")]
    [InlineData("""{"command":"getTimestamp","command":"getTimestamp"}""")]
    [InlineData("""{"command":"dropTables","game":"qorn"}""")]
    [InlineData("""{"command":"createPlayer","game":"another"}""")]
    [InlineData("""{"command":"getGame","game":"qorn"}""")]
    [InlineData("""{"command":"getGame","game":"qorn","playerId":"' OR 1=1 --"}""")]
    [InlineData("""{"command":"startup","game":"qorn","playerId":"","gameInfo":"[1]"}""")]
    public void A_bad_request_gets_an_error_and_changes_nothing(string body)
    {
        var envelope = _service.Post(body);

        Assert.NotEmpty((string)envelope["error"]!);
        Assert.Null(envelope["response"]);
        // No player was created here, so the list must be empty. The createPlayer and startup
        // bodies would each have added one if they had been accepted.
        Assert.Empty(_service.Call("getPlayerIds", ("playerId", ""))["playerIds"]!.AsArray());
    }

    /// <summary>
    /// Where a value has several entries, a good one comes first, so storing entries as they are
    /// read would leave a trace. The last amount is one above int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("saveGame", "data", """{"stats":{"1":5},"qorn_player_id":{"rows":[]}}""")]
    [InlineData("saveGame", "data", """{"stats":{"1":5},"Globals_4":{"rows":[]}}""")]
    [InlineData("saveGame", "data", """{"stats":{"1":5},"Map_0":"no rows"}""")]
    [InlineData("updateStats", "stats", """{"1":5,"2":"many"}""")]
    [InlineData("updateStats", "stats", """{"1":5,"1":6}""")]
    [InlineData("addAchievements", "achievements", """{"first":5,"":6}""")]
    [InlineData("addZirconium", "amount", "-1")]
    [InlineData("addZirconium", "amount", "2147483648")]
    public void A_command_that_is_partly_wrong_is_refused_whole(string command, string key, string value)
    {
        var player = _service.NewPlayer();
        // Taken before the command, so that the comparison covers the whole player and not only
        // the value under test.
        var before = _service.Startup(player)["player"]!.ToJsonString();

        Assert.NotEmpty(_service.ErrorOf(command, ("playerId", player), ("fbId", ""), (key, value))!);

        Assert.Equal(before, _service.Startup(player)["player"]!.ToJsonString());
    }

    [Fact]
    public void A_table_too_deep_to_be_handed_back_is_not_stored()
    {
        // The data is 62 levels deep, which parses. In a getGame reply, the envelope, response,
        // data, slot and table would push the innermost array to level 65, past the default limit
        // of 64 in System.Text.Json.
        var data = $$$"""{"Map_0":{"rows":{{{new string('[', 60) + new string(']', 60)}}}}}""";

        var error = _service.ErrorOf("saveGame", ("playerId", _service.NewPlayer()), ("fbId", ""), ("data", data));

        Assert.Equal("Malformed argument: data.", error);
    }

    [Fact]
    public void Players_are_listed_for_developers_but_not_in_production()
    {
        var player = _service.NewPlayer();
        // A second player shows that the first twelve characters of an id narrow the list to its
        // owner.
        _service.NewPlayer();
        var found = _service.Call("getPlayerIds", ("playerId", player[..12]))["playerIds"]!;
        Assert.Equal([player], found.AsArray().GetValues<string>());

        using var production = new RunningService(ServiceOptions.Production);
        Assert.Equal("Players are not listed in production.", production.ErrorOf("getPlayerIds", ("playerId", "")));
    }

    [Theory]
    [InlineData("http://0.0.0.0:5080")]
    [InlineData("http://*:5080")]
    [InlineData("http://localhost.example.com:5080")]
    public void Without_a_signing_text_it_listens_on_loopback_only(string url)
    {
        // The first URL is loopback and acceptable, so the second one decides: a wildcard, or a
        // host name that merely begins with localhost.
        var options = new ServiceOptions { Urls = ["http://127.0.0.1:0", url], DataDirectory = "never made" };

        Assert.Throws<ArgumentException>(() => ServiceHost.Build(options, TimeProvider.System, _ => { }));
    }
}
