namespace Tarnwright.Engine;

/// <summary>The frame's clock and the wall clock, both read from the host's one time provider.</summary>
public static class Time
{
    private const float LongestFrame = 1f / 3;

    private static TimeProvider _provider = TimeProvider.System;
    private static long _startedAt;
    private static long _frameStartedAt;

    /// <summary>The seconds that the last frame took, capped so that a stall does not become a leap.</summary>
    public static float Delta { get; private set; }

    /// <summary>The sum of every <see cref="Delta"/>: the same throughout a frame.</summary>
    public static float Elapsed => (float)ExactElapsed;

    /// <summary>Real seconds since the program started, stalls included.</summary>
    public static float Real => (float)_provider.GetElapsedTime(_startedAt).TotalSeconds;

    public static int FrameCount { get; private set; }

    public static DateTime UtcNow => _provider.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => _provider.GetLocalNow().DateTime;

    internal static double ExactElapsed { get; private set; }

    internal static void Begin(TimeProvider provider)
    {
        _provider = provider;
        _startedAt = _frameStartedAt = provider.GetTimestamp();
        Delta = 0;
        ExactElapsed = 0;
        FrameCount = 0;
    }

    internal static void NextFrame()
    {
        var now = _provider.GetTimestamp();
        Delta = Math.Min((float)_provider.GetElapsedTime(_frameStartedAt, now).TotalSeconds, LongestFrame);
        _frameStartedAt = now;
        ExactElapsed += Delta;
        FrameCount++;
    }
}
