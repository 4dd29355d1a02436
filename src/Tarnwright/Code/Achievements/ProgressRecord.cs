namespace Tarnwright;

/// <summary>
/// A map of counts that is kept in the preferences and mirrored on the server, under one name in both places.
/// The server's replies are not read: whatever it misses, it is told again at the next start.
/// </summary>
sealed class ProgressRecord(string name, string reportCommand, string clearCommand)
{
    /// <summary>Empty when nothing is stored, or what is stored is not JSON.</summary>
    public Dictionary<string, int> load() => JSON.tryParse(Preferences.GetString(name))?.getStringIntDict(name) ?? [];

    public Dictionary<string, int> readFromStartupData(JSON data) => data.getStringIntDict($"player.{name}");

    public void save(Dictionary<string, int> counts)
    {
        Preferences.SetString(name, $"{{{JSON.createJsonString(name, counts)}}}");
        Preferences.Save();
    }

    public void report(Dictionary<string, int> counts) => send(reportCommand, counts);

    public void clear()
    {
        Preferences.Delete(name);
        Preferences.Save();
        send(clearCommand, null);
    }

    void send(string command, Dictionary<string, int>? counts)
    {
        if (PlayerData.playerId == "")
        {
            return;
        }
        Dictionary<string, string> args = new() { ["playerId"] = PlayerData.playerId, ["game"] = SaveDB.GAME };
        if (counts != null)
        {
            args[name] = JSON.createJsonString("", counts);
        }
        APIManager.call(command, args);
    }
}
