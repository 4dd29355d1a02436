/*
 * Runs WWWWrapper requests as routines of a started game against a scripted Wire, and checks how
 * they queue, time out, fail, cancel and look when sent. The constructor starts the game, clears
 * what the wire has recorded and sets a JSON reply for the messages that follow. A test then
 * starts its requests through Start, moves game time on with Settle, Seconds, Frames or Until, and
 * reads _wire.Sent and the wrappers for the outcome. Requests share one queue, so a message kept
 * back by Hold also blocks those behind it.
 */
using System.Net;

namespace Tarnwright.Tests;

public sealed class RequestQueueTests : IDisposable
{
    private const string Url = "http://host.example/a";

    private readonly OnlineWorld _world = new();
    private readonly TestGame _game;
    private readonly Wire _wire;

    public RequestQueueTests()
    {
        _game = _world.Start();
        _wire = _world.Wire;
        // The tests count and index Sent from their own first request, so whatever the start of
        // the game sent must go first.
        _wire.Forget();
        _wire.Intercept = _ => Wire.Reply("""{"answer":42}""");
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_silent_server_gets_three_attempts_in_thirty_seconds_while_the_next_request_waits()
    {
        _wire.Hold = message => message.Body == "first";
        WWWWrapper first = Start(new(Url, "first")), second = Start(new(Url, "second"));

        // Each attempt has its own, longer limit: 5, 10 and 15 seconds, 30 in all.
        foreach (var (attempts, seconds) in new[] { (1, 5), (2, 10), (3, 15) })
        {
            _wire.AwaitSent(attempts);
            // Stops 0.1 seconds short of the limit to show that the attempt is not given up early;
            // the wait below then crosses it.
            _game.Seconds(seconds - 0.1f);
            Assert.Equal(attempts, _wire.Sent.Count);
            Assert.False(first.didTimeout);
            // Reads as (request is set) == (attempts < 3): a new attempt replaces the first two,
            // and nothing replaces the third.
            _game.Until(() => first.request != null == attempts < 3 && Disposals() == attempts, withinSeconds: 0.2f);
        }
        _game.Settle();

        Assert.True(first.didTimeout);
        Assert.Equal(["first", "first", "first", "second"], _wire.Sent.Select(message => message.Body));
        Assert.Equal(42, second.responseJSON.getInt("answer"));

        int Disposals() => _game.InfoLines.Count(line => line.StartsWith("Disposing WWWW attempt"));
    }

    [Fact]
    public void An_http_error_is_not_tried_again()
    {
        // A 503 is an answer, unlike silence, so it ends the request after one send with an error
        // and no timeout.
        _wire.Intercept = _ => Wire.Reply("busy", HttpStatusCode.ServiceUnavailable);
        var www = Start(new(Url, "body"));
        _game.Settle();

        Assert.Single(_wire.Sent);
        Assert.Contains("503", www.request!.Error);
        Assert.False(www.didTimeout);
    }

    [Fact]
    public void A_download_reports_its_progress_and_can_be_saved_to_a_file()
    {
        var file = Path.GetTempFileName();
        var progress = new List<float>();
        var www = new WWWWrapper(Url, isTexture: false);
        Game.instance.StartRoutine(www.waitToFinish(progress.Add, progress.Add));
        _game.Settle();

        www.saveBytesToFile(file);

        // Assert.All passes on an empty list, so this check has to stand beside it.
        Assert.NotEmpty(progress);
        Assert.All(progress, fraction => Assert.InRange(fraction, 0, 1));
        Assert.Equal("""{"answer":42}""", File.ReadAllText(file));
        File.Delete(file);
    }

    [Fact]
    public void Each_kind_of_request_goes_out_as_it_should()
    {
        Start(new(Url, ""));
        Start(new(Url, new Dictionary<string, object?> { ["é"] = 1 }));
        Start(new(Url, "text", new() { ["Content-Type"] = "text/plain" }));
        Start(new(Url, new WebForm { Texts = { ["name"] = "value" } }));
        // An empty address yields no message, which is why seven requests give six entries below.
        Start(new("", "never sent"));
        var notPicture = Start(new(Url, isTexture: true));
        Start(new(Url + "?size=2", isTexture: true));
        _game.Settle();

        Assert.Equal(
            [
                "GET application/json", "POST application/json", "POST text/plain", "POST multipart/form-data",
                "GET ", "GET ",
            ],
            _wire.Sent.Select(message => $"{message.Method} {message.ContentType}"));
        Assert.Equal("""{"é":1}""", _wire.Sent[1].Body);
        // The added parameter follows a question mark here, but an ampersand where the address
        // already has a query.
        Assert.Matches(@"/a\?a=\d+$", _wire.Sent[4].Url);
        Assert.Matches(@"/a\?size=2&a=\d+$", _wire.Sent[5].Url);
        // The reply is JSON, so it arrives but cannot become a picture.
        Assert.Null(notPicture.responseTexture);
        Assert.NotEmpty(notPicture.request!.Error);
    }

    [Fact]
    public void Cancelled_requests_make_way_whether_sent_or_waiting()
    {
        _wire.Hold = message => message.Body == "sent";
        WWWWrapper sent = Start(new(Url, "sent")), waiting = Start(new(Url, "waiting")), last = Start(new(Url, "last"));
        _wire.AwaitSent(1);

        // Cancelled while the held request still blocks the queue, so it must be dropped without
        // being sent; cancelling the held one then frees the way for the last.
        waiting.cancel();
        _game.Frames();
        sent.cancel();
        _game.Frames();
        _game.Settle();

        Assert.Equal(["sent", "last"], _wire.Sent.Select(message => message.Body));
        Assert.True(last.hasResponseData);
    }

    private static WWWWrapper Start(WWWWrapper www)
    {
        Game.instance.StartRoutine(www.waitToFinish());
        return www;
    }
}
