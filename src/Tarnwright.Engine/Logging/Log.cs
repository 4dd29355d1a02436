namespace Tarnwright.Engine;

/// <summary>The one log stream. The host keeps the lines, and the game may listen in.</summary>
public static class Log
{
    private static Action<LogEntry>? _sink;

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Error, exception.Message, exception.ToString()));

    /// <summary>Runs code whose failure must not stop its caller: what it raises is logged.</summary>
    public static void Guard<T>(T target, Action<T> action)
    {
        try
        {
            action(target);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Begin(Action<LogEntry> sink)
    {
        _sink = sink;
        Written = null;
    }

    private static void Write(LogEntry entry)
    {
        _sink?.Invoke(entry);
        Written?.Invoke(entry);
    }
}
