namespace Tarnwright.Engine;

/// <summary>Events about how the game is played. They go to the local log; nothing leaves the machine.</summary>
public static class Analytics
{
    public static void Record(string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        var pairs = parameters?.Select(pair => FormattableString.Invariant($" {pair.Key}={pair.Value}"));
        Log.Info($"Analytics: {name}{string.Concat(pairs ?? [])}");
    }
}
