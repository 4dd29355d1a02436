using System.Collections.Concurrent;
using System.Net;

namespace Tarnwright.Tests;

/// <summary>The network between the game and the service. It records what passes, and can be made to fail.</summary>
internal sealed class Wire() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    private readonly ConcurrentQueue<Message> _sent = [];
    private TaskCompletionSource _gate = new();

    /// <summary>Answers in the service's place, unless it gives null.</summary>
    public Func<Message, HttpResponseMessage?> Intercept { get; set; } = _ => null;

    /// <summary>The requests that wait on the wire until <see cref="Release"/>.</summary>
    public Func<Message, bool> Hold { get; set; } = _ => false;

    /// <summary>The requests that reach the service, whose replies then wait until <see cref="Release"/>.</summary>
    public Func<Message, bool> HoldReply { get; set; } = _ => false;

    public IReadOnlyList<Message> Sent => [.. _sent];

    public static HttpResponseMessage Reply(string text, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status) { Content = new StringContent(text) };

    public IReadOnlyList<JSON> Commands(string command) =>
        [.. _sent.Where(message => message.Command == command).Select(message => new JSON(message.Body))];

    /// <summary>Requests leave on another thread, in real time.</summary>
    public void AwaitSent(int count) => Assert.True(SpinWait.SpinUntil(() => _sent.Count >= count, 30_000));

    public void Forget() => _sent.Clear();

    public void Release()
    {
        Hold = HoldReply = _ => false;
        Interlocked.Exchange(ref _gate, new()).SetResult();
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken abort)
    {
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(abort);
        var message = new Message(
            request.Method.Method, $"{request.RequestUri}", request.Content?.Headers.ContentType?.MediaType, body);
        // The gate is read first: a release between the two reads must not leave the request at the next gate.
        var gate = Volatile.Read(ref _gate);
        var (isHeld, isReplyHeld) = (Hold(message), HoldReply(message));
        _sent.Enqueue(message);
        if (isHeld)
            await gate.Task.WaitAsync(abort);
        if (!isReplyHeld)
            return Intercept(message) ?? await base.SendAsync(request, abort);

        // The service does its work whether or not the client is still waiting for the reply.
        var reply = await base.SendAsync(request, CancellationToken.None);
        await gate.Task.WaitAsync(abort);
        return reply;
    }

    internal sealed record Message(string Method, string Url, string? ContentType, string Body)
    {
        public string? Command => JSON.tryParse(Body)?.getString("command");
    }
}
