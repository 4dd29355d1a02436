/*
 * Holds what a request sends and exposes what came back. The public constructors lead to one
 * private constructor, which stores the data and joins the queue; the request may be sent before
 * the constructor returns. The caller then runs waitToFinish to the end before it reads the
 * response properties, which give empty values or null while there is no request.
 */
using Headers = System.Collections.Generic.Dictionary<string, string>;

namespace Tarnwright;

/// <summary>One HTTP request. All wait in one queue, so replies arrive in the order of asking.</summary>
public sealed partial class WWWWrapper
{
    readonly string url;
    readonly string body;
    readonly WebForm? form;
    readonly Headers headers;
    readonly bool isTexture;

    /// <summary>Posts the body, or gets the address when the body is empty.</summary>
    public WWWWrapper(string url, string body, Headers? headers = null) : this(url, body, null, headers, false)
    {
    }

    public WWWWrapper(string url, Dictionary<string, object?> bodyDict, Headers? headers = null)
        : this(url, JSON.createJsonString(bodyDict), headers)
    {
    }

    public WWWWrapper(string url, WebForm form, Headers? headers = null) : this(url, "", form, headers, false)
    {
    }

    public WWWWrapper(string url, bool isTexture) : this(url, "", null, null, isTexture)
    {
    }

    WWWWrapper(string url, string body, WebForm? form, Headers? headers, bool isTexture)
    {
        // The random number is added once, so retries of a picture use the same address.
        this.url = isTexture && url.Length > 0 ? bustCache(url) : url;
        this.body = body;
        this.form = form;
        // Copying leaves the caller's map unchanged. Names ignore case, so two keys that differ
        // only in case throw here.
        this.headers = new Headers(headers ?? [], StringComparer.OrdinalIgnoreCase);
        this.isTexture = isTexture;
        if (url.Length == 0)
        {
            Log.Info($"url is empty. called from: {Common.stackOnOneLine()}");
            return;
        }
        // This comes last because an empty queue sends at once, using the fields set above.
        joinQueue();
    }

    /// <summary>The attempt that finished; none when the server was unreachable or every attempt timed out.</summary>
    public WebRequest? request { get; private set; }

    public bool didTimeout { get; private set; }

    public bool isCancelled { get; private set; }

    public byte[] responseBytes => request?.Bytes ?? [];

    public string responseText => request?.Text ?? "";

    public JSON responseJSON => new(responseText);

    public Sprite? responseTexture => request?.Picture;

    public bool hasResponseData => responseBytes.Length > 0;

    /// <summary>
    /// Only sets a flag; waitToFinish disposes of the request and leaves the queue when it next
    /// runs.
    /// </summary>
    public void cancel()
    {
        Log.Info($"Cancelling WWWW Request: {url}");
        isCancelled = true;
    }

    public void saveBytesToFile(string path)
    {
        if (request == null)
        {
            Log.Warning($"No bytes in response to save as file to {path}");
            return;
        }
        File.WriteAllBytes(path, responseBytes);
    }

    static string bustCache(string url) => $"{url}{(url.Contains('?') ? '&' : '?')}a={Common.random(0, int.MaxValue)}";

    WebRequest send()
    {
        if (isTexture)
        {
            return WebRequest.GetPicture(url, headers);
        }
        // A content type given by the caller, in whatever case, is kept.
        headers.TryAdd("Content-Type", "application/json");
        return body.Length > 0 ? WebRequest.Post(url, body, headers)
            : form != null ? WebRequest.Post(url, form, headers)
            : WebRequest.Get(url, headers);
    }
}
