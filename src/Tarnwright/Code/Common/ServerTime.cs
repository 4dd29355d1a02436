/*
 * Extrapolates the server's clock from the last timestamp received plus the device time passed
 * since. A per-frame check compares the estimate with that of the check before, and a jump in the
 * device clock makes it ask the server again.
 */
namespace Tarnwright;

/// <summary>An estimate of the server's clock, in seconds since 1970; 0 while it is unknown.</summary>
public static class ServerTime
{
    /// <summary>A larger step between two frames means that the device slept, or that its clock was changed.</summary>
    const int MAX_STEP_SECONDS = 30;

    static bool didInit;
    static int lastKnownServerTimestamp;
    static DateTime localTimeOfTimestampSet;
    static int lastLocalTimestamp;

    public static int getTimestamp() => lastKnownServerTimestamp == 0
        ? 0
        : lastKnownServerTimestamp + (int)(Time.UtcNow - localTimeOfTimestampSet).TotalSeconds;

    public static int getTimestampOrDeviceTime() =>
        lastKnownServerTimestamp == 0 ? Common.getClientTimestamp() : getTimestamp();

    public static void setTimestampFromServer(int timestamp)
    {
        Log.Info($"setTimestampFromServer: {timestamp}");
        lastKnownServerTimestamp = lastLocalTimestamp = timestamp;
        localTimeOfTimestampSet = Time.UtcNow;
        didInit = true;
    }

    /// <summary>
    /// A missing reply or field stores 0, which puts the estimate back to unknown.
    /// </summary>
    public static void getTimestampFromServer()
    {
        Log.Info("Requesting new timestamp from server.");
        APIManager.call(
            "getTimestamp", (_, response, _) => setTimestampFromServer((int)(response?.getLong("timestamp") ?? 0)));
    }

    public static void validateTimeChange()
    {
        if (!didInit || APIManager.isBusy)
        {
            return;
        }
        int estimate = getTimestamp();
        // If the device clock is set 60 seconds ahead between two checks, the estimate jumps by 60
        // as well; that exceeds 30, so a new timestamp is requested.
        long step = Math.Abs((long)estimate - lastLocalTimestamp);
        lastLocalTimestamp = estimate;
        if (step > MAX_STEP_SECONDS)
        {
            getTimestampFromServer();
        }
    }
}
