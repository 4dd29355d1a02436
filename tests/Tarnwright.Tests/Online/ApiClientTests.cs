/*
 * Sends commands through APIManager, ServerLog and ServerTime to a service that OnlineWorld runs,
 * and checks callbacks, log lines and the requests recorded by Wire. Start boots a device whose
 * own startup traffic also crosses Wire, so tests that count requests call Forget first. An
 * Intercept that returns a reply takes the service's place for that request. Calls finish over
 * several frames, which is why Settle comes before most assertions.
 */
namespace Tarnwright.Tests;

public sealed class ApiClientTests : IDisposable
{
    /// <summary>
    /// Production is the environment in which log lines are forwarded to the server, which the
    /// server log tests below depend on. xUnit builds a new instance for each test case, so no
    /// world is shared between cases.
    /// </summary>
    private readonly OnlineWorld _world = new(environment: GameEnv.ENV_PROD);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The null row makes Wire throw instead of replying, and the double quotes of the exception's
    /// message are expected as single quotes in the log.
    /// </summary>
    [Theory]
    [InlineData("<html>Sign in to the hotel</html>", "Invalid JSON string in API response data: <html>Sign in")]
    [InlineData("""{"error":"","response":{"timest""", "Invalid JSON string in API response data")]
    [InlineData("", "Invalid JSON string in API response data")]
    [InlineData("""{"error":"No.","response":{}}""", "No.")]
    [InlineData(null, "www.error: The 'line' broke.")]
    public void A_bad_reply_fails_the_call_and_frees_the_client(string? reply, string error)
    {
        var game = _world.Start();
        // Set after Start, so the startup exchange reaches the service and only the call under
        // test gets the bad reply.
        _world.Wire.Intercept = _ => Wire.Reply(reply ?? throw new HttpRequestException("The \"line\" broke."));
        (string?, JSON?, bool)? outcome = null;

        APIManager.call("getTimestamp", (request, response, ok) => outcome = (request?.ToString(), response, ok));
        game.Settle();

        Assert.Equal(("""{"command":"getTimestamp"}""", null, false), outcome);
        game.ExpectLog($"API command getTimestamp error: {error}");
    }

    /// <summary>
    /// Three arguments leave "playerId" without a value, so no JSON can be built: the request still
    /// goes out, but with an empty body, and the callback gets null for it.
    /// </summary>
    [Fact]
    public void An_odd_number_of_arguments_sends_an_empty_body()
    {
        var game = _world.Start();
        _world.Wire.Forget();
        (JSON?, bool)? outcome = null;

        APIManager.call("getTimestamp", (request, _, ok) => outcome = (request, ok), "game", "qorn", "playerId");
        game.Settle();

        game.ExpectLog("buildCommandJson needs an even number of args for key/value pairing.");
        game.ExpectLog("Invalid JSON string in API request data: ");
        game.ExpectLog("API command getTimestamp error");
        Assert.Equal("", Assert.Single(_world.Wire.Sent).Body);
        Assert.Equal((null, false), outcome);
    }

    [Fact]
    public void Offline_a_call_fails_at_once()
    {
        _world.Start(isOnline: false);
        bool? isSuccessful = null;

        // Nothing settles between this call and the assertions, so the callback has to run before
        // call returns. If it did not, isSuccessful would still be null, which Assert.False
        // rejects too.
        APIManager.call("getTimestamp", (_, _, ok) => isSuccessful = ok);

        Assert.False(isSuccessful);
        Assert.False(APIManager.isBusy);
    }

    [Fact]
    public void A_wrong_signing_text_is_refused_and_never_logged()
    {
        // Start adds the proper signing text only where none is set, so this value has to be in
        // place before it.
        _world.Settings[Setting.SIGNING_TEXT] = "a wrong secret";
        _world.Settings[Setting.DEV_LOGS] = "1";
        var game = _world.Start();

        game.ExpectLog("API command startup error: Wrong signature.");
        game.ExpectLog("Failed to get startup data.");
        // Shows that responses were being logged at all; without it the check for "secret" below
        // could pass on an empty log.
        Assert.Contains(game.InfoLines, line => line.StartsWith("WWWW response for"));
        Assert.DoesNotContain(game.InfoLines, line => line.Contains("secret"));
    }

