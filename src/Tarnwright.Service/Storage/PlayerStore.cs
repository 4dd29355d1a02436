/*
 * Creates, finds and updates accounts, and books credits against them. Every lookup of a whole
 * account uses the same column list and goes through ReadPlayer, which turns a row into an
 * immutable Player. A change is therefore made on a copy, and reaches the table only through
 * Update. Unlinked social ids are NULL in the table and empty strings in a Player.
 */
using Microsoft.Data.Sqlite;

namespace Tarnwright.Service;

/// <summary>The table of accounts.</summary>
internal sealed class PlayerStore(Database database, TimeProvider clock, ILogger<PlayerStore> log)
{
    /// <summary>
    /// Serves both as the log text here and as the damage report that SystemCommands sends at
    /// start-up.
    /// </summary>
    public const string BalanceDamage = "The zirconium balance is damaged on the server, and is kept as it is.";

    /// <summary>
    /// ReadPlayer reads these columns by position, so the two must change together. ifnull keeps
    /// GetString from meeting a NULL, on which it would throw.
    /// </summary>
    private const string Select =
        "SELECT id, created, zirconium, ifnull(facebook_id, ''), ifnull(apple_id, '') FROM players";

    /// <summary>
    /// Reads the row back rather than building a Player, so the balance comes from the column's
    /// default and the creation time is in whole seconds, as later reads will give it.
    /// </summary>
    public Player Create()
    {
        var id = RandomName.Draw();
        var now = clock.GetUtcNow().ToUnixTimeSeconds();
        database.Execute("INSERT INTO players (id, created) VALUES (@1, @2)", id, now);
        return Require(id);
    }

    public Player Require(string id) => Find(id) ?? throw new RefusedException("Unknown player.");

    public Player? Find(string id) => database.Query(ReadPlayer, $"{Select} WHERE id = @1", id).SingleOrDefault();

    /// <summary>
    /// Both columns are UNIQUE, so at most one row matches and SingleOrDefault cannot throw. The
    /// column name comes from fixed text; only the user id is a parameter.
    /// </summary>
    public Player? FindLinkedTo(SocialAccount account)
    {
        var sql = account.IsFacebook ? $"{Select} WHERE facebook_id = @1" : $"{Select} WHERE apple_id = @1";
        return database.Query(ReadPlayer, sql, account.UserId).SingleOrDefault();
    }

    /// <summary>
    /// instr compares literally and by case, so % and _ are no wildcards as they would be in LIKE.
    /// The latest rows come first, and an empty text matches every id.
    /// </summary>
    public List<string> FindIdsContaining(string text, int limit) => database.Query(
        row => row.GetString(0),
        "SELECT id FROM players WHERE instr(id, @1) > 0 ORDER BY rowid DESC LIMIT @2", text, limit);

    /// <summary>A damaged balance stays as it is stored.</summary>
    public void Update(Player player) => database.Execute(
        """
        UPDATE players SET zirconium = ifnull(@2, zirconium), facebook_id = nullif(@3, ''), apple_id = nullif(@4, '')
        WHERE id = @1
        """,
        player.Id, (object?)player.Zirconium ?? DBNull.Value, player.FacebookId, player.AppleId);

    /// <summary>Books a credit that names itself; false when it was booked before, and must not count again.</summary>
    public bool BookCredit(string creditId, Player player) =>
        database.Execute("INSERT INTO credits VALUES (@1, @2) ON CONFLICT DO NOTHING", creditId, player.Id) == 1;

    private Player ReadPlayer(SqliteDataReader row)
    {
        var id = row.GetString(0);
        // SQLite can hold text, a fraction or a 64-bit number in an INTEGER column. Any value but
        // a whole number within int becomes null: 3000000000 does, rather than wrapping in the
        // cast. Update then passes that null on, and its ifnull keeps the stored value.
        var zirconium = row.GetValue(2) is long and >= int.MinValue and <= int.MaxValue and var balance
            ? (int)balance
            : (int?)null;
        if (zirconium is null)
        {
            log.LogWarning("Player {Player}: {Damage}", Player.ShortenIds(id), BalanceDamage);
        }

        return new(
            Id: id,
            Created: DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(1)),
            Zirconium: zirconium,
            FacebookId: row.GetString(3),
            AppleId: row.GetString(4));
    }
}
