using System.Text;

namespace Tarnwright.Engine;

/// <summary>One HTTP exchange. It runs in the background from the moment it is made, and frames poll it.</summary>
public sealed class WebRequest : IDisposable
{
    private const int MaxReplyBytes = 16 << 20;
    private const int MaxPictureSide = 4096;
    private const int ChunkBytes = 16 << 10;

    private readonly CancellationTokenSource _abort = new();
    private readonly int _sentInFrame = Time.FrameCount;
    private readonly Task<Outcome> _exchange;
    private volatile float _uploadProgress, _downloadProgress;

    private WebRequest(string url, HttpContent? content, IReadOnlyDictionary<string, string> headers, bool isPicture)
    {
        var client = Web.Client;
        var headersNow = headers.ToDictionary();
        _exchange = Task.Run(() => ExchangeAsync(client, url, content, headersNow, isPicture));
        Web.Track(_exchange);
    }

    /// <summary>Never true in the frame of the sending, so that no caller is answered before it has returned.</summary>
    public bool IsDone => Time.FrameCount != _sentInFrame && _exchange.IsCompleted;

    /// <summary>Why the exchange failed; empty when it succeeded or is still under way.</summary>
    public string Error => IsDone ? _exchange.Result.Error : "";

    /// <summary>The HTTP status of the reply; 0 while there is none.</summary>
    public int Status => IsDone ? _exchange.Result.Status : 0;

    public byte[] Bytes => IsDone ? _exchange.Result.Bytes : [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>The picture of a picture download that succeeded.</summary>
    public Sprite? Picture => IsDone ? _exchange.Result.Picture : null;

    public float UploadProgress => _uploadProgress;

    public float DownloadProgress => _downloadProgress;

    public static WebRequest Get(string url, IReadOnlyDictionary<string, string> headers) =>
        new(url, content: null, headers, isPicture: false);

    public static WebRequest GetPicture(string url, IReadOnlyDictionary<string, string> headers) =>
        new(url, content: null, headers, isPicture: true);

    public static WebRequest Post(string url, string body, IReadOnlyDictionary<string, string> headers) =>
        new(url, new ByteArrayContent(Encoding.UTF8.GetBytes(body)), headers, isPicture: false);

    public static WebRequest Post(string url, WebForm form, IReadOnlyDictionary<string, string> headers) =>
        new(url, form.ToContent(), headers, isPicture: false);

    /// <summary>Breaks off an exchange that is still under way.</summary>
    public void Dispose() => _abort.CancelAsync();

    private static void SetHeader(HttpRequestMessage request, string name, string value)
    {
        if (request.Headers.TryAddWithoutValidation(name, value))
            return;

        // The rest describe the content, so even a GET needs one; and a form's own type names its boundary.
        request.Content ??= new ByteArrayContent([]);
        if (!request.Content.Headers.Contains(name))
            request.Content.Headers.Add(name, value);
    }

    private static Sprite Decode(byte[] bytes) =>
        Sprite.Decode(bytes) is { Bounds: { Width: <= MaxPictureSide, Height: <= MaxPictureSide } } picture
            ? picture
            : throw new InvalidDataException("The reply is not a usable picture.");

    private async Task<Outcome> ExchangeAsync(
        HttpMessageInvoker? client, string url, HttpContent? content, Dictionary<string, string> headers, bool decode)
    {
        if (client is null)
            return new Outcome([], "There is no network.");
        if (Web.ParseAddress(url) is not { } address)
            return new Outcome([], "The address is neither http nor https.");

        try
        {
            using var request = new HttpRequestMessage(content is null ? HttpMethod.Get : HttpMethod.Post, address);
            request.Content = content;
            foreach (var (name, value) in headers)
                SetHeader(request, name, value);

            using var reply = await client.SendAsync(request, _abort.Token);
            _uploadProgress = 1;
            var bytes = await ReadAsync(reply.Content);
            var status = (int)reply.StatusCode;
            return reply.IsSuccessStatusCode
                ? new Outcome(bytes, Status: status, Picture: decode ? Decode(bytes) : null)
                : new Outcome(bytes, $"HTTP {status} {reply.ReasonPhrase}", status);
        }
        catch (Exception failure)
        {
            // Whatever a peer makes go wrong is the request's error, for its caller to deal with.
            return new Outcome([], failure.Message);
        }
    }

    private async Task<byte[]> ReadAsync(HttpContent content)
    {
        await using var stream = await content.ReadAsStreamAsync(_abort.Token);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, _abort.Token) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            if (received.Length > MaxReplyBytes)
                throw new InvalidDataException("The reply is too large.");
            _downloadProgress = (float)received.Length / (content.Headers.ContentLength ?? MaxReplyBytes);
        }

        _downloadProgress = 1;
        return received.ToArray();
    }

    private sealed record Outcome(byte[] Bytes, string Error = "", int Status = 0, Sprite? Picture = null);
}