    [Fact]
    public void The_server_log_forwards_warnings_but_never_its_own_failures()
    {
        _world.Settings[Setting.SERVER_LOGS] = "1";
        var game = _world.Start();
        _world.Wire.Forget();
        // The unreadable reply makes the forwarding itself fail and log an error. Were that error
        // forwarded too, the single request expected below would become more.
        _world.Wire.Intercept = _ => Wire.Reply("garbage");

        // The braces check that a message is passed on as it stands and is not taken for a format
        // string.
        Log.Warning("A {curly} warning");
        game.Settle();

        Assert.Equal("WARNING: A {curly} warning", new JSON(Assert.Single(_world.Wire.Sent).Body).getString("message"));
        game.ExpectLog("A {curly} warning");
        game.ExpectLog("API command logClientMessage error");

        game = _world.Start(isOnline: false);
        // Counted after startup, so only the lines caused by the warning make the difference: one
        // for the refused call, and none for a report of that refusal.
        var before = game.InfoLines.Count(line => line == APIManager.NOT_CONNECTED);
        Log.Warning("Offline");
        game.ExpectLog("Offline");
        Assert.Equal(before + 1, game.InfoLines.Count(line => line == APIManager.NOT_CONNECTED));
    }

    [Theory]
    [InlineData(GameEnv.ENV_PROD)]
    [InlineData(GameEnv.ENV_TEST1)]
    public void Only_production_forwards_log_lines_and_each_reaches_the_local_log_once(string environment)
    {
        using var world = new OnlineWorld(environment: environment);
        world.Settings[Setting.SERVER_LOGS] = "1";
        var game = world.Start();
        world.Wire.Forget();
        // An empty id is sent as "unknown_player", as the expected lines below show.
        PlayerData.playerId = "";

        ServerLog.logFormat("Player created with id {0}", "x");
        Log.Warning("Low");
        game.Settle();

        game.ExpectLog("Low");
        var sent = world.Wire.Commands(ServerLog.COMMAND).Select(line => line.ToString());
        Assert.Equal(
            environment == GameEnv.ENV_PROD
                ? [Line("Player created with id x"), Line("WARNING: Low")]
                : [],
            sent);
        Assert.Single(game.InfoLines, line => line.Contains("Player created with id x"));
        // The "WARNING: " prefix belongs to the forwarded copy alone; the local log gets the bare
        // text.
        Assert.DoesNotContain(game.InfoLines, line => line.Contains("WARNING: Low"));

        static string Line(string message) =>
            $$"""{"command":"logClientMessage","game":"qorn","playerId":"unknown_player","message":"{{message}}"}""";
    }

    [Fact]
    public void The_server_log_hears_of_quitting_once_and_of_a_mere_pause_not_at_all()
    {
        _world.Settings[Setting.SERVER_LOGS] = "1";
        var game = _world.Start();
        game.StartNewGame();
        game.Runtime.SetFocus(false);
        game.Settle();
        game.Runtime.SetFocus(true);
        Assert.DoesNotContain("Quit App", Messages());

        // Start quits the device in use before it boots the next one, and that quit is what sends
        // the message.
        _world.Start(game.Store);

        Assert.Single(Messages(), message => message == "Quit App");

        List<string> Messages() =>
            [.. _world.Wire.Commands(ServerLog.COMMAND).Select(sent => sent.getString("message"))];
    }

    [Fact]
    public void The_server_time_is_exact_and_asked_for_once_more_when_the_device_clock_jumps()
    {
        var game = _world.Start();
        // Start has let an hour pass, so this is 1,790,003,601. A float can only hold multiples of
        // 128 at that size, so the equality below fails if one is used on the way.
        var serverNow = _world.Clock.GetUtcNow().ToUnixTimeSeconds();
        Assert.Equal(serverNow, ServerTime.getTimestamp());

        game.Seconds(60);
        game.Frames(1, secondsEach: 30);
        game.Settle();
        Assert.Empty(_world.Wire.Commands("getTimestamp"));
        // The minute of play and the single frame of 30 seconds draw no request, while one frame
        // of 31 seconds does. The service's clock stands still meanwhile, so the fresh answer
        // equals serverNow again.
        game.Frames(1, secondsEach: 31);
        game.Settle();

        Assert.Single(_world.Wire.Commands("getTimestamp"));
        Assert.Equal(serverNow, ServerTime.getTimestamp());
    }
}
