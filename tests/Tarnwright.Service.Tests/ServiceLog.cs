/*
 * Collects the service's log in memory for tests to read. It is provider and logger in one: every
 * category gets this same object, so all entries land in one queue in order of arrival.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using LogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Tarnwright.Service.Tests;

/// <summary>The service's log, as its operator would read it: one line for each entry, level first.</summary>
internal sealed class ServiceLog : ILoggerProvider, ILogger
{
    private readonly ConcurrentQueue<string> _lines = [];

    /// <summary>
    /// Copies the queue at each read, so a list already taken does not grow.
    /// </summary>
    public IReadOnlyList<string> Lines => [.. _lines];

    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter) => _lines.Enqueue($"{logLevel}: {formatter(state, exception)}");

    /// <summary>
    /// Leaves the lines readable after a stop; RunningService adds this same object again on a
    /// restart.
    /// </summary>
    public void Dispose()
    {
    }
}
