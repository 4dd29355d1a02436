/*
 * Runs the requests one at a time. A new wrapper joins the static queue and starts at once if it
 * is alone; otherwise the wrapper leaving the head starts it. The waiting routine polls each frame
 * for completion, cancelling and timeout, and takes the wrapper out of the queue on every way out.
 */
namespace Tarnwright;

public sealed partial class WWWWrapper
{
    public const int MAX_ATTEMPTS = 3;
    const int FIRST_TIMEOUT_SECONDS = 5;
    const int ADDED_TIMEOUT_SECONDS = 5;

    /// <summary>The head is on the wire; the others wait for it.</summary>
    static readonly List<WWWWrapper> queue = [];

    readonly GameTimer timeoutTimer = new(FIRST_TIMEOUT_SECONDS);
    /// <summary>
    /// Grows by 5 with each retry, so three attempts wait 5, 10 and 15 seconds, 30 in all.
    /// </summary>
    int timeoutSeconds = FIRST_TIMEOUT_SECONDS;
    int attempts;
    bool isWaitingToStart = true;

    /// <summary>Drives the request. Every wrapper must be waited for: only this lets the next one start.</summary>
    public IEnumerable<Wait> waitToFinish(
        Action<float>? uploadProgressCallback = null, Action<float>? downloadProgressCallback = null)
    {
        // A wrapper without an address never joined the queue, so there is nothing to leave.
        if (url.Length == 0)
        {
            yield break;
        }
        // A wrapper further back has no request yet and idles here until its start. When the
        // server cannot be reached at the first start, the request stays null and the loop ends.
        while (isWaitingToStart || request is { IsDone: false })
        {
            if (isCancelled)
            {
                request?.Dispose();
                logDevStuff($"Cancelled WWWW Requesst: {url}");
                leaveQueue();
                yield break;
            }
            if (request != null)
            {
                if (timeoutTimer.isExpired && !tryAgain())
                {
                    leaveQueue();
                    yield break;
                }
                uploadProgressCallback?.Invoke(request.UploadProgress);
                downloadProgressCallback?.Invoke(request.DownloadProgress);
            }
            yield return Wait.Frame;
        }
        if (GameEnv.shouldLogDevStuff && !isTexture)
        {
            Log.Info($"WWWW response for {url}: {responseText}");
        }
        leaveQueue();
    }

    static void logDevStuff(string line)
    {
        if (GameEnv.shouldLogDevStuff)
        {
            Log.Info(line);
        }
    }

    void joinQueue()
    {
        queue.Add(this);
        if (queue.Count == 1)
        {
            startAttempt();
        }
    }

    void leaveQueue()
    {
        // The position must be read before the removal. A wrapper cancelled further back starts
        // nobody, because the head is still running.
        bool wasHead = queue.IndexOf(this) == 0;
        queue.Remove(this);
        if (wasHead && queue.Count > 0)
        {
            queue[0].startAttempt();
        }
    }

    void startAttempt()
    {
        isWaitingToStart = false;
        if (!GameEnv.shouldBeAbleToReachServer)
        {
            didTimeout = true;
            return;
        }
        releaseRequest();
        attempts++;
        logDevStuff($"Attempt {attempts} of WWWW request: {url}");
        request = send();
        timeoutTimer.startTimer(timeoutSeconds);
    }

    /// <summary>Follows an attempt that timed out with a more patient one; false when it was the last.</summary>
    bool tryAgain()
    {
        if (attempts < MAX_ATTEMPTS)
        {
            timeoutSeconds += ADDED_TIMEOUT_SECONDS;
            startAttempt();
            return true;
        }
        // Clearing the request makes the response properties read as empty after the final
        // timeout.
        releaseRequest();
        didTimeout = true;
        logDevStuff($"WWWW timed out after {MAX_ATTEMPTS} attempts: {url}");
        return false;
    }

    void releaseRequest()
    {
        if (request != null)
        {
            Log.Info($"Disposing WWWW attempt {attempts}: {url}");
            request.Dispose();
            request = null;
        }
    }
}
