/*
 * Looks up the part before the first colon in a table of commands and passes the rest on as the
 * argument.
 */
namespace Tarnwright;

/// <summary>Runs command texts of the form "name" or "name:argument".</summary>
public static class ScriptCommandManager
{
    /// <summary>
    /// Keys must be lower case, as names are lowered before the lookup.
    /// </summary>
    static readonly Dictionary<string, ScriptCommand> commands = new() { ["openurl"] = new OpenUrlScriptCommand() };

    public static void execute(string command)
    {
        // Splits once only, so "openurl:a:b" passes on "a:b".
        string[] parts = command.Split(':', 2);
        string name = parts[0].ToLowerInvariant();
        if (commands.TryGetValue(name, out ScriptCommand? found))
        {
            found.execute(parts.Length > 1 ? parts[1] : "");
        }
        else
        {
            Log.Warning($"Unrecognized ScriptCommand: {name}");
        }
    }

    /// <summary>
    /// The wait runs on the sound manager; without one, the command is dropped.
    /// </summary>
    public static void executeDelayed(string command, float delay) =>
        Sound.instance?.StartRoutine(executeAfter(command, delay));

    static IEnumerable<Wait> executeAfter(string command, float delay)
    {
        yield return Wait.Seconds(delay);
        execute(command);
    }
}
