namespace Tarnwright.Engine;

/// <summary>One log line. Only a logged exception has a stack trace.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");
