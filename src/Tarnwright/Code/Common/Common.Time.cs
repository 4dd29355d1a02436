/*
 * Supplies the lengths of time units in seconds, the current timestamp and a duration as text.
 */
namespace Tarnwright;

public static partial class Common
{
    public const int SECONDS_PER_MINUTE = 60;
    public const int SECONDS_PER_HOUR = 3600;
    public const int SECONDS_PER_DAY = 86400;

    /// <summary>The device's clock, as whole seconds since 1970 UTC.</summary>
    public static int getClientTimestamp() => (int)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>A duration as 05:07, 2:05:07 or 1d:2:05:07.</summary>
    public static string secondsFormatted(int totalSeconds)
    {
        // Each remainder drops the larger units before dividing: 93907 seconds leave 7507 after
        // one day, which is 2 hours, 5 minutes and 7 seconds.
        int days = totalSeconds / SECONDS_PER_DAY;
        int hours = totalSeconds % SECONDS_PER_DAY / SECONDS_PER_HOUR;
        int minutes = totalSeconds % SECONDS_PER_HOUR / SECONDS_PER_MINUTE;
        string clock = $"{minutes:00}:{totalSeconds % SECONDS_PER_MINUTE:00}";
        // Hours stay beside days even at 0, so 86407 ends in 0:00:07.
        if (days > 0)
        {
            return $"{days}{Localize.text("days_abbreviation")}:{hours}:{clock}";
        }
        return hours > 0 ? $"{hours}:{clock}" : clock;
    }
}
