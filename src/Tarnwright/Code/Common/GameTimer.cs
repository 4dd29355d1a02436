namespace Tarnwright;

/// <summary>A countdown in seconds on the wall clock. Its owner polls it; nothing is called back.</summary>
public sealed class GameTimer
{
    static DateTime? systemStartTime;

    // Doubles, because a float clock would be too coarse for a short wait after a day of play.
    double startTime;
    float timeSeconds;
    float? timeElapsedWhenPaused;

    public GameTimer(float seconds) => startTimer(seconds);

    /// <summary>Seconds since the clock was first read.</summary>
    public static float SSSS => (float)now;

    static double now
    {
        get
        {
            init();
            return (Time.UtcNow - systemStartTime!.Value).TotalSeconds;
        }
    }

    public float timeElapsed => timeElapsedWhenPaused ?? (float)(now - startTime);

    public float timeRemaining => Math.Max(0, timeSeconds - timeElapsed);

    public string timeRemainingFormatted => Common.secondsFormatted((int)MathF.Ceiling(timeRemaining));

    public bool isExpired => timeRemaining == 0;

    /// <summary>Resuming starts a countdown of the time that was left.</summary>
    public bool isPaused
    {
        get => timeElapsedWhenPaused != null;
        set
        {
            if (value)
            {
                timeElapsedWhenPaused = timeElapsed;
            }
            else if (timeElapsedWhenPaused is { } elapsed)
            {
                startTimer(timeSeconds - elapsed);
            }
        }
    }

    public static void init() => systemStartTime ??= Time.UtcNow;

    public void startTimer(float seconds)
    {
        startTime = now;
        timeSeconds = seconds;
        timeElapsedWhenPaused = null;
    }

    public void reset() => startTimer(timeSeconds);

    public void addSeconds(float timeDiff) => timeSeconds += timeDiff;

    public void removeSeconds(float timeDiff) => timeSeconds -= timeDiff;

    public void forceExpire() => startTime = now - timeSeconds;
}
