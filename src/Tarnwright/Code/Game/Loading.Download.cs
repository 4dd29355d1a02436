/*
 * Downloads pictures in a routine that waits for one request at a time and calls back once, after
 * the last address.
 */
namespace Tarnwright;

public sealed partial class Loading
{
    /// <summary>Fetches pictures one after another, and gives each finished request under its address.</summary>
    public void download(Action<Dictionary<string, WebRequest>> callback, params string[] urls) =>
        StartRoutine(downloadAll(callback, urls));

    static IEnumerable<Wait> downloadAll(Action<Dictionary<string, WebRequest>> callback, string[] urls)
    {
        var requests = new Dictionary<string, WebRequest>();
        // The filter runs lazily, just before each pass, so an address stored by an earlier pass
        // is skipped.
        foreach (string url in urls.Where(url => !requests.ContainsKey(url)))
        {
            if (url.Length == 0)
            {
                Log.Error("Loading: Empty url provided.");
                continue;
            }
            var www = new WWWWrapper(url, isTexture: true);
            yield return Wait.For(www.waitToFinish());
            if (www.request is { } request)
            {
                if (request.Error.Length > 0)
                {
                    Log.Error($"Loading: Download error: {request.Error}\nUrl: {url}");
                }
                // A failed request is stored too, so the callback must check Error, and must
                // expect an address without a request to be missing.
                requests[url] = request;
            }
        }
        callback(requests);
    }
}
