/*
 * Owns the one SQLite connection that the stores share, and creates the tables when it opens.
 * InTransaction takes the lock, runs the work and commits; the stores' calls to Execute and Query
 * inside that work join its transaction. Those two do not take the lock themselves, so the
 * turn-taking holds only for callers that go through InTransaction.
 */
using Microsoft.Data.Sqlite;

namespace Tarnwright.Service;

/// <summary>The SQLite file, used by one request at a time. Statements name their values @1, @2 and so on.</summary>
internal sealed class Database : IDisposable
{
    /// <summary>
    /// Runs at each start, so every statement must be repeatable. IF NOT EXISTS leaves an existing
    /// table as it is: a column added to this text does not reach a database made earlier. UNIQUE
    /// admits any number of NULLs, which is how many unlinked players can coexist. The journal mode
    /// cannot be switched to WAL inside a transaction, so this text runs outside one.
    /// </summary>
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS players (
            id TEXT PRIMARY KEY, created INTEGER NOT NULL, zirconium INTEGER NOT NULL DEFAULT 0,
            facebook_id TEXT UNIQUE, apple_id TEXT UNIQUE);
        CREATE TABLE IF NOT EXISTS save_tables (
            player TEXT REFERENCES players, slot INTEGER, key TEXT, json TEXT NOT NULL,
            PRIMARY KEY (player, slot, key));
        CREATE TABLE IF NOT EXISTS save_copies (
            player TEXT REFERENCES players, slot INTEGER, copy TEXT NOT NULL, PRIMARY KEY (player, slot));
        CREATE TABLE IF NOT EXISTS stats (
            player TEXT REFERENCES players, key TEXT, value INTEGER NOT NULL, PRIMARY KEY (player, key));
        CREATE TABLE IF NOT EXISTS achievements (
            player TEXT REFERENCES players, id TEXT, unlocked INTEGER NOT NULL, PRIMARY KEY (player, id));
        CREATE TABLE IF NOT EXISTS replies (digest TEXT PRIMARY KEY, reply TEXT NOT NULL, at INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS credits (id TEXT PRIMARY KEY, player TEXT REFERENCES players);
        """;

    private readonly Lock _turn = new();
    private readonly SqliteConnection _connection;

    public Database(string directory)
    {
        Directory.CreateDirectory(directory);
        var file = Path.Combine(directory, "service.db");
        // Without pooling, Dispose really closes the file instead of keeping the connection open
        // for reuse.
        _connection = new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        _connection.Open();
        Execute(Schema);
    }

    /// <summary>
    /// If the work throws, Commit is skipped and disposing the transaction rolls everything back.
    /// The work must finish before it returns: a Task would be committed while still running. Calls
    /// must not be nested, since the lock lets the same thread in again but SQLite refuses a second
    /// transaction on the connection.
    /// </summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (_turn)
        {
            using var transaction = _connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Runs a statement, and gives the number of rows it changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object> values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>
    /// Reads all rows into a list before the reader closes, so callers may run further statements
    /// while they go through the result. No match gives an empty list.
    /// </summary>
    public List<T> Query<T>(Func<SqliteDataReader, T> readRow, string sql, params ReadOnlySpan<object> values)
    {
        using var command = Prepare(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(readRow(reader));
        }

        return rows;
    }

    public void Dispose() => _connection.Dispose();

    private SqliteCommand Prepare(string sql, ReadOnlySpan<object> values)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"@{i + 1}", values[i]);
        }

        return command;
    }
}
