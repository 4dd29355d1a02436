/*
 * Keeps one row per player and key in each of two tables, and lets the primary keys settle
 * repeated uploads. Writes are single statements, and reads return a JSON object ready for a
 * reply.
 */
namespace Tarnwright.Service;

/// <summary>The statistics and achievements of every player.</summary>
internal sealed class ProgressStore(Database database)
{
    public JsonObject StatsOf(Player player) => ReadMap("SELECT key, value FROM stats WHERE player = @1", player);

    /// <summary>
    /// With 7 stored, 5 leaves 7 and 9 replaces it, so uploads may arrive late or twice. Only
    /// ClearStats makes a lower value possible again.
    /// </summary>
    public void RaiseStat(Player player, string key, int value) => database.Execute(
        "INSERT INTO stats VALUES (@1, @2, @3) ON CONFLICT DO UPDATE SET value = max(value, excluded.value)",
        player.Id, key, value);

    public void ClearStats(Player player) => database.Execute("DELETE FROM stats WHERE player = @1", player.Id);

    public JsonObject AchievementsOf(Player player) =>
        ReadMap("SELECT id, unlocked FROM achievements WHERE player = @1", player);

    /// <summary>
    /// A second unlock of the same id changes nothing, even with an earlier time.
    /// </summary>
    public void AddAchievement(Player player, string id, int unlocked) => database.Execute(
        "INSERT INTO achievements VALUES (@1, @2, @3) ON CONFLICT DO NOTHING", player.Id, id, unlocked);

    public void ClearAchievements(Player player) =>
        database.Execute("DELETE FROM achievements WHERE player = @1", player.Id);

    /// <summary>
    /// Expects a text and an int column, in that order. The primary key rules out duplicate names,
    /// on which the JsonObject constructor would throw.
    /// </summary>
    private JsonObject ReadMap(string sql, Player player) =>
        new(database.Query(row => KeyValuePair.Create(row.GetString(0), (JsonNode?)row.GetInt32(1)), sql, player.Id));
}
