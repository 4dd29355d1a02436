namespace Tarnwright;

/// <summary>
/// A map of counts that is kept in the preferences and mirrored on the server, under one name in both places.
/// The server's replies are not read: whatever it misses, it is told again at the next start.
/// </summary>
sealed class ProgressRecord(string name, string reportCommand, string clearCommand)
{
    /// <summary>Empty when nothing is stored, or what is stored is not JSON.</summary>
    public Dictionary<string, int> load() => read(JSON.tryParse(Preferences.GetString(name)), name);

    public Dictionary<string, int> readFromStartupData(JSON data) => read(data, $"player.{name}");

    public void save(Dictionary<string, int> counts)
    {
        Preferences.SetString(name, $"{{{JSON.createJsonString(counts, name)}}}");
        Preferences.Save();
    }

    public void report(Dictionary<string, int> counts) => send(reportCommand, name, JSON.createJsonString(counts));

    public void clear()
    {
        Preferences.Delete(name);
        Preferences.Save();
        send(clearCommand);
    }

    /// <summary>Read as longs, because unlock times are too large to come through the integer getter exactly.</summary>
    static Dictionary<string, int> read(JSON? json, string key) =>
        json?.getStringLongDict(key).ToDictionary(pair => pair.Key, pair => int.CreateSaturating(pair.Value)) ?? [];

    static void send(string command, params string[] args)
    {
        if (PlayerData.playerId != "")
        {
            APIManager.call(command, null, ["playerId", PlayerData.playerId, "game", SaveDB.GAME, .. args]);
        }
    }
}
